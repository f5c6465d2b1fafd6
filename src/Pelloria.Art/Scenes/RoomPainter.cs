/*
 * Paints the pieces of a 1080 by 1920 room onto the caller's canvas. The class keeps no state
 * between calls, so the result rests on the arguments and the caller's order: later pieces cover
 * earlier ones, and an opaque Wall has to come first. Window draws its view with Cloud, while
 * Bokeh and Sparkles both take their positions from Scatter.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The pieces rooms are made of: soft walls, floors, windows, mirrors, shelves, bokeh and bunting.</summary>
internal static class RoomPainter
{
    public const int W = 1080;
    public const int H = 1920;

    /// <summary>The wall fades from top to bottom. Painted as bands of one colour each, one band
    /// per step of the fade: the same picture as a gradient fill, at a fraction of its cost.</summary>
    public static void Wall(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var fill = new SKPaint { Style = SKPaintStyle.Fill };
        var start = 0;
        var colour = Fade(top, bottom, 0);
        for (var y = 1; y <= H; y++)
        {
            // At y == H no row is left to sample, so next repeats colour and the test below lets
            // the last band through. One channel fading from 250 to 240 gives 11 bands; equal
            // colours give a single full-height rectangle.
            var next = y < H ? Fade(top, bottom, y) : colour;
            if (next == colour && y < H) continue;
            fill.Color = colour;
            c.DrawRect(0, start, W, y - start, fill);
            (start, colour) = (y, next);
        }
    }

    // The fade's colour at the middle of row y, as a gradient fill samples it.
    private static SKColor Fade(SKColor top, SKColor bottom, int y)
    {
        var t = (y + 0.5f) / H;
        // The mix stays between a and b, even when b is the smaller, so the cast to byte cannot
        // overflow.
        static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
        return new SKColor(Mix(top.Red, bottom.Red, t), Mix(top.Green, bottom.Green, t), Mix(top.Blue, bottom.Blue, t), Mix(top.Alpha, bottom.Alpha, t));
    }

    public static void Stripes(SKCanvas c, SKColor colour, float bottom)
    {
        using var fill = Ink.Fill(colour);
        for (var x = 0f; x < W; x += 120)
            c.DrawRect(x, 0, 54, bottom, fill);
    }

    public static void Floor(SKCanvas c, float top, SKColor colour)
    {
        // Reaches 40 past both sides and 60 below the screen, which keeps the side and bottom
        // edges out of the picture.
        using var floor = Shapes.Round(new SKRect(-40, top, W + 40, H + 60), 60);
        Ink.Shape(c, floor, Palette.Lighter(colour, 0.2f), Palette.Darker(colour, 0.12f));
        using var boards = new Pen();
        for (var y = top + 90; y < H; y += 110)
        {
            boards.MoveTo(0, y);
            boards.LineTo(W, y);
        }
        Ink.Line(c, boards, Palette.Darker(colour, 0.12f).WithAlpha(120), 4);
    }

    public static void Window(SKCanvas c, SKRect r, SKColor sky)
    {
        using var frame = Shapes.Round(r, 40);
        Ink.Shape(c, frame, Palette.Lighter(sky, 0.5f), sky);
        // Clouds are sized from the width alone, so a low window needs this clip: at 600 by 150
        // the first cloud rises 57.6 above a centre only 45 below the top. It is lifted before the
        // frame strokes, which straddle the edge.
        c.Save();
        c.ClipPath(frame, antialias: true);
        Cloud(c, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.3f, r.Width * 0.16f);
        Cloud(c, r.Left + r.Width * 0.75f, r.Top + r.Height * 0.55f, r.Width * 0.12f);
        c.Restore();
        using var bars = new Pen();
        bars.MoveTo(r.MidX, r.Top);
        bars.LineTo(r.MidX, r.Bottom);
        bars.MoveTo(r.Left, r.MidY);
        bars.LineTo(r.Right, r.MidY);
        Ink.Line(c, bars, Palette.White, 16);
        Ink.Outline(c, frame, Palette.White, 22);
        Ink.Outline(c, frame, Palette.OutlineFor(sky), Style.Outline);
    }

    public static void Cloud(SKCanvas c, float x, float y, float s)
    {
        using var cloud = new Pen();
        cloud.AddCircle(x, y, s * 0.6f);
        cloud.AddCircle(x - s * 0.6f, y + s * 0.2f, s * 0.42f);
        cloud.AddCircle(x + s * 0.6f, y + s * 0.2f, s * 0.46f);
        // Simplify merges the overlapping circles into one outline, so no arcs show inside the
        // cloud. It returns null on failure; the fallback is a copy, so disposing shape leaves
        // cloud.Path alone.
        using var shape = cloud.Path.Simplify() ?? new SKPath(cloud.Path);
        Ink.Shape(c, shape, Palette.White, new SKColor(0xEE, 0xF4, 0xFF), Style.ThinOutline);
    }

    public static void Mirror(SKCanvas c, float x, float y, float rx, float ry, SKColor rim)
    {
        using var frame = Shapes.Oval(x, y, rx + 30, ry + 30);
        Ink.Soft(c, frame, rim);
        using var glass = Shapes.Oval(x, y, rx, ry);
        Ink.Shape(c, glass, new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0xC4, 0xE4, 0xF8), Style.ThinOutline);
        Ink.Gloss(c, glass, 0.5f);
        for (var k = 0; k < 10; k++)
        {
            var a = k * MathF.Tau / 10;
            Ink.Dot(c, x + MathF.Cos(a) * (rx + 30), y + MathF.Sin(a) * (ry + 30), 14, Palette.White);
        }
    }

    public static void Shelf(SKCanvas c, float x, float y, float w, int seed)
    {
        using var board = Shapes.Round(new SKRect(x, y, x + w, y + 30), 12);
        Ink.Soft(c, board, Palette.Wood);
        var colours = new[] { Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac, Palette.Sun };
        for (var k = 0; k < 4; k++)
        {
            var bx = x + 30 + k * (w - 60) / 4;
            // Heights cycle through 70, 94 and 118: seed 1 gives 94, 118, 70, 94. The seed must
            // not be negative, or the colour index below can fall under zero.
            var bh = 70 + (k + seed) % 3 * 24;
            using var bottle = Shapes.Round(new SKRect(bx, y - bh, bx + 54, y + 2), 20);
            Ink.Soft(c, bottle, colours[(k + seed) % colours.Length]);
            Ink.Gloss(c, bottle);
        }
    }

    public static void Bokeh(SKCanvas c, SKColor colour, int count, int seed)
    {
        for (var k = 0; k < count; k++)
        {
            var (x, y) = Scatter(k, seed);
            Ink.Glow(c, new SKPoint(x, y), 40 + k % 4 * 22, 40 + k % 4 * 22, colour.WithAlpha(90));
        }
    }

    public static void Sparkles(SKCanvas c, int count, int seed, SKColor colour)
    {
        for (var k = 0; k < count; k++)
        {
            // The offset of 100 keeps these apart from Bokeh's points for the same seed, as long
            // as Bokeh draws no more than 100.
            var (x, y) = Scatter(k + 100, seed);
            MakeupPainter.Sparkle(c, x, y, 10 + k % 3 * 8, colour);
        }
    }

    /// <summary>A fixed, even-looking scatter of points over the screen.</summary>
    public static (float X, float Y) Scatter(int k, int seed)
    {
        var h = (uint)(k * 0x9E3779B1 ^ seed * 0x85EBCA77);
        h ^= h >> 15;
        h *= 0x2C1B3C6D;
        h ^= h >> 12;
        // X comes from the whole hash and Y from its higher bits, in steps of a thousandth of the
        // screen. The largest values are 1078.92 and 1918.08, so no point reaches the right or
        // bottom edge.
        return (h % 1000 / 1000f * W, (h >> 10) % 1000 / 1000f * H);
    }

    public static void Bunting(SKCanvas c, float y)
    {
        var colours = new[] { Palette.Pink, Palette.Sun, Palette.Sky, Palette.Mint, Palette.Lilac };
        using var rope = new Pen();
        rope.MoveTo(0, y);
        rope.QuadTo(W / 2f, y + 80, W, y);
        Ink.Line(c, rope, Palette.Ink.WithAlpha(150), 4);
        for (var k = 0; k < 9; k++)
        {
            var x = 60 + k * 120f;
            // The rope's control point sits at mid-width, so x grows evenly with t and the curve
            // lies at y + 160t(1 - t). The flags therefore hang exactly on the rope: for k = 4, x
            // is 540, t is 0.5 and the drop is 40.
            var t = x / W;
            var yy = y + 160 * t * (1 - t);
            using var flag = Shapes.RoundCorners(Shapes.Polygon(new(x - 40, yy), new(x + 40, yy), new(x, yy + 80)), 8);
            Ink.Soft(c, flag, colours[k % colours.Length], Style.ThinOutline);
        }
    }

    public static void Curtains(SKCanvas c, SKColor colour)
    {
        foreach (var s in new[] { 0f, 1f })
        {
            using var p = new Pen();
            var x0 = s * W;
            var dir = s == 0 ? 1 : -1;
            p.MoveTo(x0, 0);
            p.LineTo(x0 + dir * 260, 0);
            p.QuadTo(x0 + dir * 150, 700, x0 + dir * 230, 1300);
            p.LineTo(x0, 1300);
            p.Close();
            Ink.Shape(c, p, Palette.Lighter(colour, 0.2f), Palette.Darker(colour, 0.15f));
        }
        // Painted after the curtains to cover their top edges; starting at -40 keeps its own top
        // edge off screen.
        using var pelmet = Shapes.Round(new SKRect(-20, -40, W + 20, 110), 40);
        Ink.Soft(c, pelmet, Palette.Darker(colour, 0.1f));
    }
}
