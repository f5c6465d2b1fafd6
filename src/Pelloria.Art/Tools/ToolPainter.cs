/*
 * Draws one salon tool or picker picture onto a canvas, chosen by ToolKind. Paint holds only the
 * choice; each private method draws its picture with literal coordinates in a 200 by 200 square, y
 * running down. Nothing is kept between calls, so the look depends on drawing order alone: later
 * shapes cover earlier ones, and many joins are hidden that way. ToolIcons uses the same texture
 * for the UI icon and the world tool, so a change here shows in both.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints each tool big and simple inside a 200 by 200 square, so it reads without words.</summary>
internal static class ToolPainter
{
    /// <summary>
    /// The side of the canvas ToolIcons asks for. The painters below do not read it: their
    /// coordinates are literals for 200, so changing this alone would not rescale the pictures.
    /// </summary>
    public const int Size = 200;

    public static void Paint(SKCanvas c, ToolKind kind)
    {
        // Zoom has no case of its own and is reached through default, so a new ToolKind without a
        // case here would be drawn as the magnifier.
        switch (kind)
        {
            case ToolKind.Shampoo: Bottle(c, Palette.Pink, Palette.Sky); break;
            case ToolKind.ShowerHead: ShowerHead(c); break;
            case ToolKind.Dryer: Dryer(c); break;
            case ToolKind.Comb: Comb(c, Palette.Lilac); break;
            case ToolKind.Scissors: Scissors(c); break;
            case ToolKind.Trimmer: Trimmer(c); break;
            case ToolKind.Grower: Grower(c); break;
            case ToolKind.Curler1: Curler(c); break;
            case ToolKind.Curler2: Wand(c); break;
            case ToolKind.Straightener: Straightener(c); break;
            case ToolKind.Braid: Braid(c); break;
            // Both make-up brushes share one painter and differ only in tip colour and size: 40
            // for blush, 22 for shadow.
            case ToolKind.BlushBrush: Brush(c, Palette.Blush[0], 40); break;
            case ToolKind.ShadowBrush: Brush(c, Palette.Shadow[0], 22); break;
            case ToolKind.Lipstick: Lipstick(c); break;
            case ToolKind.Camera: Camera(c); break;
            case ToolKind.FramePicker: FramePicker(c); break;
            case ToolKind.BackgroundPicker: BackgroundPicker(c); break;
            default: Zoom(c); break;
        }
    }

    private static void Bottle(SKCanvas c, SKColor body, SKColor cap)
    {
        // The cap goes first and reaches down to y 62, so the bottle, which starts at y 56, covers
        // its lower end.
        using var capShape = Shapes.Round(new SKRect(78, 22, 122, 62), 10);
        Ink.Soft(c, capShape, cap);
        using var bottle = Shapes.Round(new SKRect(50, 56, 150, 182), 34);
        Ink.Soft(c, bottle, body);
        Ink.Gloss(c, bottle);
        using var label = Shapes.Heart(100, 124, 46);
        Ink.Soft(c, label, Palette.White, Style.ThinOutline);
    }

    /// <summary>The growing tonic: a little green bottle with a sprout and a lock that runs long under a down arrow.</summary>
    private static void Grower(SKCanvas c)
    {
        using var lockPath = new Pen();
        lockPath.MoveTo(146, 30);
        lockPath.CubicTo(138, 80, 156, 120, 146, 176);
        HairLock(c, lockPath, 18);
        using var arrow = Shapes.Polygon(new(164, 120), new(192, 120), new(178, 150));
        Ink.Soft(c, arrow, Palette.MintDeep, Style.ThinOutline);
        // The shaft ends at y 124 while the arrow head starts at 120; drawn second, it covers the
        // head's top edge there and the two read as one arrow.
        using var shaft = Shapes.Round(new SKRect(172, 70, 184, 124), 5);
        Ink.Soft(c, shaft, Palette.MintDeep, Style.ThinOutline);
        c.Save();
        // Translate comes before Scale, so a point lands at 0.82 times itself plus the offset: the
        // bottle's sides at x 50 and 150 move to 19 and 101, clear of the lock at about 146.
        c.Translate(-22, 18);
        c.Scale(0.82f);
        Bottle(c, Palette.Mint, Palette.Sun);
        // The leaves are placed in the bottle's own coordinates, so they must be drawn before
        // Restore to shrink and move with it. The sign puts them at x 84 and 116, either side of
        // the middle.
        foreach (var s in new[] { -1f, 1f })
            using (var leaf = Shapes.Oval(100 + s * 16, 116, 14, 8))
                Ink.Soft(c, leaf, Palette.MintDeep, Style.ThinOutline);
        c.Restore();
    }

    private static void ShowerHead(SKCanvas c)
    {
        using var handle = Shapes.Round(new SKRect(120, 90, 150, 190), 14);
        Ink.Soft(c, handle, Palette.Grey);
        using var head = Shapes.Oval(100, 72, 62, 48);
        Ink.Soft(c, head, Palette.Sky);
        Ink.Gloss(c, head);
        // Seven holes from x 64 to 136; i % 2 drops every second one by 10, which makes two
        // staggered rows at y 80 and 90.
        for (var i = 0; i < 7; i++)
            Ink.Dot(c, 64 + i * 12, 80 + (i % 2) * 10, 4, Palette.SkyDeep);
    }

    private static void Dryer(SKCanvas c)
    {
        // The handle is drawn before the body, which hides its top 20 pixels; the nozzle comes
        // after and covers the body's right end.
        using var handle = Shapes.Round(new SKRect(90, 100, 126, 188), 16);
        Ink.Soft(c, handle, Palette.Lilac);
        using var body = Shapes.Round(new SKRect(30, 40, 170, 120), 40);
        Ink.Soft(c, body, Palette.Pink);
        Ink.Gloss(c, body);
        using var nozzle = Shapes.Round(new SKRect(150, 58, 190, 102), 10);
        Ink.Soft(c, nozzle, Palette.PinkDeep);
        Ink.Dot(c, 72, 80, 16, Palette.White);
    }

    private static void Comb(SKCanvas c, SKColor colour)
    {
        // Nine teeth, each 10 wide at a step of 15, leave gaps of 5 and run from x 34 to 164.
        // Their tops reach 10 pixels under the back, which is drawn afterwards and hides the
        // joins.
        using var teeth = new Pen();
        for (var i = 0; i < 9; i++)
            teeth.AddRoundRect(new SKRect(34 + i * 15, 96, 44 + i * 15, 160), 5, 5);
        Ink.Soft(c, teeth, colour);
        using var back = Shapes.Round(new SKRect(24, 56, 176, 106), 24);
        Ink.Soft(c, back, colour);
        Ink.Gloss(c, back);
    }

    private static void Scissors(SKCanvas c)
    {
        // Each pass draws one crossing half: for s = -1 the blade points up left to (52, 22) and
        // its ring sits down right at x 134. The opposite signs make the halves cross at (100,
        // 110).
        foreach (var s in new[] { -1f, 1f })
        {
            using var blade = new Pen();
            blade.MoveTo(100, 110);
            blade.LineTo(100 + s * 48, 22);
            Ink.Line(c, blade, Palette.GreyDeep, 22);
            Ink.Line(c, blade, Palette.Grey, 14);
            // The ring is two strokes on one circle: 20 wide in the edge colour, then 12 wide in
            // pink, leaving a 4 pixel edge both inside and outside. The blade's 22 and 14 give the
            // same edge.
            using var ring = Ink.Stroke(Palette.OutlineFor(Palette.Pink), 20);
            c.DrawCircle(100 - s * 34, 150, 26, ring);
            using var ringFill = Ink.Stroke(Palette.Pink, 12);
            c.DrawCircle(100 - s * 34, 150, 26, ringFill);
        }
        // The pivot comes after the loop so that it covers the start of both blades.
        Ink.Dot(c, 100, 110, 9, Palette.Gold);
    }

    private static void Trimmer(SKCanvas c)
    {
        using var body = Shapes.Round(new SKRect(62, 50, 138, 188), 30);
        Ink.Soft(c, body, Palette.Mint);
        Ink.Gloss(c, body);
        using var head = Shapes.Round(new SKRect(56, 30, 144, 62), 10);
        Ink.Soft(c, head, Palette.Grey);
        // A row of fine teeth and the snips it has just taken: a buzzing trimmer, not a blade.
        using var teeth = new Pen();
        // Eight teeth from x 62 to 142.5. Each starts at y 32, just inside the head whose top is
        // at 30, so no gap shows at the root.
        for (var i = 0; i < 8; i++)
        {
            teeth.MoveTo(62 + i * 11.5f, 32);
            teeth.LineTo(62 + i * 11.5f, 14);
        }
        Ink.Line(c, teeth, Palette.GreyDeep, 5);
        using var bolt = Shapes.Polygon(new(106, 84), new(86, 118), new(100, 118), new(92, 146), new(116, 108), new(102, 108), new(112, 84));
        Ink.Soft(c, bolt, Palette.Sun, Style.ThinOutline);
        foreach (var (x, y, a) in new[] { (34f, 40f, -30f), (166f, 34f, 25f), (28f, 78f, 15f), (172f, 74f, -20f) })
            Snip(c, x, y, a);
    }

    private static void Snip(SKCanvas c, float x, float y, float degrees)
    {
        // The angle is measured from the vertical, hence sine for x and cosine for y; the strand
        // is 18 long and centred on (x, y). For (34, 40) at -30 degrees it runs from about (38.5,
        // 32.2) to (29.5, 47.8).
        var r = degrees * MathF.PI / 180;
        using var bit = new Pen();
        bit.MoveTo(x - 9 * MathF.Sin(r), y - 9 * MathF.Cos(r));
        bit.LineTo(x + 9 * MathF.Sin(r), y + 9 * MathF.Cos(r));
        Ink.Line(c, bit, Palette.Hair[0], 5);
    }

    /// <summary>A lock of hair along the path: a dark edge, then the hair, then a shine.</summary>
    private static void HairLock(SKCanvas c, SKPath path, float width)
    {
        // Three strokes over the same path, widest first, or the dark edge would cover the rest. A
        // width of 18 gives 26, 18 and 5.4, so 4 pixels of edge show on each side.
        Ink.Line(c, path, Palette.OutlineFor(Palette.Hair[0]), width + 8);
        Ink.Line(c, path, Palette.Hair[0], width);
        Ink.Line(c, path, Palette.Lighter(Palette.Hair[0], 0.4f), width * 0.3f);
    }

    /// <summary>Loose curls: a pink roller and the big soft wave it leaves.</summary>
    private static void Curler(SKCanvas c)
    {
        using var wave = new Pen();
        wave.MoveTo(100, 70);
        wave.CubicTo(160, 96, 40, 118, 100, 140);
        wave.CubicTo(150, 158, 96, 176, 84, 186);
        HairLock(c, wave, 18);
        // The roller follows the wave and hides its top end, so the lock seems to come out from
        // under it.
        using var roll = Shapes.Round(new SKRect(36, 26, 164, 80), 26);
        Ink.Soft(c, roll, Palette.Pink);
        using var ridges = new Pen();
        for (var i = 0; i < 5; i++)
        {
            ridges.MoveTo(58 + i * 21, 32);
            ridges.LineTo(58 + i * 21, 74);
        }
        Ink.Line(c, ridges, Palette.Darker(Palette.Pink, 0.2f), 4);
        // The gloss waits until the ridges are drawn, so that the shine lies over them too.
        Ink.Gloss(c, roll);
    }

    /// <summary>Tight curls: a blue wand with a lock wound round and round it.</summary>
    private static void Wand(SKCanvas c)
    {
        using var handle = Shapes.Round(new SKRect(84, 150, 116, 194), 12);
        Ink.Soft(c, handle, Palette.Lilac);
        // The winding needs three layers in this order: whole loops, then the rod over their
        // middles, then the front halves over the rod. With the loops last the rod would lie
        // behind all the hair.
        for (var i = 0; i < 4; i++)
            using (var back = Shapes.Oval(100, 42 + i * 30, 40, 13))
                HairLock(c, back, 11);
        using var rod = Shapes.Round(new SKRect(86, 12, 114, 156), 14);
        Ink.Soft(c, rod, Palette.Sky);
        Ink.Gloss(c, rod);
        for (var i = 0; i < 4; i++)
        {
            using var front = new Pen();
            var y = 42 + i * 30f;
            front.MoveTo(60, y);
            // A quadratic curve reaches half way to its control point, so y + 26 gives a dip of
            // 13, the same as the loop behind, and both span x 60 to 140.
            front.QuadTo(100, y + 26, 140, y);
            HairLock(c, front, 11);
        }
    }

    /// <summary>A flat iron: the lock goes in wavy above and comes out straight below.</summary>
    private static void Straightener(SKCanvas c)
    {
        using var wavy = new Pen();
        wavy.MoveTo(100, 8);
        wavy.CubicTo(130, 22, 70, 44, 100, 70);
        HairLock(c, wavy, 18);
        using var straight = new Pen();
        straight.MoveTo(100, 126);
        straight.LineTo(100, 190);
        HairLock(c, straight, 18);
        // The plates cover y 62 to 96 and 100 to 134. They are drawn after both locks to hide the
        // wavy end at 70 and the straight start at 126.
        foreach (var top in new[] { 62f, 100f })
        {
            using var plate = Shapes.Round(new SKRect(26, top, 174, top + 34), 16);
            Ink.Soft(c, plate, Palette.Lilac);
            Ink.Gloss(c, plate);
        }
        // The strip from y 94 to 102 covers the 4 pixel gap between the plates.
        using var hot = Shapes.Round(new SKRect(40, 94, 160, 102), 4);
        Ink.Soft(c, hot, Palette.Sun, Style.ThinOutline);
    }

    private static void Braid(SKCanvas c)
    {
        // The ovals swing between x 86 and 114. At a step of 28 with a half height of 20, each
        // overlaps the one above by 12, which gives the woven look; the bow goes last, over the
        // tail.
        for (var i = 0; i < 5; i++)
        {
            var y = 40 + i * 28f;
            using var a = Shapes.Oval(86 + (i % 2) * 28, y, 26, 20);
            Ink.Soft(c, a, Palette.Hair[1]);
        }
        DressPainter.Bow(c, 100, 172, 18, Palette.Pink);
    }

    private static void Brush(SKCanvas c, SKColor tip, float width)
    {
        using var handle = new Pen();
        handle.MoveTo(60, 180);
        handle.LineTo(120, 80);
        Ink.Line(c, handle, Palette.OutlineFor(Palette.Wood), 24);
        Ink.Line(c, handle, Palette.Wood, 16);
        using var bristles = Shapes.Oval(138, 52, width * 0.8f, width);
        // Transform changes the path in place, so it must come before the drawing. The turn is
        // about the oval's own centre, and 30 degrees nearly matches the handle's lean of 31.
        bristles.Transform(SKMatrix.CreateRotationDegrees(30, 138, 52));
        Ink.Soft(c, bristles, tip);
    }

    private static void Lipstick(SKCanvas c)
    {
        using var stick = new Pen();
        stick.MoveTo(80, 80);
        stick.LineTo(80, 36);
        // The curve ends 8 pixels higher on the right than it starts on the left, which gives the
        // slanted tip. The flat bottom at y 80 is hidden by the tube, which starts at 78.
        stick.QuadTo(100, 10, 120, 28);
        stick.LineTo(120, 80);
        stick.Close();
        Ink.Soft(c, stick, Palette.Lipstick[0]);
        using var tube = Shapes.Round(new SKRect(70, 78, 130, 186), 12);
        Ink.Soft(c, tube, Palette.Gold);
        Ink.Gloss(c, tube);
    }

    private static void Camera(SKCanvas c)
    {
        using var body = Shapes.Round(new SKRect(22, 56, 178, 164), 26);
        Ink.Soft(c, body, Palette.Pink);
        using var top = Shapes.Round(new SKRect(64, 36, 118, 66), 10);
        Ink.Soft(c, top, Palette.PinkDeep);
        using var lens = Shapes.Circle(100, 110, 40);
        Ink.Soft(c, lens, Palette.Sky);
        Ink.Dot(c, 100, 110, 20, Palette.SkyDeep);
        Ink.Dot(c, 90, 100, 7, Palette.White);
    }

    private static void FramePicker(SKCanvas c)
    {
        using var frame = Shapes.Round(new SKRect(30, 30, 170, 170), 22);
        Ink.Soft(c, frame, Palette.Gold);
        using var inside = Shapes.Round(new SKRect(56, 56, 144, 144), 10);
        Ink.Soft(c, inside, Palette.Sky, Style.ThinOutline);
        using var heart = Shapes.Heart(100, 104, 40);
        Ink.Soft(c, heart, Palette.Pink, Style.ThinOutline);
    }

    private static void BackgroundPicker(SKCanvas c)
    {
        using var card = Shapes.Round(new SKRect(26, 40, 174, 160), 18);
        Ink.Shape(c, card, Palette.Sky, Palette.Mint);
        using var hill = Shapes.Oval(70, 170, 90, 50);
        c.Save();
        // The hill reaches beyond the card to the left and below, so it is clipped to the card's
        // rounded shape.
        c.ClipPath(card, antialias: true);
        Ink.Soft(c, hill, Palette.MintDeep, 0);
        c.Restore();
        Ink.Dot(c, 132, 80, 18, Palette.Sun);
        // The edge is drawn last and after Restore: the clip would cut off its outer half, and the
        // hill would cover part of its inner half if it came earlier.
        Ink.Outline(c, card, Palette.OutlineFor(Palette.Sky), Style.Outline);
    }

    private static void Zoom(SKCanvas c)
    {
        using var handle = new Pen();
        // The handle starts about 51 from the glass's centre, inside its radius of 56, so the
        // glass drawn over it hides the joint.
        handle.MoveTo(124, 124);
        handle.LineTo(176, 176);
        Ink.Line(c, handle, Palette.OutlineFor(Palette.Lilac), 30);
        Ink.Line(c, handle, Palette.Lilac, 20);
        using var glass = Shapes.Circle(88, 88, 56);
        Ink.Soft(c, glass, Palette.Sky);
        Ink.Gloss(c, glass, 0.8f);
        using var plus = new Pen();
        plus.MoveTo(64, 88);
        plus.LineTo(112, 88);
        plus.MoveTo(88, 64);
        plus.LineTo(88, 112);
        Ink.Line(c, plus, Palette.White, 12);
    }
}
