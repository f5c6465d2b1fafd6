namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// How strongly up to four bones pull one vertex of a <see cref="SkinnedMesh"/>, by bone index.
/// The weights are scaled to add to 1; a vertex whose weights add to 0 stays with the mesh's own object.
/// </summary>
public readonly record struct BoneWeight(
    int Bone0, float Weight0,
    int Bone1 = 0, float Weight1 = 0f,
    int Bone2 = 0, float Weight2 = 0f,
    int Bone3 = 0, float Weight3 = 0f)
{
    /// <summary>Wholly on one bone.</summary>
    public static BoneWeight On(int bone) => new(bone, 1f);

    /// <summary>Between two bones: 0 is wholly on the first, 1 wholly on the second.</summary>
    public static BoneWeight Between(int first, int second, float towardSecond) =>
        new(first, 1f - towardSecond, second, towardSecond);

    public float Total => Weight0 + Weight1 + Weight2 + Weight3;
}
