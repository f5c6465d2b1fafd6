/*
 * Draws the spa pictures onto a canvas that SpaCatalog supplies through its draw callbacks. Tools
 * and effects are laid out from the top left corner of a box whose size is passed in, while the
 * face layers use figure pixels, with x = 0 midway between the eyes. Within a method the order of
 * calls is the stacking order, later shapes covering earlier ones. Scattered details are computed
 * from the loop index instead of random numbers, so a layer comes out the same each time; the
 * catalog's dabs need this, as each repaints a whole layer through a small clip.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints the face-spa pictures: fruit, soap and foam, towel, mask, showers, steamer and drops.</summary>
internal static class SpaPainter
{
    /// <summary>
    /// Indexed by fruit kind, 0 to 4. The length must cover SpaCatalog.FruitKinds, and Slice gives
    /// kinds 0, 2 and 3 details of their own, so reordering the colours means changing those tests
    /// too.
    /// </summary>
    public static readonly SKColor[] FruitColours = [new(0x9C, 0xE0, 0x6A), new(0xFF, 0xA6, 0x30), new(0xFF, 0x5A, 0x6E), new(0x8C, 0xC8, 0x4A), new(0xFF, 0xE2, 0x4A)];

    /// <summary>The face spots in figure pixels: three columns over four rows, clear of the hairline.</summary>
    public static readonly SKRect[] Spots =
    [
        .. from y in new[] { 250f, 345f, 445f, 545f }
           from x in new[] { -125f, 0f, 125f }
           select SKRect.Create(x - 62, y - 50, 124, 100),
    ];

    /// <summary>The daub painted over spot k: wider than the spot, so daubs overlap their neighbours.</summary>
    public static SKRect DabBox(int k)
    {
        // Spots run row by row, so k = row * 3 + column: k = 4 is the middle column of the second
        // row, centred on (0, 345). A k outside 0 to 11 throws.
        var spot = Spots[k];
        // Columns are 125 apart and the box is 210 wide, so side neighbours share 85 pixels: spot
        // 0 covers x from -230 to -20 and spot 1 from -105 to 105. The catalog clips to the oval
        // inside this box, which is why the overlap has to be generous.
        return SKRect.Create(spot.MidX - 105, spot.MidY - 80, 210, 160);
    }

    /// <summary>A round fruit slice: cucumber, orange, strawberry, kiwi, lemon.</summary>
    public static void Slice(SKCanvas c, float x, float y, float r, int kind)
    {
        var colour = FruitColours[kind];
        // Kind 2 is a heart with seeds instead of a round slice, so it returns before the rind and
        // spokes.
        if (kind == 2)
        {
            using var berry = Shapes.Heart(x, y + r * 0.1f, r * 2.1f);
            Ink.Soft(c, berry, colour);
            for (var k = 0; k < 7; k++)
                Ink.Dot(c, x + MathF.Cos(k * 2.1f) * r * 0.5f, y + MathF.Sin(k * 2.1f) * r * 0.35f, r * 0.06f, Palette.Sun);
            return;
        }
        using var rind = Shapes.Circle(x, y, r);
        Ink.Soft(c, rind, Palette.Darker(colour, 0.25f));
        // At 0.84 of the radius the flesh leaves a ring of the darker rind showing. The spokes
        // stop at 0.8, inside the flesh.
        using var flesh = Shapes.Circle(x, y, r * 0.84f);
        Ink.Shape(c, flesh, Palette.Lighter(colour, 0.6f), Palette.Lighter(colour, 0.3f), 0);
        using var spokes = new Pen();
        for (var k = 0; k < 8; k++)
        {
            spokes.MoveTo(x, y);
            spokes.LineTo(x + MathF.Cos(k * MathF.Tau / 8) * r * 0.8f, y + MathF.Sin(k * MathF.Tau / 8) * r * 0.8f);
        }
        // Kind 0 gets no spokes; its path is built but not stroked.
        if (kind != 0)
            Ink.Line(c, spokes, Palette.Lighter(colour, 0.8f), r * 0.06f);
        for (var k = 0; k < 6; k++)
            Ink.Dot(c, x + MathF.Cos(k * 1.05f) * r * 0.45f, y + MathF.Sin(k * 1.05f) * r * 0.45f, r * 0.07f, kind == 3 ? Palette.Ink : Palette.Cream);
    }

    public static void Plate(SKCanvas c, float size, int kind)
    {
        var m = size / 2;
        using var plate = Shapes.Oval(m, m + size * 0.12f, m - 6, size * 0.28f);
        Ink.Soft(c, plate, Palette.White);
        // At size 240 the slices have radius 48 and centres about 77 apart, so the second,
        // slightly higher, overlaps the first.
        Slice(c, m - size * 0.16f, m, size * 0.2f, kind);
        Slice(c, m + size * 0.16f, m - size * 0.04f, size * 0.2f, kind);
    }

    public static void Bowl(SKCanvas c, float size)
    {
        var m = size / 2;
        // The fruit goes down before the bowl, whose front then hides the lower parts of the two
        // side slices.
        Slice(c, m - size * 0.2f, m - size * 0.06f, size * 0.17f, 1);
        Slice(c, m + size * 0.2f, m - size * 0.08f, size * 0.17f, 4);
        Slice(c, m, m - size * 0.18f, size * 0.17f, 0);
        using var bowl = new Pen();
        bowl.MoveTo(size * 0.1f, m);
        bowl.LineTo(size * 0.9f, m);
        // The curve's control points lie at 0.86 of the size, but the curve itself only reaches
        // 0.77, about 185 of 240.
        bowl.CubicTo(size * 0.88f, size * 0.86f, size * 0.12f, size * 0.86f, size * 0.1f, m);
        bowl.Close();
        Ink.Soft(c, bowl, Palette.Mint);
        Ink.Gloss(c, bowl);
    }

    public static void FaceFruit(SKCanvas c, int kind)
    {
        foreach (var cx in new[] { -Figure.EyeX, Figure.EyeX })
            Slice(c, cx, Figure.EyeY, 70, kind);
    }

    public static void Soap(SKCanvas c, float size)
    {
        using var bar = Shapes.Round(new SKRect(20, size * 0.3f, size - 20, size * 0.8f), 40);
        Ink.Soft(c, bar, Palette.PinkLight);
        Ink.Gloss(c, bar);
        using var heart = Shapes.Heart(size / 2, size * 0.55f, 50);
        Ink.Soft(c, heart, Palette.Pink, Style.ThinOutline);
        // These positions are mostly fixed pixels, while the bar scales. At 240 the bar starts at
        // y = 72 and the lowest bubble ends at 61.
        foreach (var (x, y, r) in new[] { (40f, 40f, 18f), (74f, 28f, 12f), (size - 44, 46f, 15f) })
            using (var b = Shapes.Circle(x, y, r))
                Ink.Shape(c, b, Palette.White, new SKColor(0xE6, 0xF4, 0xFF), 2);
    }

    /// <summary>Foam all over the face, clear around the eyes and mouth.</summary>
    public static void Foam(SKCanvas c)
    {
        using var face = FacePainter.FaceShape();
        c.Save();
        // Clips intersect, so inside a dab this narrows the dab's own clip; Restore brings that
        // one back.
        c.ClipPath(face, antialias: true);
        for (var k = 0; k < 70; k++)
        {
            // Turning by the golden angle, with a distance that grows as the square root of k,
            // spreads the bubbles evenly from the centre to about 228 pixels out.
            var a = k * 2.399f;
            var d = MathF.Sqrt(k / 70f) * 230;
            var x = MathF.Cos(a) * d;
            var y = 390 + MathF.Sin(a) * d * 1.05f;
            // Only the bubble's centre is tested, so its rim, 22 to 37 pixels out, can still reach
            // into the clear zones. Taking the absolute value of x first lets one test serve both
            // eyes.
            if (MathF.Abs(MathF.Abs(x) - Figure.EyeX) < 60 && MathF.Abs(y - Figure.EyeY) < 55 || MathF.Abs(x) < 45 && MathF.Abs(y - 530) < 30)
                continue;
            using var b = Shapes.Circle(x, y, 22 + k % 4 * 5);
            Ink.Shape(c, b, Palette.White, new SKColor(0xE4, 0xF2, 0xFF), 2);
        }
        c.Restore();
    }

    public static void Mask(SKCanvas c)
    {
        using var face = FacePainter.FaceShape();
        using var holes = new Pen();
        foreach (var cx in new[] { -Figure.EyeX, Figure.EyeX })
            holes.AddOval(new SKRect(cx - 66, Figure.EyeY - 60, cx + 66, Figure.EyeY + 62));
        holes.AddOval(new SKRect(-56, 496, 56, 570));
        // The holes are cut out of the path, not painted over, so that the face beneath shows
        // through them.
        using var mask = face.Op(holes, SKPathOp.Difference);
        using var fill = Ink.Fill(new SKColor(0xA8, 0xE6, 0xA0));
        c.DrawPath(mask, fill);
        c.Save();
        c.ClipPath(mask, antialias: true);
        // The remainders scatter the dots over x from -170 to 169 and y from 200 to 579: k = 10
        // lands at (-140, 350). Dots over a hole or off the face are removed by the clip.
        for (var k = 0; k < 20; k++)
            Ink.Dot(c, -170 + k * 37 % 340, 200 + k * 53 % 380, 6, new SKColor(0x7C, 0xC8, 0x7A, 160));
        c.Restore();
    }

    public static void Towel(SKCanvas c, float w, float h)
    {
        using var towel = Shapes.Round(new SKRect(14, 24, w - 14, h - 14), 30);
        Ink.Soft(c, towel, Palette.Sky);
        using var stripes = new Pen();
        foreach (var y in new[] { h * 0.3f, h * 0.7f })
        {
            stripes.MoveTo(20, y);
            stripes.LineTo(w - 20, y);
        }
        Ink.Line(c, stripes, Palette.White, 14);
    }

    public static void MaskBrush(SKCanvas c, float size)
    {
        using var handle = new Pen();
        handle.MoveTo(size * 0.3f, size - 20);
        handle.LineTo(size * 0.6f, size * 0.4f);
        // The same line is stroked twice; the wider, darker stroke is left showing 4 pixels on
        // each side as an outline.
        Ink.Line(c, handle, Palette.OutlineFor(Palette.Wood), 26);
        Ink.Line(c, handle, Palette.Wood, 18);
        using var tip = Shapes.Round(new SKRect(size * 0.48f, 16, size * 0.86f, size * 0.44f), 26);
        // The same green as the fill in Mask, written out in both places, so change them together.
        Ink.Soft(c, tip, new SKColor(0xA8, 0xE6, 0xA0));
    }

    public static void Shower(SKCanvas c, float size, SKColor colour)
    {
        using var handle = Shapes.Round(new SKRect(size * 0.55f, size * 0.4f, size * 0.75f, size - 12), 18);
        Ink.Soft(c, handle, colour);
        using var head = Shapes.Oval(size * 0.42f, size * 0.32f, size * 0.32f, size * 0.22f);
        Ink.Soft(c, head, Palette.Lighter(colour, 0.3f));
        Ink.Gloss(c, head);
    }

    public static void Stream(SKCanvas c, float w, float h)
    {
        for (var k = 0; k < 9; k++)
        {
            using var line = new Pen();
            var x = w / 2 + (k - 4) * 10f;
            line.MoveTo(x, 6);
            // The lines fan out: 10 pixels apart at the top and w / 9 at the bottom, about 18 for
            // a width of 160. The middle one, k = 4, stays vertical.
            line.LineTo(w / 2 + (k - 4) * (w / 9f), h - 10);
            Ink.Line(c, line, new SKColor(0x8F, 0xD4, 0xFF, 190), 6);
        }
    }

    public static void Steamer(SKCanvas c, float size)
    {
        using var bowl = Shapes.Round(new SKRect(30, size * 0.45f, size - 30, size - 20), 50);
        Ink.Soft(c, bowl, Palette.Lilac);
        Ink.Gloss(c, bowl);
        using var neck = Shapes.Round(new SKRect(size * 0.38f, size * 0.2f, size * 0.62f, size * 0.5f), 20);
        Ink.Soft(c, neck, Palette.Grey);
        using var nozzle = Shapes.Oval(size / 2, size * 0.2f, size * 0.2f, size * 0.08f);
        Ink.Soft(c, nozzle, Palette.GreyDeep);
        Ink.Dot(c, size * 0.3f, size * 0.72f, 12, Palette.Mint);
    }

    public static void Steam(SKCanvas c, float w, float h)
    {
        // Puffs climb in equal steps while a sine sways them sideways. At height 360 their centres
        // go from y = 320 up to about 87.
        for (var k = 0; k < 6; k++)
            Ink.Glow(c, new SKPoint(w / 2 + MathF.Sin(k * 1.7f) * w * 0.22f, h - 40 - k * (h - 80) / 6f), w * 0.24f, w * 0.2f, new SKColor(0xFF, 0xFF, 0xFF, 170));
    }

    public static void FaceDrops(SKCanvas c, int variant)
    {
        var spots = new[] { (-150f, 470f), (140f, 300f), (60f, 560f), (-60f, 240f), (170f, 500f), (-120f, 560f) };
        // Variant 0 takes spots 0, 2 and 4 and variant 1 takes 1, 3 and 5, so the two scatterings
        // share no drop.
        for (var k = variant; k < spots.Length; k += 2)
            ParticleArt.Drop(c, spots[k].Item1, spots[k].Item2, 16, Palette.Water);
    }
}
