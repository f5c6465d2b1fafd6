using System.Numerics;

namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// Cuts a sprite's quad down to a rectangle of its texture (in UVs), so the pixels outside the
/// painted part are not filled at all. The quad keeps its place, turn and flip: every point of
/// the cut quad shows the same texel as before.
/// </summary>
public static class QuadTrim
{
    /// <summary>The cut quad's positions and UVs, as six corners like the uncut one; empty when
    /// nothing of the quad is left; null when the mesh is not a plain sprite quad.</summary>
    public static (Vector2[] Positions, Vector2[] Uvs)? Cut(Vector2[] positions, Vector2[] uvs, RectF keep)
    {
        if (positions.Length != 6 || uvs.Length != 6) return null;
        if (positions[3] != positions[0] || positions[4] != positions[2] || uvs[3] != uvs[0] || uvs[4] != uvs[2]) return null;
        // Corners 0, 1, 2, 5 of an upright UV rectangle, 0 and 2 opposite, 1 and 5 opposite.
        Vector2 a = uvs[0], b = uvs[1], c = uvs[2], d = uvs[5];
        var sides = (a.X == b.X && c.X == d.X && a.Y == d.Y && b.Y == c.Y) || (a.Y == b.Y && c.Y == d.Y && a.X == d.X && b.X == c.X);
        if (!sides || a.X == c.X || a.Y == c.Y) return null;
        var min = Vector2.Min(a, c);
        var max = Vector2.Max(a, c);
        var lo = Vector2.Max(min, new Vector2(keep.X, keep.Y));
        var hi = Vector2.Min(max, new Vector2(keep.XMax, keep.YMax));
        if (lo.X >= hi.X || lo.Y >= hi.Y) return ([], []);
        // Positions are affine in the UVs across a sprite's quad: solve from corner 0 and its two sides.
        var du1 = b - a;
        var du5 = d - a;
        var det = du1.X * du5.Y - du1.Y * du5.X;
        var dp1 = positions[1] - positions[0];
        var dp5 = positions[5] - positions[0];
        var perU = (dp1 * du5.Y - dp5 * du1.Y) / det;
        var perV = (dp5 * du1.X - dp1 * du5.X) / det;
        var cutUvs = uvs.Select(uv => Vector2.Clamp(uv, lo, hi)).ToArray();
        var cutPositions = cutUvs.Select(uv => positions[0] + (uv.X - a.X) * perU + (uv.Y - a.Y) * perV).ToArray();
        return (cutPositions, cutUvs);
    }
}
