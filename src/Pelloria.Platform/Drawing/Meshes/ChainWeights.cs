using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// Weights for a mesh bent by a chain of equal bones laid from root to tip (a strand, a ribbon,
/// a skirt panel): each vertex hangs on the bone whose middle is nearest along the chain and
/// blends into the next one between their middles, so joints bend smoothly instead of creasing.
/// </summary>
public static class ChainWeights
{
    /// <summary>One weight per vertex of the mesh; bone 0 starts at the root. Called at set-up, before <see cref="SkinnedMesh.Bind"/>.</summary>
    public static BoneWeight[] Along(SkinnedMesh mesh, Vector2 root, Vector2 tip, int boneCount)
    {
        if (boneCount < 1) throw new ArgumentOutOfRangeException(nameof(boneCount), "a chain needs a bone");
        var axis = tip - root;
        var lengthSquared = axis.LengthSquared();
        var weights = new BoneWeight[mesh.VertexCount];
        for (var i = 0; i < weights.Length; i++)
        {
            var t = lengthSquared > 0f ? Vector2.Dot(mesh.LocalVertex(i) - root, axis) / lengthSquared : 0f;
            var s = t * boneCount - 0.5f;
            var k = (int)MathF.Floor(s);
            weights[i] = k < 0 ? BoneWeight.On(0)
                : k >= boneCount - 1 ? BoneWeight.On(boneCount - 1)
                : BoneWeight.Between(k, k + 1, s - k);
        }
        return weights;
    }
}
