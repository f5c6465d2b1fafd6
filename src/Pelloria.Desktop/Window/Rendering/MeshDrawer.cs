using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Draws textured triangles through Raylib's immediate batch. Each triangle goes in as a quad
/// with its last corner repeated: quads keep their texture across Raylib's batch bookkeeping,
/// where triangle draws can lose it when the texture changes. A sprite's quad is cut to the
/// painted part of its texture, band by band; other meshes keep their shape and sample the cut texture.
/// </summary>
public sealed class MeshDrawer
{
    // Triangles per batch check, well under the default batch so one check covers a chunk.
    private const int Chunk = 1024;
    private static readonly RectF Whole = new(0, 0, 1, 1);
    private readonly TextureCache textures;
    // The cut quad's corners, kept from frame to frame so cutting allocates nothing.
    private readonly List<Vector2> cutPositions = new();
    private readonly List<Vector2> cutUvs = new();

    public MeshDrawer(TextureCache textures) => this.textures = textures;

    /// <summary>Draws the mesh and returns the design pixels it filled.</summary>
    public float Draw(MeshCommand mesh)
    {
        if (mesh.Texture == null || mesh.Tint.A <= 0f) return Draw(mesh, mesh.Positions, mesh.Uvs);
        // Uploaded first: the upload learns the painted shape, so cutting never paints here.
        textures.Get(mesh.Texture);
        return Cut(mesh)
            ? Draw(mesh, CollectionsMarshal.AsSpan(cutPositions), CollectionsMarshal.AsSpan(cutUvs))
            : Draw(mesh, mesh.Positions, mesh.Uvs);
    }

    /// <summary>Draws the mesh's texture and tint over these triangles instead of its own (the
    /// parts of it that show), and returns the design pixels they filled.</summary>
    public float Draw(MeshCommand mesh, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs)
    {
        if (mesh.Tint.A <= 0f || positions.Length < 3) return 0f;
        uint id;
        var kept = Whole;
        if (mesh.Texture == null) id = Rlgl.GetTextureIdDefault();
        else
        {
            var gpu = textures.Get(mesh.Texture);
            id = gpu.Texture.Id;
            kept = gpu.Kept;
        }
        var tint = ColorBytes.Of(mesh.Tint);
        var count = positions.Length / 3 * 3;
        for (var start = 0; start < count; start += Chunk * 3)
        {
            var end = Math.Min(count, start + Chunk * 3);
            Rlgl.CheckRenderBatchLimit((end - start) / 3 * 4);
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            for (var i = start; i < end; i++)
            {
                Corner(positions, uvs, kept, i);
                if (i % 3 == 2) Corner(positions, uvs, kept, i);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        return FillCount.Mesh(positions, mesh.Clip);
    }

    // A picture with clear parts, drawn as a sprite's quad: cut to its painted bands.
    private bool Cut(MeshCommand mesh)
    {
        cutPositions.Clear();
        cutUvs.Clear();
        var shape = mesh.Texture!.Shape;
        return !ReferenceEquals(shape, PaintedShape.Whole) && QuadBands.Cut(mesh.Positions, mesh.Uvs, shape, cutPositions, cutUvs);
    }

    // UVs are given across the whole texture; the GPU holds only its kept part.
    private static void Corner(ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, RectF kept, int i)
    {
        var uv = i < uvs.Length ? uvs[i] : default;
        var p = positions[i];
        Rlgl.TexCoord2f((uv.X - kept.X) / kept.Width, (uv.Y - kept.Y) / kept.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
