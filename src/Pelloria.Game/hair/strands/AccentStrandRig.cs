using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The objects of one accent strand: a root placed like a strand of the girl's hair (position,
/// turn, length as y scale), a trigger area over the painted ribbon and a spring-bone sway that
/// starts switched off; the picture is a plain sprite or a mesh bent by a chain of bones.
/// </summary>
internal static class AccentStrandRig
{
    public const string TipName = "Tip";
    public const string PictureName = "Picture";
    public const int ChainBones = 4;
    private const int MeshColumns = 2;
    private const int MeshRows = 16;
    private const float AreaWidth = 0.6f;

    // Behind the main strands for the pointer: where they overlap, the main strand under the
    // finger keeps its foam; the sort order alone puts the accent in front on screen.
    private const float BehindForThePointer = 0.01f;

    public static GameObject Root(Transform parent, string name, StrandPlacement place, Vector2 headPivot)
    {
        var root = parent.GameObject.Engine.CreateObject(name, parent);
        root.Transform.LocalPosition = new Vector3(place.Root - headPivot, BehindForThePointer);
        root.Transform.LocalAngle = place.Rotation;
        root.Transform.LocalScale = new Vector3(1f, place.Length, 1f);
        return root;
    }

    /// <summary>A rigid picture that is itself the one spring bone.</summary>
    public static void SpritePicture(GameObject root, Sprite sprite, int order)
    {
        var picture = root.Engine.CreateObject(PictureName, root.Transform);
        var look = picture.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.SortingOrder = order;
        Sway(root, sprite, [picture.Transform]);
    }

    /// <summary>The tip marker as the first child, then the mesh and its bone chain from root to tip.</summary>
    public static SkinnedMesh MeshPicture(GameObject root, Sprite sprite, int order)
    {
        var engine = root.Engine;
        var length = sprite.Size.Y;
        engine.CreateObject(TipName, root.Transform).Transform.LocalPosition = new Vector3(0f, length, 0f);
        var picture = engine.CreateObject(PictureName, root.Transform);
        var mesh = picture.AddComponent<SkinnedMesh>();
        mesh.SortingOrder = order;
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
