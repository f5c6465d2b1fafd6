using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// An accent strand that the cutter (<see cref="DummTrigger"/>) cuts where it crosses it, on layer
/// number <see cref="Layer"/>. Its root is the object's position, its length the object's local y
/// scale, and its first child marks its tip.
/// </summary>
public sealed class DummHair : Component
{
    public const int Layer = 9;
    public const float CutSeconds = 0.3f;

    /// <summary>Cuts to this y scale or shorter, or at or past the tip, leave the strand as it is.</summary>
    public const float ShortestCut = 0.1f;

    /// <summary>Cut step, called by the cutter every physics step while it touches the strand: the strand
    /// keeps hanging as it hangs and, crossed between a tenth of its length and its tip, ends where the
    /// blade crosses it. It neither turns to the finger nor widens, so a cut never throws it across the face.</summary>
    public void CuttingHairs()
    {
        var at = WorldPointer.World;
        var root = Transform.Position;
        var up = Transform.Up;
        var along = (at.X - root.X) * up.X + (at.Y - root.Y) * up.Y;
        var full = Distance(root, Transform.GetChild(0).Position);
        var m = map01(along, 0f, full);
        if (m <= ShortestCut || m >= Transform.LocalScale.Y) return;
        Tweens.Scale(Transform, new Vector3(Transform.LocalScale.X, m, 1f), CutSeconds);
        // The dryer brings a temple strand back to this length, not to the one it had before the cut.
        if (GetComponent<HairWorking>() is { } working) working.CuttingSize = m;
    }

    /// <summary>The value's place between min and max, as a local y scale.</summary>
    public float map01(float value, float min, float max) => (value - min) * Transform.LocalScale.Y / (max - min);

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
