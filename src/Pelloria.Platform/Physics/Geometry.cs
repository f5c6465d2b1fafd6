using System.Numerics;

namespace Pelloria.Platform.Physics;

/// <summary>Plane geometry on world points: separating axes, segments and distances.</summary>
internal static class Geometry
{
    /// <summary>Slack for touching shapes, so exact contact counts despite rounding.</summary>
    public const float Touch = 1e-5f;

    /// <summary>
    /// True when two convex point sets overlap: no edge normal of either separates them.
    /// A set of two points is a segment, of one point a point.
    /// </summary>
    public static bool ConvexOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    /// <summary>True when the point lies in the convex polygon, whichever its winding.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var sign = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var side = Cross(b - a, p - a);
            if (MathF.Abs(side) <= Touch * Math.Max(1f, (b - a).Length())) continue;
            if (sign == 0f) sign = side;
            else if (MathF.Sign(side) != MathF.Sign(sign)) return false;
        }
        return true;
    }

    /// <summary>Distance from the point to the nearest edge of a closed polygon.</summary>
    public static float DistanceToPolygonEdge(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i < polygon.Length; i++)
            best = MathF.Min(best, DistanceToSegment(p, polygon[i], polygon[(i + 1) % polygon.Length]));
        return best;
    }

    /// <summary>Distance from the point to the nearest segment of an open chain.</summary>
    public static float DistanceToChain(ReadOnlySpan<Vector2> chain, Vector2 p)
    {
        if (chain.Length == 1) return Vector2.Distance(p, chain[0]);
        var best = float.MaxValue;
        for (var i = 0; i + 1 < chain.Length; i++)
            best = MathF.Min(best, DistanceToSegment(p, chain[i], chain[i + 1]));
        return best;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>True when the segments cross or touch (collinear overlap and shared ends included).</summary>
    public static bool SegmentsMeet(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        // Most pairs of hair strands part on their bounds; only the rest pay for the crossings.
        if (MathF.Max(a1.X, a2.X) < MathF.Min(b1.X, b2.X) - Touch || MathF.Max(b1.X, b2.X) < MathF.Min(a1.X, a2.X) - Touch
            || MathF.Max(a1.Y, a2.Y) < MathF.Min(b1.Y, b2.Y) - Touch || MathF.Max(b1.Y, b2.Y) < MathF.Min(a1.Y, a2.Y) - Touch)
            return false;
        var r = a2 - a1;
        var s = b2 - b1;
        var d1 = Cross(r, b1 - a1);
        var d2 = Cross(r, b2 - a1);
        var d3 = Cross(s, a1 - b1);
        var d4 = Cross(s, a2 - b1);
        if (d1 * d2 < 0f && d3 * d4 < 0f) return true;
        if (OneSide(d1, d2, Touch * r.Length()) || OneSide(d3, d4, Touch * s.Length())) return false;
        // Nearly collinear or touching at an end: they meet if an end lies on the other segment.
        return DistanceToSegment(b1, a1, a2) <= Touch || DistanceToSegment(b2, a1, a2) <= Touch
            || DistanceToSegment(a1, b1, b2) <= Touch || DistanceToSegment(a2, b1, b2) <= Touch;
    }

    /// <summary>Both crossings are clearly of one sign: the other segment lies wholly to one side.</summary>
    private static bool OneSide(float d1, float d2, float slack) => (d1 > slack && d2 > slack) || (d1 < -slack && d2 < -slack);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        // A segment has one edge; a closed polygon wraps around to its first corner.
        var edgeCount = edges.Length < 3 ? edges.Length - 1 : edges.Length;
        for (var i = 0; i < edgeCount; i++)
        {
            var d = edges[(i + 1) % edges.Length] - edges[i];
            if (Separates(edges, other, new Vector2(-d.Y, d.X))) return true;
            // A lone segment also needs its own direction, or collinear pieces never part.
            if (edges.Length == 2 && Separates(edges, other, d)) return true;
        }
        return false;
    }

    private static bool Separates(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, Vector2 axis)
    {
        if (axis == Vector2.Zero) return false;
        Project(a, axis, out var minA, out var maxA);
        Project(b, axis, out var minB, out var maxB);
        var slack = Touch * axis.Length();
        return maxA < minB - slack || maxB < minA - slack;
    }

    private static void Project(ReadOnlySpan<Vector2> points, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(points[0], axis);
        for (var i = 1; i < points.Length; i++)
        {
            var d = Vector2.Dot(points[i], axis);
            if (d < min) min = d;
            else if (d > max) max = d;
        }
    }
}
