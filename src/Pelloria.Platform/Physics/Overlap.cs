/*
 * Answers two questions about world shapes: whether two of them touch, and whether one holds a
 * point. Both first reject empty shapes and check bounds, then choose a routine by shape kind and
 * leave the arithmetic to Geometry. Test orders the pair by kind, so its helpers take the polygon
 * before the chain or circle. Nothing is stored here; the points and bounds must be up to date
 * when a shape comes in.
 */
using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>Whether two world shapes touch, and whether a shape holds a point.</summary>
internal static class Overlap
{
    /// <summary>How near a point must be to an edge to count as on it.</summary>
    public const float EdgeTolerance = 0.01f;

    public static bool Test(AreaShape a, AreaShape b)
    {
        if (a.Count == 0 || b.Count == 0 || !a.BoundsOverlap(b)) return false;
        // Puts the lower enum value first, so six arms serve nine pairings: (Circle, Polygon)
        // becomes (Polygon, Circle). Reordering ShapeKind could send mixed pairs to the last arm,
        // which treats both as circles.
        if (a.Kind > b.Kind) (a, b) = (b, a);
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind.Polygon, ShapeKind.Polygon) => Geometry.ConvexOverlap(a.Points, b.Points),
            (ShapeKind.Polygon, ShapeKind.Polyline) => PolygonMeetsChain(a.Points, b.Points),
            (ShapeKind.Polygon, ShapeKind.Circle) => PolygonMeetsCircle(a.Points, b.Points[0], b.Radius),
            (ShapeKind.Polyline, ShapeKind.Polyline) => ChainsMeet(a, b),
            (ShapeKind.Polyline, ShapeKind.Circle) => Geometry.DistanceToChain(a.Points, b.Points[0]) <= b.Radius + Geometry.Touch,
            _ => Vector2.Distance(a.Points[0], b.Points[0]) <= a.Radius + b.Radius + Geometry.Touch,
        };
    }

    public static bool Contains(AreaShape shape, Vector2 p)
    {
        if (shape.Count == 0 || !shape.Bounds.Contains(p)) return false;
        return shape.Kind switch
        {
            ShapeKind.Polygon => Geometry.PolygonContains(shape.Points, p),
            ShapeKind.Polyline => Geometry.DistanceToChain(shape.Points, p) <= EdgeTolerance,
            _ => Vector2.Distance(shape.Points[0], p) <= shape.Radius,
        };
    }

    private static bool PolygonMeetsChain(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> chain)
    {
        if (chain.Length == 1) return Geometry.PolygonContains(polygon, chain[0]);
        // The chain as a whole may bend, but ConvexOverlap needs convex sets, so each two-point
        // slice is tested alone.
        for (var i = 0; i + 1 < chain.Length; i++)
            if (Geometry.ConvexOverlap(polygon, chain.Slice(i, 2))) return true;
        return false;
    }

    /// <summary>
    /// The centre test catches a circle deep inside: at the middle of a 10 by 10 box with radius 1,
    /// the nearest edge is 5 away.
    /// </summary>
    private static bool PolygonMeetsCircle(ReadOnlySpan<Vector2> polygon, Vector2 center, float radius) =>
        Geometry.PolygonContains(polygon, center) || Geometry.DistanceToPolygonEdge(polygon, center) <= radius + Geometry.Touch;

    private static bool ChainsMeet(AreaShape first, AreaShape second)
    {
        var a = first.Points;
        var b = second.Points;
        if (a.Length == 1) return Geometry.DistanceToChain(b, a[0]) <= Geometry.Touch;
        if (b.Length == 1) return Geometry.DistanceToChain(a, b[0]) <= Geometry.Touch;
        var bounds = second.Bounds;
        for (var i = 0; i + 1 < a.Length; i++)
        {
            // Crossing strands share only a few segments' worth of space: skip the rest early.
            if (MathF.Max(a[i].X, a[i + 1].X) < bounds.X || MathF.Min(a[i].X, a[i + 1].X) > bounds.XMax
                || MathF.Max(a[i].Y, a[i + 1].Y) < bounds.Y || MathF.Min(a[i].Y, a[i + 1].Y) > bounds.YMax)
                continue;
            for (var j = 0; j + 1 < b.Length; j++)
                if (Geometry.SegmentsMeet(a[i], a[i + 1], b[j], b[j + 1])) return true;
        }
        return false;
    }
}
