using System.Numerics;
using Pelloria.Game.Activity;

namespace Pelloria.Game.Hair;

/// <summary>
/// The hair salon's dragged shower head: picked up it clears the selected tool, runs its water and
/// pops the foam; dragged it rinses, lagging behind the finger inside its box above the head; let
/// go it glides home. Any other object with this behaviour simply follows the finger.
/// </summary>
public sealed class WorkingDrag : ToolDrag
{
    public const string ShowerObj = "ShowerObj";

    /// <summary>The box the shower head stays in, world units.</summary>
    public const float MinX = -1.7f;
    public const float MaxX = 1.7f;
    public const float MinY = 1.44f;
    public const float MaxY = 3.32f;

    /// <summary>How fast the head closes on the finger: this times the frame time, per frame.</summary>
    public const float Lag = 7f;

    public const float GlideHome = 0.4f;

    /// <summary>The salon whose tool the shower head takes over, handed over when it is built.</summary>
    public MainController? Salon;

    /// <summary>The clamped target of the shower head.</summary>
    public float x;
    public float y;

    private Tween? glide;

    private bool IsShower => Name == ShowerObj;

    protected override float PulseAmount => 0.04f;

    // With a tool in hand the keys work the hair; the shower is theirs only between tools.
    public override bool OffersGrip => !IsShower || Salon is not { } salon || !salon.HoldsTool;

    protected override void Pressed()
    {
        // Caught on its way home, the head is the finger's again.
        glide?.Kill();
        if (!IsShower) return;
        Water()?.Play();
        var salon = Salon;
        salon?.Bool_False();
        if (salon == null) return;
        salon.ShowerSound?.Play();
        FoamBubbles.PopAll(salon);
    }

    protected override void Dragged(Vector3 target)
    {
        if (!IsShower)
        {
            Transform.Position = target;
            return;
        }
        x = Math.Clamp(target.X, MinX, MaxX);
        y = Math.Clamp(target.Y, MinY, MaxY);
        Follow(new Vector3(x, y, target.Z), Lag);
        var salon = Salon;
        if (salon == null) return;
        salon.Tool.Set(SalonTool.Shower);
        FoamBubbles.PopAll(salon);
    }

    protected override void Released()
    {
        var salon = Salon;
        salon?.ShowerSound?.Stop();
        if (!IsShower) return;
        Water()?.Stop();
        if (salon != null && salon.Tool.Is(SalonTool.Shower)) salon.Tool.Set(SalonTool.None);
        glide = Tweens.LocalMove(Transform, Pos, GlideHome);
    }

    private ParticleEmitter? Water() =>
        Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>() : null;
}
