using System.Numerics;

namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>A sprite's quad: an upright rectangle of UVs shown through one affine map.</summary>
internal readonly record struct SpriteQuad(Vector2 Min, Vector2 Max, Vector2 Origin, Vector2 OriginUv, Vector2 PerU, Vector2 PerV)
{
    // Corners 0, 1, 2, 5 of the two triangles (0 1 2, 0 2 5), 0 and 2 opposite.
    public static SpriteQuad? Of(Vector2[] p, Vector2[] uv)
    {
        if (p.Length != 6 || uv.Length != 6) return null;
        if (p[3] != p[0] || p[4] != p[2] || uv[3] != uv[0] || uv[4] != uv[2]) return null;
        Vector2 a = uv[0], b = uv[1], c = uv[2], d = uv[5];
        var upright = (a.X == b.X && c.X == d.X && a.Y == d.Y && b.Y == c.Y) || (a.Y == b.Y && c.Y == d.Y && a.X == d.X && b.X == c.X);
        if (!upright || a.X == c.X || a.Y == c.Y) return null;
        var du1 = b - a;
        var du5 = d - a;
        var det = du1.X * du5.Y - du1.Y * du5.X;
        var dp1 = p[1] - p[0];
        var dp5 = p[5] - p[0];
        return new SpriteQuad(Vector2.Min(a, c), Vector2.Max(a, c), p[0], a,
            (dp1 * du5.Y - dp5 * du1.Y) / det, (dp5 * du1.X - dp1 * du5.X) / det);
    }

    public Vector2 At(Vector2 uv) => Origin + (uv.X - OriginUv.X) * PerU + (uv.Y - OriginUv.Y) * PerV;

    /// <summary>True when the picture's rows run along the screen's rows (unturned, maybe flipped).</summary>
    public bool Upright => MathF.Abs(PerU.Y) < 1e-4f && MathF.Abs(PerV.X) < 1e-4f && PerU.X != 0f && PerV.Y != 0f;

    /// <summary>The UV shown at a point of the screen, however the quad is turned.</summary>
    public Vector2 UvOf(Vector2 screen)
    {
        var d = screen - Origin;
        var det = PerU.X * PerV.Y - PerU.Y * PerV.X;
        return OriginUv + new Vector2(d.X * PerV.Y - d.Y * PerV.X, PerU.X * d.Y - PerU.Y * d.X) / det;
    }

    /// <summary>The UV shown at a point of the screen, for an upright quad.</summary>
    public Vector2 UvAt(Vector2 screen) => new(OriginUv.X + (screen.X - Origin.X) / PerU.X, OriginUv.Y + (screen.Y - Origin.Y) / PerV.Y);
}
