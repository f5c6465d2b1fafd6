using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// A strand drawn as a bone-deformed mesh, on layer number <see cref="Layer"/>, cut at the finger
/// by <see cref="DummTrigger"/>. Its root is the object's position, its length the object's local
/// y scale, and its first child marks its tip.
/// </summary>
public sealed class DummHair : Component
{
    public const int Layer = 9;
    public const float CutSeconds = 0.3f;
    public const float CutWidth = 1.5f;

    /// <summary>Cuts shorter than this share of the length, or at or past the tip, only turn the strand.</summary>
    public const float ShortestCut = 0.1f;

    /// <summary>Cut step, called by the cutter every physics step while it touches the strand: the
    /// strand turns to the finger and, touched between a tenth of its length and its tip, is cut there.</summary>
    public void CuttingHairs()
    {
        var at = WorldPointer.World;
        var root = Transform.Position;
        var theta = MathF.Atan2(at.Y - root.Y, at.X - root.X) * Angles.Rad2Deg;
        Transform.Rotation = Angles.ZRotation(theta - 90f);
        var full = Distance(root, Transform.GetChild(0).Position);
        var m = map01(Distance(root, at), 0f, full);
        if (m > ShortestCut && m < 1f) Tweens.Scale(Transform, new Vector3(CutWidth, m, 1f), CutSeconds);
    }

    /// <summary>The value's place between min and max, as a local y scale.</summary>
    public float map01(float value, float min, float max) => (value - min) * Transform.LocalScale.Y / (max - min);

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
