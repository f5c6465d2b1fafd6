using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Hair;

/// <summary>
/// Equips one girl copy's strands for the salon: each strand gets its trigger area, its
/// <see cref="Hair"/> with the scene's values and the flutter on its picture, and the copy's
/// "HairParent" gets the tool trail as its first child.
/// </summary>
public static class StrandKit
{
    public const string TrailName = "CombObj";

    /// <summary>The trigger area covers the painted ribbon, a little narrower than its picture.</summary>
    private const float AreaWidth = 0.7f;

    public static void Equip(GameObject copy, int girl, Sprite[][] presetSheets, MainController salon)
    {
        var placements = ArtKit.Shared.HairLayout.All(girl).ToDictionary(p => p.Name);
        var everything = copy.SelfAndDescendants();
        var strands = everything
            .Where(o => o.CompareTag(GirlHair.StrandTag))
            .Select(o => Strand(o, placements[o.Name], presetSheets, salon))
            .ToArray();
        Trail(everything.First(o => o.Name == HairLayout.HairParent), strands, salon);
    }

    private static Hair Strand(GameObject o, StrandPlacement placement, Sprite[][] presetSheets, MainController salon)
    {
        var picture = o.Transform.GetChild(0).GameObject;
        var renderer = picture.GetComponent<SpriteRenderer>()!;
        var size = renderer.Sprite!.Size;
        var area = o.AddComponent<BoxArea>();
        area.Offset = new Vector2(0f, size.Y / 2f);
        area.Size = new Vector2(size.X * AreaWidth, size.Y);
        picture.AddComponent(new HairAnim { Enabled = false, Salon = salon });
        var strand = o.AddComponent(new Hair { Salon = salon, Tool = salon.Tool });
        strand._hair = picture;
        strand._sprietRendereHair = renderer;
        strand._spriteHair_0 = presetSheets[0];
        strand._spriteHair_1 = presetSheets[1];
        strand._spriteHair_2 = presetSheets[2];
        strand._HairStyle = placement.Style;
        strand._idHairCurlet = Index(HairArt.Styles, placement.Style);
        strand._idHairColor = placement.Colour < HairArt.PresetBlocks.Count ? placement.Colour : -1;
        strand.layer = renderer.SortingOrder;
        strand.yLenge = area.Offset.Y;
        return strand;
    }

    private static void Trail(GameObject hairParent, Hair[] strands, MainController salon)
    {
        var trail = hairParent.Engine.CreateObject(TrailName, hairParent.Transform);
        trail.Transform.SetAsFirstSibling();
        var comd = trail.AddComponent<ComdPos>();
        comd._dge = trail.AddComponent(new EdgeArea { Enabled = false });
        comd._hair = strands;
        comd.Salon = salon;
        comd.Tool = salon.Tool;
    }

    private static int Index(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
            if (names[i] == name) return i;
        return -1;
    }
}
