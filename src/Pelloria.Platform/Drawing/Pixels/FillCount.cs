using System.Numerics;

namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// How many pixels a draw list makes the rasteriser fill: each triangle's area inside its
/// command's clip and the screen, in target pixels. An estimate for the frame stats, not a
/// rasteriser: overlapping triangles of one command all count.
/// </summary>
public static class FillCount
{
    /// <summary>The pixels filled when the list is drawn at <paramref name="scale"/> target pixels a design pixel,
    /// counting from <paramref name="first"/> (commands before it are skipped by the host).</summary>
    public static long Of(DrawList list, float scale, int first = 0)
    {
        var total = 0.0;
        for (var i = first; i < list.Commands.Count; i++)
        {
            total += list.Commands[i] switch
            {
                ClearCommand clear => Bound(clear.Clip),
                MeshCommand mesh when mesh.Tint.A > 0f => Mesh(mesh.Positions, mesh.Clip),
                _ => 0,
            };
        }
        return (long)(total * scale * scale);
    }

    /// <summary>Design pixels a mesh's triangles fill inside its clip and the screen.</summary>
    public static float Mesh(ReadOnlySpan<Vector2> positions, RectF? clip)
    {
        var screen = new RectF(0, 0, Camera.DesignWidth, Camera.DesignHeight);
        var inside = clip is { } c ? c.Meet(screen) : screen;
        return MathF.Min(inside.Width * inside.Height, Area(positions, inside));
    }

    /// <summary>Design pixels inside a clip (the whole screen without one).</summary>
    public static float Bound(RectF? clip) =>
        clip is { } c ? Math.Max(0f, c.Width) * Math.Max(0f, c.Height) : Camera.DesignWidth * Camera.DesignHeight;

    private static float Area(ReadOnlySpan<Vector2> p, RectF inside)
    {
        var sum = 0f;
        Span<Vector2> poly = stackalloc Vector2[8];
        Span<Vector2> scratch = stackalloc Vector2[8];
        for (var i = 0; i + 2 < p.Length; i += 3)
        {
            var (a, b, c) = (p[i], p[i + 1], p[i + 2]);
            var min = Vector2.Min(a, Vector2.Min(b, c));
            var max = Vector2.Max(a, Vector2.Max(b, c));
            if (min.X >= inside.X && min.Y >= inside.Y && max.X <= inside.XMax && max.Y <= inside.YMax)
            {
                sum += MathF.Abs(Cross(b - a, c - a)) / 2f;
                continue;
            }
            (poly[0], poly[1], poly[2]) = (a, b, c);
            var n = Clip(poly, 3, scratch, 0, inside.X, 1f);
            n = Clip(poly, n, scratch, 0, inside.XMax, -1f);
            n = Clip(poly, n, scratch, 1, inside.Y, 1f);
            n = Clip(poly, n, scratch, 1, inside.YMax, -1f);
            for (var k = 1; k + 1 < n; k++) sum += MathF.Abs(Cross(poly[k] - poly[0], poly[k + 1] - poly[0])) / 2f;
        }
        return sum;
    }

    // The part of a convex polygon on one side of a line x = at (axis 0) or y = at (axis 1):
    // beyond it for side 1, before it for side -1.
    private static int Clip(Span<Vector2> poly, int n, Span<Vector2> scratch, int axis, float at, float side)
    {
        var m = 0;
        for (var i = 0; i < n && m + 1 < scratch.Length; i++)
        {
            var (a, b) = (poly[i], poly[(i + 1) % n]);
            var da = side * ((axis == 0 ? a.X : a.Y) - at);
            var db = side * ((axis == 0 ? b.X : b.Y) - at);
            if (da >= 0f) scratch[m++] = a;
            if ((da >= 0f) != (db >= 0f)) scratch[m++] = Vector2.Lerp(a, b, da / (da - db));
        }
        scratch[..m].CopyTo(poly);
        return m;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
