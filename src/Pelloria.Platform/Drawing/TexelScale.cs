using System.Numerics;
using Pelloria.Platform.Drawing.Commands;

namespace Pelloria.Platform.Drawing;

/// <summary>How large a mesh shows its texture: design pixels a texel along the texture's most
/// stretched direction, read from its first and last triangles.</summary>
public static class TexelScale
{
    /// <summary>Infinity when it cannot be told (no texture, no triangle, or triangles without area
    /// in the texture), so a host keeps such a texture whole.</summary>
    public static float Of(MeshCommand mesh)
    {
        if (mesh.Texture is not { } texture || mesh.Positions.Length < 3 || mesh.Uvs.Length < mesh.Positions.Length) return float.PositiveInfinity;
        var size = new Vector2(texture.Width, texture.Height);
        var last = mesh.Positions.Length / 3 * 3 - 3;
        return MathF.Max(Triangle(mesh, 0, size), Triangle(mesh, last, size));
    }

    // The largest stretch of the map from texels to design pixels across one triangle.
    private static float Triangle(MeshCommand mesh, int i, Vector2 size)
    {
        var (p, u) = (mesh.Positions, mesh.Uvs);
        Vector2 p1 = p[i + 1] - p[i], p2 = p[i + 2] - p[i];
        Vector2 u1 = (u[i + 1] - u[i]) * size, u2 = (u[i + 2] - u[i]) * size;
        var det = u1.X * u2.Y - u2.X * u1.Y;
        if (MathF.Abs(det) < 1e-6f) return float.PositiveInfinity;
        // The map J with J u1 = p1 and J u2 = p2; its largest singular value is the stretch.
        var a = (p1.X * u2.Y - p2.X * u1.Y) / det;
        var b = (p2.X * u1.X - p1.X * u2.X) / det;
        var c = (p1.Y * u2.Y - p2.Y * u1.Y) / det;
        var d = (p2.Y * u1.X - p1.Y * u2.X) / det;
        var sum = a * a + b * b + c * c + d * d;
        var area = a * d - b * c;
        return MathF.Sqrt((sum + MathF.Sqrt(MathF.Max(0f, sum * sum - 4 * area * area))) / 2);
    }
}
