using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// A sprite strand that reacts to the tools by itself: it turns its tip away from the dryer
/// (its spring-bone sway on meanwhile), swings back to hanging down under the shower and
/// collects shampoo foam under the finger. Its root is the object's position, its length the
/// object's local y scale.
/// </summary>
public sealed class HairWorking : Component
{
    public const float RegrowSeconds = 0.08f;
    public const float TurnSeconds = 0.1f;
    public const float ShowerSeconds = 2.5f;
    public const float HangingDown = 180f;

    /// <summary>The finger went down while the dryer was the tool and has not been released.</summary>
    public bool Tap;

    /// <summary>The strand's local y scale when it started.</summary>
    public float CuttingSize;

    /// <summary>The last bubble this strand made.</summary>
    public GameObject? foam;

    /// <summary>The salon and its selected tool, handed over when the strand is built.</summary>
    public MainController? Salon;
    public SelectedTool? Tool;

    private SecondaryMotion? sway;

    // The turn and the regrowth, aimed again each step rather than made again: the strand moves the same.
    private Tween? turn;
    private Tween? regrow;
    private Tween? hang;

    protected override void Start()
    {
        Tap = false;
        CuttingSize = Transform.LocalScale.Y;
        sway = GetComponent<SecondaryMotion>();
    }

    // Presses and releases are taken every frame: a frame can pass without a physics step.
    protected override void Update()
    {
        var pointer = WorldPointer;
        if (pointer.WentUp)
        {
            Tap = false;
            if (sway != null) sway.Enabled = false;
        }
        if (Salon is not { } salon || Tool?.Current != SalonTool.Dryer) return;
        if (pointer.WentDown)
        {
            Tap = true;
            ToolSound.PlayIfSilent(salon.DryerSound);
        }
    }

    protected override void FixedUpdate()
    {
        if (Salon is not { } salon || Tool == null) return;
        if (Tool.Is(SalonTool.Dryer)) Dryer(salon);
        if (Tool.Is(SalonTool.Shower))
        {
            var down = new Vector3(0f, 0f, HangingDown);
            if (hang?.Restart(down) != true) hang = Tweens.Rotate(Transform, down, ShowerSeconds);
            FoamBubbles.PopAll(salon);
        }
    }

    /// <summary>The shampoo leaves foam wherever the finger is on the strand.</summary>
    protected override void OnPointerOver()
    {
        // As on the main strands, a hovering mouse is not a finger on the hair.
        if (Salon is not { } salon || Tool?.Current != SalonTool.Shampoo || !WorldPointer.Held || salon.FoamTemplate == null) return;
        foam = FoamBubbles.Lather(salon, Transform, WorldPointer.World);
    }

    private void Dryer(MainController salon)
    {
        if (!Tap) return;
        var at = WorldPointer.World;
        if (sway != null) sway.Enabled = true;
        var grown = new Vector3(1f, CuttingSize, 1f);
        if (Transform.LocalScale.Y != CuttingSize && regrow?.Restart(grown) != true) regrow = Tweens.Scale(Transform, grown, RegrowSeconds);
        FoamBubbles.PopAll(salon);
        var root = Transform.Position;
        var theta = MathF.Atan2(at.Y - root.Y, at.X - root.X) * Angles.Rad2Deg;
        var aim = new Vector3(0f, 0f, theta + 90f);
        if (turn?.Restart(aim) != true) turn = Tweens.Rotate(Transform, aim, TurnSeconds);
    }
}
