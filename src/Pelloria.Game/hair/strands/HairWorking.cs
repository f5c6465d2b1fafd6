using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// A sprite strand that reacts to the tools by itself: it turns its tip away from the dryer
/// (its spring-bone sway on meanwhile), swings back to hanging down under the shower and
/// collects shampoo foam under the finger. Its root is the object's position, its length the
/// object's local y scale.
/// </summary>
public sealed class HairWorking : Component
{
    /// <summary>The dryer is ignored while the finger is at this world height or below (over the tool panel).</summary>
    public const float DryerFloor = -2f;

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

    private SecondaryMotion? sway;

    private static MainController? Salon => MainController.instance;

    protected override void Start()
    {
        Tap = false;
        CuttingSize = Transform.LocalScale.Y;
        sway = GetComponent<SecondaryMotion>();
    }

    protected override void FixedUpdate()
    {
        if (Salon is not { } salon) return;
        if (salon.Blower_bool) Dryer(salon);
        if (salon.Shower_Bool)
        {
            Tweens.Rotate(Transform, new Vector3(0f, 0f, HangingDown), ShowerSeconds);
            FoamBubbles.PopAll(salon);
        }
    }

    /// <summary>The shampoo leaves foam wherever the finger is on the strand.</summary>
    protected override void OnPointerOver()
    {
        // As on the main strands, a hovering mouse is not a finger on the hair.
        if (Salon is not { Shampo_Bool: true } salon || !Pointer.Held || salon.FoamTemplate == null) return;
        foam = FoamBubbles.Lather(salon, Transform, Pointer.World);
    }

    private void Dryer(MainController salon)
    {
        var pointer = Pointer;
        if (pointer.WentUp)
        {
            Tap = false;
            if (sway != null) sway.Enabled = false;
        }
        if (pointer.WentDown)
        {
            Tap = true;
            ToolSound.PlayIfSilent(salon.DryerSound);
        }
        var at = pointer.World;
        if (at.Y <= DryerFloor || !Tap) return;
        if (sway != null) sway.Enabled = true;
        if (Transform.LocalScale.Y != CuttingSize) Tweens.Scale(Transform, new Vector3(1f, CuttingSize, 1f), RegrowSeconds);
        FoamBubbles.PopAll(salon);
        var root = Transform.Position;
        var theta = MathF.Atan2(at.Y - root.Y, at.X - root.X) * Angles.Rad2Deg;
        Tweens.Rotate(Transform, new Vector3(0f, 0f, theta + 90f), TurnSeconds);
    }
}
