/*
 * Paints each accessory straight onto the canvas in figure pixels, where x = 0 is the middle of
 * the body and y grows downwards. WardrobeCatalog calls one public method per kind with an item
 * number from 0 to 5, and the number picks colours and a shape through small switches. Paired
 * items are drawn once per side by multiplying x by the entries of Sides. The fixed coordinates
 * have to agree with the layer boxes and icon rectangles the catalog uses, so moving a shape here
 * can push it out of its sprite or icon. Gem and DressPainter.Bow are the shared ornaments.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints crowns, earrings, bracelets, gloves, wands, necklaces, shrugs and shoes in figure pixels.</summary>
internal static class AccessoryPainter
{
    /// <summary>
    /// Multiplying an x by -1 or 1 mirrors it about the body's middle line, so one set of numbers
    /// serves both sides.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    /// <summary>
    /// A kite whose widest points lie 0.2 r above y: with r = 20 it reaches 20 up and down, and 17
    /// to each side at 4 above the centre. The pale dot goes on last as the highlight.
    /// </summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var gem = Shapes.Polygon(new(x, y - r), new(x + r * 0.85f, y - r * 0.2f), new(x, y + r), new(x - r * 0.85f, y - r * 0.2f));
        Ink.Shape(c, gem, Palette.Lighter(colour, 0.5f), Palette.Darker(colour, 0.1f), Style.ThinOutline);
        Ink.Dot(c, x - r * 0.25f, y - r * 0.35f, r * 0.22f, Palette.White.WithAlpha(220));
    }

    public static void Crown(SKCanvas c, int i)
    {
        var metal = i % 3 == 2 ? Palette.Grey : Palette.Gold;
        var gem = Palette.Gems[i];
        // Item 1 has three peaks, item 3 has seven and the others five. The gem colour is read by
        // item number, so i must be a valid index into Palette.Gems.
        var peaks = i switch { 1 => 3, 3 => 7, _ => 5 };
        using var p = new Pen();
        // The base runs left to right and the loop comes back right to left, from k = peaks down
        // to 0, so that Close joins the last peak to the base. Counting upwards would make the
        // outline cross itself.
        p.MoveTo(-118, 165);
        p.QuadTo(0, 135, 118, 165);
        for (var k = peaks; k >= 0; k--)
        {
            var x = -118 + 236f * k / peaks;
            // The height above y 150 falls off with the square of x: 95 at the middle but about 52
            // at x = 118, or 70 and about 38 for the low crown, item 4.
            var top = 150 - (i == 4 ? 70 : 95) * (1 - MathF.Pow((x / 130), 2) * 0.55f);
            if (k < peaks)
                p.QuadTo(x + 118f / peaks, top + 40, x, top);
            else
                p.LineTo(x, top + 30);
        }
        p.Close();
        using var crown = Shapes.RoundCorners(p, 8);
        Ink.Shape(c, crown, Palette.Lighter(metal, 0.4f), Palette.Darker(metal, 0.1f));
        Ink.Gloss(c, crown, 0.4f);
        for (var k = 0; k <= peaks; k++)
        {
            var x = -118 + 236f * k / peaks;
            // Repeats the outline's height formula, so change both together or the ornaments drift
            // away from the peaks.
            var top = 150 - (i == 4 ? 70 : 95) * (1 - MathF.Pow((x / 130), 2) * 0.55f);
            if (i == 5)
                using (var h = Shapes.Heart(x, top + 4, 20))
                    Ink.Soft(c, h, Palette.Pink, Style.ThinOutline);
            else
                Ink.Dot(c, x, top + 4, 8, Palette.Lighter(gem, 0.3f));
        }
        Gem(c, 0, 132, i == 1 ? 24 : 18, gem);
    }

    /// <summary>
    /// Each style hangs from the gold stud at x 214 and y 446 on both sides. Item 5 takes the
    /// default branch.
    /// </summary>
    public static void Earring(SKCanvas c, int i)
    {
        var gem = Palette.Gems[i];
        foreach (var s in Sides)
        {
            var x = s * 214;
            Ink.Dot(c, x, 446, 6, Palette.Gold);
            switch (i)
            {
                case 0:
                    using (var hoop = Ink.Stroke(Palette.Gold, 7))
                        c.DrawCircle(x, 484, 32, hoop);
                    break;
                case 1:
                    Drop(c, x, gem);
                    break;
                case 2:
                    using (var star = Shapes.Star(x, 490, 28, 13))
                        Ink.Soft(c, star, Palette.Sun, Style.ThinOutline);
                    break;
                case 3:
                    using (var heart = Shapes.Heart(x, 490, 44))
                        Ink.Soft(c, heart, gem, Style.ThinOutline);
                    break;
                case 4:
                    // Pearls of radius 11 set 32 apart leave gaps of 10, and the last one ends at
                    // 543.
                    foreach (var y in new[] { 468f, 500f, 532f })
                        using (var pearl = Shapes.Circle(x, y, 11))
                            Ink.Soft(c, pearl, Palette.Cream, Style.ThinOutline);
                    break;
                default:
                    using (var flower = Shapes.Flower(x, 482, 34))
                        Ink.Soft(c, flower, Palette.PinkLight, Style.ThinOutline);
                    Ink.Dot(c, x, 482, 7, Palette.Gold);
                    break;
            }
        }
    }

    /// <summary>
    /// The thread stops at 478, the top tip of a gem of radius 22 centred at 500. Change the radius
    /// and the thread's end has to move too.
    /// </summary>
    private static void Drop(SKCanvas c, float x, SKColor gem)
    {
        using var line = new Pen();
        line.MoveTo(x, 446);
        line.LineTo(x, 478);
        Ink.Line(c, line, Palette.Gold, 4);
        Gem(c, x, 500, 22, gem);
    }

    public static void Bracelet(SKCanvas c, int i)
    {
        // Even items are gold with gem-coloured beads and odd ones gem-coloured with white beads,
        // so the beads stand out from the band.
        var colour = i % 2 == 0 ? Palette.Gold : Palette.Gems[i];
        foreach (var s in Sides)
        {
            using var band = Shapes.Round(new SKRect(s * 148 - 26, 964, s * 148 + 26, 990), 12);
            Ink.Soft(c, band, colour, Style.ThinOutline);
            for (var k = -1; k <= 1; k++)
                Ink.Dot(c, s * 148 + k * 15, 977, 5, i % 2 == 0 ? Palette.Gems[i] : Palette.White);
        }
    }

    public static void Gloves(SKCanvas c, int i)
    {
        // The offset of 2 keeps gloves from sharing a fabric entry with the dress, shoes or shrug
        // of the same number: item 0 reads entry 2 here, 0 for the dress, 1 for the shoes and 5
        // for the shrug.
        var colour = Palette.Fabric[(i + 2) % 8];
        foreach (var s in Sides)
        {
            using var glove = new Pen();
            glove.AddOval(new SKRect(s * 154 - 29, 982, s * 154 + 29, 1044));
            glove.AddRoundRect(new SKRect(s * 148 - 26, 930, s * 148 + 26, 1000), 12, 12);
            // Simplify merges the overlapping hand and wrist into one outline, so no line is drawn
            // across the join. It returns null on failure, and then a copy is used, because shape
            // is disposed on its own and must not take the pen's path with it.
            using var shape = glove.Path.Simplify() ?? new SKPath(glove.Path);
            Ink.Soft(c, shape, colour);
            // Painted after the glove and 4 wider on each side, so it covers the top edge at 930.
            using var cuff = Shapes.Round(new SKRect(s * 148 - 30, 922, s * 148 + 30, 946), 10);
            Ink.Soft(c, cuff, i % 2 == 0 ? Palette.White : Palette.Darker(colour, 0.1f), Style.ThinOutline);
            if (i >= 3)
                DressPainter.Bow(c, s * 148, 934, 12, Palette.Pink);
        }
    }

    public static void Wand(SKCanvas c, int i)
    {
        using var stick = new Pen();
        stick.MoveTo(150, 1030);
        stick.LineTo(250, 790);
        // The wide dark stroke under the narrow one leaves 3.5 pixels of outline on each side of
        // the stick.
        Ink.Line(c, stick, Palette.OutlineFor(Palette.Gold), 16);
        Ink.Line(c, stick, i % 2 == 0 ? Palette.Gold : Palette.White, 9);
        // About 30 pixels from the stick's upper end, so a head painted here covers that end.
        var (x, y) = (262f, 762f);
        var gem = Palette.Gems[i];
        switch (i)
        {
            case 1:
                using (var h = Shapes.Heart(x, y, 84))
                    Ink.Soft(c, h, Palette.Pink);
                break;
            case 2:
                Moon(c, x, y);
                break;
            case 3:
                using (var f = Shapes.Flower(x, y, 54))
                    Ink.Soft(c, f, Palette.Lilac);
                Ink.Dot(c, x, y, 14, Palette.Sun);
                break;
            case 4:
                Gem(c, x, y, 44, gem);
                break;
            // Items 0 and 5 share the star and differ in colour only.
            default:
                using (var s = Shapes.Star(x, y, 56, 26))
                    Ink.Soft(c, s, i == 5 ? Palette.Sky : Palette.Sun);
                break;
        }
        MakeupPainter.Sparkle(c, x - 50, y - 36, 12, Palette.White);
        MakeupPainter.Sparkle(c, x + 40, y + 50, 9, Palette.White);
    }

    /// <summary>
    /// Cuts a second circle out of the first. The centres are about 28 apart and the cutter's
    /// radius is 38, so it passes the edge of the 46 circle and leaves an open crescent, about 36
    /// thick at its widest, instead of a ring.
    /// </summary>
    private static void Moon(SKCanvas c, float x, float y)
    {
        using var full = Shapes.Circle(x, y, 46);
        using var bite = Shapes.Circle(x + 24, y - 14, 38);
        using var moon = full.Op(bite, SKPathOp.Difference);
        Ink.Soft(c, moon, Palette.Sun);
    }

    public static void Necklace(SKCanvas c, int i)
    {
        using var chain = new Pen();
        chain.MoveTo(-56, 660);
        chain.QuadTo(0, 745, 56, 660);
        var metal = i == 4 ? Palette.Grey : Palette.Gold;
        // The pearl necklace uses the chain only as a guide for placing beads and returns before
        // the chain and pendant are drawn.
        if (i == 2)
        {
            using var measure = new SKPathMeasure(chain);
            for (var k = 0; k <= 10; k++)
            {
                // Spacing goes by length along the curve, so the beads stay even on the steep
                // parts too. The curve is about 146 long, which puts the 11 beads about 15 apart,
                // and being 18 wide they overlap into a string.
                measure.GetPosition(measure.Length * k / 10, out var pos);
                using var pearl = Shapes.Circle(pos.X, pos.Y, 9);
                Ink.Soft(c, pearl, Palette.Cream, 2);
            }
            return;
        }
        Ink.Line(c, chain, Palette.OutlineFor(metal), 7);
        Ink.Line(c, chain, metal, 4);
        // The curve's lowest point is halfway between 660 and its control at 745, about 702, so a
        // pendant at 724 hangs just below the chain.
        var (x, y) = (0f, 724f);
        switch (i)
        {
            case 0:
                using (var h = Shapes.Heart(x, y, 40))
                    Ink.Soft(c, h, Palette.Pink, Style.ThinOutline);
                break;
            case 1:
                Gem(c, x, y, 20, Palette.Gems[1]);
                break;
            case 3:
                using (var s = Shapes.Star(x, y, 24, 11))
                    Ink.Soft(c, s, Palette.Sun, Style.ThinOutline);
                break;
            case 4:
                using (var f = Shapes.Flower(x, y, 34))
                    Ink.Soft(c, f, Palette.Lilac, Style.ThinOutline);
                Ink.Dot(c, x, y, 6, Palette.Sun);
                break;
            default:
                DressPainter.Bow(c, x, y - 4, 18, Palette.Sky);
                break;
        }
    }

    public static void Shrug(SKCanvas c, int i)
    {
        // Here the remainder matters: items 0 to 2 read fabrics 5 to 7 and items 3 to 5 wrap round
        // to 0 to 2.
        var colour = Palette.Fabric[(i + 5) % 8];
        foreach (var s in Sides)
        {
            // One closed front and sleeve per side. The inner edge stays at 58 or more from the
            // middle, so the front is open and the dress shows through.
            using var p = new Pen();
            p.MoveTo(s * 58, 670);
            p.CubicTo(s * 100, 662, s * 130, 680, s * 152, 760);
            p.LineTo(s * 160, 830);
            p.QuadTo(s * 136, 846, s * 112, 836);
            p.LineTo(s * 104, 780);
            p.CubicTo(s * 96, 800, s * 86, 830, s * 74, 846);
            p.QuadTo(s * 62, 760, s * 58, 670);
            p.Close();
            Ink.Soft(c, p, colour);
            // Odd items get a white band along the sleeve's lower edge, between the same two end
            // points as the outline, so move them together.
            if (i % 2 == 1)
            {
                using var fur = new Pen();
                fur.MoveTo(s * 112, 836);
                fur.QuadTo(s * 136, 852, s * 160, 830);
                Ink.Line(c, fur, Palette.White, 16);
            }
        }
        // Drawn after both sides, since it sits on the middle line and belongs to neither.
        if (i >= 3)
            DressPainter.Bow(c, 0, 742, 16, Palette.Darker(colour, 0.15f));
    }

    public static void Shoes(SKCanvas c, int i)
    {
        var colour = Palette.Fabric[(i + 1) % 8];
        foreach (var s in Sides)
        {
            var x = s * 54;
            // The boot's shaft ends at 1470 and the shoe starts at 1438, so the shoe, painted
            // next, covers its foot. That is why the switch below has no case for item 3.
            if (i == 3)
            {
                using var boot = Shapes.Round(new SKRect(x - 32, 1352, x + 32, 1470), 18);
                Ink.Soft(c, boot, colour);
            }
            using var shoe = new Pen();
            // Adding s * 4 moves each shoe outwards: the right one spans 18 to 98 and the left one
            // -98 to -18.
            shoe.AddRoundRect(new SKRect(x - 40 + s * 4, 1438, x + 40 + s * 4, 1490), 26, 26);
            Ink.Soft(c, shoe, colour);
            Ink.Gloss(c, shoe, 0.4f);
            switch (i)
            {
                case 0:
                    using (var strap = new Pen())
                    {
                        strap.MoveTo(x - 30, 1446);
                        strap.LineTo(x + 30, 1446);
                        Ink.Line(c, strap, Palette.Darker(colour, 0.3f), 8);
                    }
                    break;
                case 1:
                    DressPainter.Bow(c, x + s * 4, 1448, 12, Palette.Pink);
                    break;
                case 2:
                    using (var sole = Shapes.Round(new SKRect(x - 42 + s * 4, 1478, x + 42 + s * 4, 1494), 8))
                        Ink.Soft(c, sole, Palette.White, Style.ThinOutline);
                    break;
                case 4:
                    using (var f = Shapes.Flower(x + s * 4, 1452, 20))
                        Ink.Soft(c, f, Palette.White, 2);
                    break;
                case 5:
                    Gem(c, x + s * 4, 1454, 11, Palette.Gems[1]);
                    break;
            }
        }
    }
}
