using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>
/// An area's shape in world units, rebuilt from its transform whenever it is asked for, so
/// a physics step reads each transform chain once. The buffer is kept to avoid allocation.
/// </summary>
internal sealed class AreaShape
{
    private Vector2[] points = new Vector2[4];

    public ShapeKind Kind { get; private set; }
    public int Count { get; private set; }
    public float Radius { get; private set; }
    public RectF Bounds { get; private set; }

    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, Count);

    /// <summary>Starts a new shape; fill the returned points, then call <see cref="End"/>.</summary>
    public Span<Vector2> Begin(ShapeKind kind, int count, float radius)
    {
        if (points.Length < count) points = new Vector2[Math.Max(count, points.Length * 2)];
        Kind = kind;
        Count = count;
        Radius = radius;
        return points.AsSpan(0, count);
    }

    /// <summary>Computes the bounds, grown by the radius (or a tolerance) on every side.</summary>
    public void End(float grow)
    {
        if (Count == 0)
        {
            // Far to the right of everything: it sorts last and overlaps nothing.
            Bounds = new RectF(float.PositiveInfinity, float.PositiveInfinity, 0, 0);
            return;
        }
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < Count; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        Bounds = new RectF(min.X - grow, min.Y - grow, max.X - min.X + 2 * grow, max.Y - min.Y + 2 * grow);
    }

    public bool BoundsOverlap(AreaShape other)
    {
        var a = Bounds;
        var b = other.Bounds;
        return a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;
    }
}
