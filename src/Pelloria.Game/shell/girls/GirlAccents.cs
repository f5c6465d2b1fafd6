using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Girls;

/// <summary>
/// A girl's accent strands, on every copy of her in every scene: near each temple and lower down
/// each side a streak of her own hair colour (lighter on dark hair, deeper on light), in her own
/// style and no wider than her strands. Each is a root placed like one of her strands (position,
/// turn, length as y scale) with the tip marker as its first child and the picture after it.
/// </summary>
public static class GirlAccents
{
    public const string GroupName = "AccentNode1";
    public const string TipName = "Tip";
    public const string PictureName = "Picture";

    /// <summary>Above the side strands (up to 50), below the fringe (from 160).</summary>
    public const int Order = 56;

    private const int TempleStrand = 2;
    private const int LowerStrand = 8;

    // Behind the main strands for the pointer: where they overlap, the main strand under the
    // finger keeps its foam; the sort order alone puts the accent in front on screen.
    private const float BehindForThePointer = 0.01f;

    /// <summary>The temple accent on a side ('R' or 'L') of girl <paramref name="girl"/>.</summary>
    public static string WorkingName(int girl, char side) => $"G{girl}{side}Working";

    /// <summary>The lower accent on a side, the one the scissors cut at the finger.</summary>
    public static string MeshName(int girl, char side) => $"G{girl}{side}Mesh";

    /// <summary>The strand an accent grows from (the same root, turn and length): the temple one's or the lower one's on that side.</summary>
    public static string HostName(int girl, char side, bool temple)
    {
        var layout = ArtKit.Shared.HairLayout;
        var places = side == 'R' ? layout.Right(girl) : layout.Left(girl);
        return places[temple ? TempleStrand : LowerStrand].Name;
    }

    public static void Build(Transform hairParent, Vector2 headPivot, int girl)
    {
        var group = hairParent.GameObject.Engine.CreateObject(GroupName, hairParent).Transform;
        var layout = ArtKit.Shared.HairLayout;
        var look = GirlCatalog.Get(girl);
        var sprite = ArtKit.Shared.Hair.Streak(look.HairStyle, look.HairColour);
        foreach (var (side, places) in new[] { ('R', layout.Right(girl)), ('L', layout.Left(girl)) })
        {
            Accent(group, WorkingName(girl, side), places[TempleStrand], headPivot, sprite);
            Accent(group, MeshName(girl, side), places[LowerStrand], headPivot, sprite);
        }
    }

    private static void Accent(Transform group, string name, StrandPlacement place, Vector2 headPivot, Sprite sprite)
    {
        var engine = group.GameObject.Engine;
        var root = engine.CreateObject(name, group);
        root.Transform.LocalPosition = new Vector3(place.Root - headPivot, BehindForThePointer);
        root.Transform.LocalAngle = place.Rotation;
        root.Transform.LocalScale = new Vector3(1f, place.Length, 1f);
        engine.CreateObject(TipName, root.Transform).Transform.LocalPosition = new Vector3(0f, sprite.Size.Y, 0f);
        var picture = engine.CreateObject(PictureName, root.Transform);
        var look = picture.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.SortingOrder = Order;
        look.Bend = new StrandBend(root.Transform, place.Rotation, place.Length);
    }
}
