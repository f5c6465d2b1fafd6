using System.Numerics;

namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// How many pixels a draw list makes the rasteriser fill: each triangle's area, bounded by its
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

    /// <summary>Design pixels a mesh's triangles fill, bounded by its clip and the screen.</summary>
    public static float Mesh(ReadOnlySpan<Vector2> positions, RectF? clip) => MathF.Min(Bound(clip), Area(positions));

    /// <summary>Design pixels inside a clip (the whole screen without one).</summary>
    public static float Bound(RectF? clip) =>
        clip is { } c ? Math.Max(0f, c.Width) * Math.Max(0f, c.Height) : Camera.DesignWidth * Camera.DesignHeight;

    private static float Area(ReadOnlySpan<Vector2> p)
    {
        var sum = 0f;
        for (var i = 0; i + 2 < p.Length; i += 3)
        {
            var a = p[i + 1] - p[i];
            var b = p[i + 2] - p[i];
            sum += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
        }
        return sum;
    }
}
