using Pelloria.Platform;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// Draws textured triangles through Raylib's immediate batch. Each triangle goes in as a quad
/// with its last corner repeated: quads keep their texture across Raylib's batch bookkeeping,
/// where triangle draws can lose it when the texture changes.
/// </summary>
public sealed class MeshDrawer
{
    // Triangles per batch check, well under the default batch so one check covers a chunk.
    private const int Chunk = 1024;
    private readonly TextureCache textures;

    public MeshDrawer(TextureCache textures) => this.textures = textures;

    public void Draw(MeshCommand mesh)
    {
        if (mesh.Tint.A <= 0f || mesh.Positions.Length < 3) return;
        var id = mesh.Texture != null ? textures.Get(mesh.Texture) : Rlgl.GetTextureIdDefault();
        var tint = ColorBytes.Of(mesh.Tint);
        var count = mesh.Positions.Length / 3 * 3;
        for (var start = 0; start < count; start += Chunk * 3)
        {
            var end = Math.Min(count, start + Chunk * 3);
            Rlgl.CheckRenderBatchLimit((end - start) / 3 * 4);
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            for (var i = start; i < end; i++)
            {
                Corner(mesh, i);
                if (i % 3 == 2) Corner(mesh, i);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Corner(MeshCommand mesh, int i)
    {
        var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
        var p = mesh.Positions[i];
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
