using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// A sprite drawn as a mesh that bones bend: each vertex follows the bones it is weighted to
/// (linear blend), measured from where the bones stood when <see cref="Bind"/> was called. Bones
/// are ordinary transforms, so tweens, animators and <see cref="SecondaryMotion"/> move them.
/// Set up once (<see cref="SetGrid"/> or <see cref="SetMesh"/>, then <see cref="Bind"/>); the
/// vertices are skinned when the frame is drawn, after every update, into buffers kept from set-up.
/// It draws with the world sprites, by <see cref="SortingOrder"/>, then z, then creation order.
/// </summary>
public sealed class SkinnedMesh : Component, IWorldDrawable
{
    private readonly WorldMesh[] drawn = new WorldMesh[1];
    private Vector2[] vertices = [];
    private int[] triangles = [];
    private Vector2[] cornerUvs = [];
    private Vector2[] uvs = [];
    private BoneWeight[] weights = [];
    private Transform[] bones = [];
    private Matrix4x4[] bindPoses = [];
    private Matrix4x4[] skinning = [];
    private Vector3[] world = [];

    public Sprite? Sprite { get; private set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }

    public int VertexCount => vertices.Length;
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>A vertex in the object's own units at scale 1, the sprite's pivot at the origin.</summary>
    public Vector2 LocalVertex(int index) => vertices[index];

    /// <summary>The sprite cut into a grid of columns × rows cells; any bones bound before are dropped.</summary>
    public void SetGrid(Sprite sprite, int columns, int rows)
    {
        if (columns < 1 || rows < 1) throw new ArgumentOutOfRangeException(nameof(columns), "a grid needs at least one cell");
        var at = new Vector2[(columns + 1) * (rows + 1)];
        var uvs = new Vector2[at.Length];
        for (var r = 0; r <= rows; r++)
            for (var c = 0; c <= columns; c++)
            {
                var uv = new Vector2(c / (float)columns, r / (float)rows);
                uvs[r * (columns + 1) + c] = uv;
                at[r * (columns + 1) + c] = (uv - sprite.Pivot) * sprite.Size;
            }
        var tris = new int[columns * rows * 6];
        var k = 0;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var ll = r * (columns + 1) + c;
                var ul = ll + columns + 1;
                tris[k++] = ll; tris[k++] = ul; tris[k++] = ul + 1;
                tris[k++] = ll; tris[k++] = ul + 1; tris[k++] = ll + 1;
            }
        SetMesh(sprite, at, uvs, tris);
    }

    /// <summary>Given vertices (own units, pivot at the origin), their UVs across the sprite
    /// (0,0 bottom left, 1,1 top right) and triangles as index triples; bones bound before are dropped.</summary>
    public void SetMesh(Sprite sprite, Vector2[] localVertices, Vector2[] uvs, int[] triangleIndices)
    {
        if (uvs.Length != localVertices.Length) throw new ArgumentException("one UV per vertex", nameof(uvs));
        if (triangleIndices.Length % 3 != 0 || triangleIndices.Any(i => i < 0 || i >= localVertices.Length))
            throw new ArgumentException("triangles are triples of vertex indices", nameof(triangleIndices));
        Sprite = sprite;
        this.uvs = [.. uvs];
        vertices = [.. localVertices];
        triangles = [.. triangleIndices];
        cornerUvs = triangles.Select(i => TextureUv(sprite, uvs[i])).ToArray();
        world = new Vector3[vertices.Length];
        Bind([], []);
    }

    /// <summary>Shows another picture of the same size on the same mesh and bones (a strand recoloured, say).</summary>
    public void ReplaceSprite(Sprite sprite)
    {
        if (Sprite == null || sprite.Size != Sprite.Size || sprite.Pivot != Sprite.Pivot)
            throw new ArgumentException("the new picture must have the mesh's size and pivot", nameof(sprite));
        Sprite = sprite;
        cornerUvs = triangles.Select(i => TextureUv(sprite, uvs[i])).ToArray();
    }

    /// <summary>Binds the bones with one weight per vertex, recording every bone's pose as it is now
    /// as its rest pose. Call after the mesh is set and the bones stand at rest.</summary>
    public void Bind(IReadOnlyList<Transform> boneList, IReadOnlyList<BoneWeight> vertexWeights)
    {
        if (boneList.Count > 0 && vertexWeights.Count != vertices.Length)
            throw new ArgumentException("one weight per vertex", nameof(vertexWeights));
        foreach (var w in vertexWeights)
            if (!InRange(w, boneList.Count)) throw new ArgumentException($"weight {w} names a missing bone", nameof(vertexWeights));
        bones = [.. boneList];
        weights = [.. vertexWeights];
        var mesh = Transform.LocalToWorld;
        bindPoses = bones.Select(b => mesh * b.WorldToLocal).ToArray();
        skinning = new Matrix4x4[bones.Length];
    }

    /// <summary>Skins the vertices into world space now and returns them (valid until the next skinning).</summary>
    public ReadOnlySpan<Vector3> Skin()
    {
        var mesh = Transform.LocalToWorld;
        for (var b = 0; b < bones.Length; b++) skinning[b] = bindPoses[b] * bones[b].LocalToWorld;
        for (var i = 0; i < vertices.Length; i++)
        {
            var p = new Vector3(vertices[i], 0f);
            var w = bones.Length == 0 ? default : weights[i];
            var total = w.Total;
            world[i] = total <= 0f
                ? Vector3.Transform(p, mesh)
                : (Pull(p, w.Bone0, w.Weight0) + Pull(p, w.Bone1, w.Weight1)
                   + Pull(p, w.Bone2, w.Weight2) + Pull(p, w.Bone3, w.Weight3)) / total;
        }
        return world;
    }

    /// <summary>Nothing as quads: the picture is the mesh.</summary>
    public IReadOnlyList<WorldQuad> Quads() => Array.Empty<WorldQuad>();

    /// <summary>The skinned mesh while there is a sprite to see; called by the frame's drawing.</summary>
    public IReadOnlyList<WorldMesh> Meshes()
    {
        if (Sprite == null || Color.A <= 0f || triangles.Length == 0) return Array.Empty<WorldMesh>();
        Skin();
        drawn[0] = new WorldMesh(Sprite.Texture, world, triangles, cornerUvs, Color);
        return drawn;
    }

    private Vector3 Pull(Vector3 p, int bone, float weight) =>
        weight == 0f ? Vector3.Zero : Vector3.Transform(p, skinning[bone]) * weight;

    private static bool InRange(BoneWeight w, int count) =>
        Ok(w.Bone0, w.Weight0, count) && Ok(w.Bone1, w.Weight1, count) && Ok(w.Bone2, w.Weight2, count) && Ok(w.Bone3, w.Weight3, count);

    private static bool Ok(int bone, float weight, int count) => weight == 0f || (bone >= 0 && bone < count);

    private static Vector2 TextureUv(Sprite s, Vector2 uv)
    {
        float tw = s.Texture.Width, th = s.Texture.Height;
        return new Vector2((s.Region.X + uv.X * s.Region.Width) / tw, (s.Region.Y + (1f - uv.Y) * s.Region.Height) / th);
    }
}
