/*
 * Builds paths from coordinates, mostly by filling a Pen that turns into an SKPath on return. The
 * path belongs to the caller, who disposes it. RoundCorners is a second step that softens a
 * finished path, as Star does with its own.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Path builders for the friendly shapes used all over the kit.</summary>
internal static class Shapes
{
    public static SKPath Circle(float x, float y, float r)
    {
        // Disposing the pen would also dispose the path being returned, so it is left open, here
        // and in the other builders.
        var p = new Pen();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var p = new Pen();
        p.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return p;
    }

    public static SKPath Round(SKRect rect, float radius)
    {
        var p = new Pen();
        p.AddRoundRect(rect, radius, radius);
        return p;
    }

    public static SKPath Star(float x, float y, float outer, float inner, int points = 5)
    {
        var p = new Pen();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts at the top and turns 180 / points degrees a step, so five points give ten
            // corners 36 degrees apart, outer and inner in turn.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var pt = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return RoundCorners(p, outer * 0.12f);
    }

    public static SKPath Heart(float x, float y, float size)
    {
        var s = size / 2;
        var p = new Pen();
        p.MoveTo(x, y + s * 0.95f);
        p.CubicTo(x - s * 1.4f, y + s * 0.05f, x - s * 0.9f, y - s * 1.1f, x, y - s * 0.45f);
        p.CubicTo(x + s * 0.9f, y - s * 1.1f, x + s * 1.4f, y + s * 0.05f, x, y + s * 0.95f);
        p.Close();
        return p;
    }

    public static SKPath Flower(float x, float y, float r, int petals = 5)
    {
        var p = new Pen();
        for (var i = 0; i < petals; i++)
        {
            var a = i * MathF.Tau / petals - MathF.PI / 2;
            p.AddCircle(x + MathF.Cos(a) * r * 0.55f, y + MathF.Sin(a) * r * 0.55f, r * 0.48f);
        }
        // Merges the overlapping circles, so an outline does not run across the petals.
        return p.Path.Simplify() ?? new SKPath(p.Path);
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new Pen();
        p.AddPoly(points, close: true);
        return p;
    }

    public static SKPath RoundCorners(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        // The fallback is the argument itself, so the result can be the same object as path.
        return paint.GetFillPath(path) ?? path;
    }

    /// <summary>A closed path from a smooth loop through the given points.</summary>
    public static SKPath Blob(params SKPoint[] pts)
    {
        var p = new Pen();
        var n = pts.Length;
        // The curve runs through the midpoints between neighbours and uses the given points as
        // controls, so it bends towards them; an empty array throws here.
        p.MoveTo(Mid(pts[n - 1], pts[0]));
        for (var i = 0; i < n; i++)
            p.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        p.Close();
        return p;
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
