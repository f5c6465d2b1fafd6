using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>A sprite's picture as two triangles over four corners, written into a mesh of six.</summary>
internal static class SpriteQuads
{
    /// <summary>Corners lower left, upper left, upper right, lower right, with the region's UVs in the same order.</summary>
    public static void Write(MeshCommand mesh, Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Sprite s)
    {
        var p = mesh.Positions;
        p[0] = lowerLeft; p[1] = upperLeft; p[2] = upperRight;
        p[3] = lowerLeft; p[4] = upperRight; p[5] = lowerRight;
        float tw = s.Texture.Width, th = s.Texture.Height;
        var u0 = s.Region.X / tw;
        var u1 = (s.Region.X + s.Region.Width) / tw;
        var v0 = s.Region.Y / th;
        var v1 = (s.Region.Y + s.Region.Height) / th;
        var uv = mesh.Uvs;
        uv[0] = new Vector2(u0, v1); uv[1] = new Vector2(u0, v0); uv[2] = new Vector2(u1, v0);
        uv[3] = uv[0]; uv[4] = uv[2]; uv[5] = new Vector2(u1, v1);
    }
}
