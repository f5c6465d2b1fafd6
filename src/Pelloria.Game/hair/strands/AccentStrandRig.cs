using System.Numerics;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Hair;

/// <summary>
/// Rigs one of the girl's accent strands for the salon: a trigger area over the painted ribbon
/// and a spring-bone sway that starts switched off; the picture stays a plain sprite (itself the
/// one spring bone) or becomes a mesh bent by a chain of bones.
/// </summary>
internal static class AccentStrandRig
{
    public const int ChainBones = 4;
    private const int MeshColumns = 2;
    private const int MeshRows = 16;
    private const float AreaWidth = 0.6f;

    public static SpriteRenderer Picture(GameObject root) =>
        root.Transform.Find(GirlAccents.PictureName)!.GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>A rigid picture that is itself the one spring bone.</summary>
    public static void SpritePicture(GameObject root)
    {
        var picture = Picture(root);
        Sway(root, picture.Sprite!, [picture.Transform]);
    }

    /// <summary>The picture drawn as a mesh and its bone chain from root to tip.</summary>
    public static SkinnedMesh MeshPicture(GameObject root)
    {
        var engine = root.Engine;
        var flat = Picture(root);
        var sprite = flat.Sprite!;
        flat.Enabled = false;
        var picture = flat.GameObject;
        var length = sprite.Size.Y;
        var mesh = picture.AddComponent<SkinnedMesh>();
        mesh.SortingOrder = flat.SortingOrder;
        mesh.SetGrid(sprite, MeshColumns, MeshRows);
        var bones = new Transform[ChainBones];
        for (var i = 0; i < ChainBones; i++)
        {
            bones[i] = engine.CreateObject($"Bone{i}", i == 0 ? picture.Transform : bones[i - 1]).Transform;
            bones[i].LocalPosition = new Vector3(0f, i == 0 ? 0f : length / ChainBones, 0f);
        }
        mesh.Bind(bones, ChainWeights.Along(mesh, Vector2.Zero, new Vector2(0f, length), ChainBones));
        Sway(root, sprite, bones);
        return mesh;
    }

    private static void Sway(GameObject root, Sprite sprite, Transform[] bones)
    {
        var area = root.AddComponent<BoxArea>();
        area.Offset = new Vector2(0f, sprite.Size.Y / 2f);
        area.Size = new Vector2(sprite.Size.X * AreaWidth, sprite.Size.Y);
        var sway = root.AddComponent(new SecondaryMotion
        {
            Enabled = false,
            BoneAxis = Vector2.UnitY,
            BoneLength = sprite.Size.Y * root.Transform.LocalScale.Y / bones.Length / 2f,
            Stiffness = 45f,
            Damping = 6f,
            MaxAngle = 25f,
        });
        foreach (var bone in bones) sway.AddBone(bone);
    }
}
