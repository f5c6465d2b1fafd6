using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// Where a child rubs each make-up on: two spots on each cheek, two on each eyelid, three along
/// the lips. Spots are figure pixels (x from the girl's middle, y down from the top of her
/// hair), so they fit every girl; each is built as a hidden target under its group.
/// </summary>
public static class MakeUpTargets
{
    public static readonly IReadOnlyList<Vector2> Cheeks = [new(-165, 478), new(-115, 502), new(115, 502), new(165, 478)];
    public static readonly IReadOnlyList<Vector2> Eyelids = [new(-118, 374), new(-58, 370), new(58, 370), new(118, 374)];
    public static readonly IReadOnlyList<Vector2> Lips = [new(-34, 529), new(0, 529), new(34, 529)];

    public static readonly Vector2 CheekSize = new(70, 60);
    public static readonly Vector2 EyelidSize = new(62, 44);
    public static readonly Vector2 LipSize = new(40, 44);

    /// <summary>A figure point as an offset from the girl's root, in her units.</summary>
    public static Vector2 FromRoot(Vector2 figure) =>
        new(figure.X / Style.WorldPixelsPerUnit, GirlArt.FigureHeight - figure.Y / Style.WorldPixelsPerUnit);

    /// <summary>A group under the face node with one hidden target per spot.</summary>
    public static GameObject[] Group(Transform parent, string name, string tag, IReadOnlyList<Vector2> spots, Vector2 size)
    {
        var group = parent.GameObject.Engine.CreateObject(name, parent);
        return spots.Select((spot, k) =>
        {
            var target = group.Engine.CreateObject(tag + k, group.Transform);
            target.Tag = tag;
            target.Transform.LocalPosition = new Vector3(FromRoot(spot), 0f);
            target.AddComponent<BoxArea>().Size = size / Style.WorldPixelsPerUnit;
            target.SetActive(false);
            return target;
        }).ToArray();
    }
}
