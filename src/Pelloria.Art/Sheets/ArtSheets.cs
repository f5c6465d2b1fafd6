/*
 * Builds contact sheets from an ArtKit and saves them as PNGs in one directory, which Write
 * creates first. For each sheet a helper fills a SheetWriter with labelled draw callbacks, and
 * these run only in Save, after the helper has returned. Whole girls are drawn by
 * GirlComposer.Draw, strands and single sprites by GirlComposer.Place. FullLook supplies the
 * sprites that replace a girl's default ones.
 */
namespace Pelloria.Art;

/// <summary>Writes PNG contact sheets of every sprite family, for judging the look by eye.</summary>
public static class ArtSheets
{
    public static void Write(string dir) => Write(dir, ArtKit.Shared);

    public static void Write(string dir, ArtKit kit)
    {
        Directory.CreateDirectory(dir);
        Girls(kit, false).Save(Path.Combine(dir, "girls-default.png"));
        Girls(kit, true).Save(Path.Combine(dir, "girls-styled.png"));
        Faces(kit).Save(Path.Combine(dir, "girls-faces.png"));
        Hair(kit).Save(Path.Combine(dir, "hair.png"));
        foreach (var kind in Enum.GetValues<MakeupKind>())
            Grid($"Make-up: {kind}", kit.Makeup.Items(kind), kit.Makeup.Icons(kind)).Save(Path.Combine(dir, $"makeup-{kind}.png"));
        foreach (var kind in Enum.GetValues<WardrobeKind>())
            Grid($"Wardrobe: {kind}", kit.Wardrobe.Items(kind), kit.Wardrobe.Icons(kind)).Save(Path.Combine(dir, $"wardrobe-{kind}.png"));
        // The key becomes the file name, so it must be valid as one and differ from the names used
        // above, or it overwrites that sheet.
        foreach (var family in kit.Families())
            Grid(family.Key, family.Value, []).Save(Path.Combine(dir, $"{family.Key}.png"));
    }

    /// <summary>The full look for the styled sheet: make-up and every accessory chosen by the girl's index.</summary>
    internal static Dictionary<string, Sprite> FullLook(ArtKit kit, int girl)
    {
        var m = kit.Makeup;
        var w = kit.Wardrobe;
        // Wraps round the list, so any girl index from zero up works: girl 3 with k = 2 in a list
        // of 4 takes item 1. An empty list throws on the remainder.
        Sprite Pick(IReadOnlyList<Sprite> list, int k = 0) => list[(girl + k) % list.Count];
        // GirlComposer.Draw looks these keys up by layer and strand name, so they must match
        // exactly; a key that matches nothing is ignored.
        return new()
        {
            ["BlushOnSp"] = Pick(m.Items(MakeupKind.Blush)),
            ["EyeShadeSp"] = Pick(m.Items(MakeupKind.Shade), 1),
            ["Lips_Sp"] = Pick(m.Items(MakeupKind.Lipstick), 2),
            ["EyeLinerSp"] = Pick(m.Items(MakeupKind.EyeLiner), 1),
            ["EyeLash_Sp"] = Pick(m.Items(MakeupKind.EyeLash), 2),
            ["RightEyeLens_Sp"] = Pick(m.Items(MakeupKind.RightLens)),
            ["LeftEyeLens_Sp"] = Pick(m.Items(MakeupKind.LeftLens)),
            ["DressSp"] = Pick(w.Items(WardrobeKind.Dress), 5),
            ["CrownSp"] = Pick(w.Items(WardrobeKind.Crown)),
            ["EaringSp"] = Pick(w.Items(WardrobeKind.Earring), 1),
            ["BraceletSp"] = Pick(w.Items(WardrobeKind.Bracelet)),
            ["GlovesSp"] = Pick(w.Items(WardrobeKind.Gloves), 2),
            ["WondSp"] = Pick(w.Items(WardrobeKind.Wand)),
            ["NecklaceSp"] = Pick(w.Items(WardrobeKind.Necklace), 1),
            ["ShrugSp"] = Pick(w.Items(WardrobeKind.Shrug), 3),
            ["ShoeSp"] = Pick(w.Items(WardrobeKind.Shoes)),
        };
    }

    private static SheetWriter Girls(ArtKit kit, bool styled)
    {
        var sheet = new SheetWriter(GirlCatalog.Count, 560, 1580, styled ? "Girls, made up and dressed" : "Girls, default look");
        for (var g = 0; g < GirlCatalog.Count; g++)
        {
            // The callback runs in Save, when the loop's single g has already reached
            // GirlCatalog.Count. This copy keeps each cell's own index.
            var girl = g;
            var look = styled ? FullLook(kit, girl) : null;
            sheet.Add(GirlCatalog.Get(girl).Name, (c, r) =>
                GirlComposer.Draw(c, kit, girl, r.MidX, r.Bottom - 10, Style.WorldPixelsPerUnit * 0.98f, look));
        }
        return sheet;
    }

    private static SheetWriter Faces(ArtKit kit)
    {
        var sheet = new SheetWriter(GirlCatalog.Count, 680, 860, "Faces, close-up as at the make-up table");
        for (var g = 0; g < GirlCatalog.Count; g++)
        {
            var girl = g;
            // Even-numbered girls are made up and odd ones left in their default look; null means
            // no replacements.
            var look = g % 2 == 0 ? FullLook(kit, girl) : null;
            sheet.Add(GirlCatalog.Get(girl).Name + (look != null ? " (made up)" : ""), (c, r) =>
            {
                // FaceDensity scales both the figure and the distance to its root, so zooming
                // keeps the head in place. Save's clip cuts off what hangs outside the cell.
                var ppu = Style.WorldPixelsPerUnit * Style.FaceDensity;
                GirlComposer.Draw(c, kit, girl, r.MidX, r.Top + (Figure.Height - 40) * Style.FaceDensity, ppu, look);
            });
        }
        return sheet;
    }

    private static SheetWriter Hair(ArtKit kit)
    {
        var sheet = new SheetWriter(HairArt.Colours, 170, 560, "Hair strands: Straight, Curl1, Curl2 x 9 colours");
        // With one column per colour, this loop order gives each style its own row.
        foreach (var style in HairArt.Styles)
            for (var colour = 0; colour < HairArt.Colours; colour++)
            {
                var sprite = kit.Hair.Strand(style, colour);
                // The half turn about the pivot makes the part above it hang down from the cell's
                // top.
                sheet.Add($"{style} {colour}", (c, r) => GirlComposer.Place(c, sprite, r.MidX, r.Top + 10, 180, 0.68f, Style.WorldPixelsPerUnit));
            }
        return sheet;
    }

    private static SheetWriter Grid(string title, IReadOnlyList<Sprite> items, IReadOnlyList<Sprite> icons)
    {
        var all = items.Concat(icons).ToList();
        var biggest = all.Max(s => Math.Max(s.Region.Width, s.Region.Height));
        // A largest side of 300 gives cells of 330 and 7 columns; 900 is capped at 560, giving 4.
        var cell = Math.Clamp(biggest + 30, 200, 560);
        var columns = Math.Clamp(2400 / cell, 2, 8);
        var sheet = new SheetWriter(columns, cell, cell + 24, title);
        foreach (var sprite in all)
            sheet.Add(sprite.Name, (c, r) =>
            {
                // Only shrinks, never enlarges: a 900 by 500 sprite in a 548 by 554 space gets 548
                // / 900, about 0.61.
                var k = Math.Min(1f, Math.Min(r.Width / sprite.Region.Width, r.Height / sprite.Region.Height));
                GirlComposer.Place(c, sprite, r.MidX, r.MidY, 0, 1, sprite.PixelsPerUnit * k);
            });
        return sheet;
    }
}
