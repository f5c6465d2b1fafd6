/*
 * Builds full-size backdrops and photo frames by painting layers back to front, so the order of
 * calls in each case decides what covers what. Scene and Studio start with a wall from
 * RoomPainter, then add its other pieces and the private helpers here; Frame leaves its middle
 * unpainted. Positions are fixed numbers for a canvas of W by H, so pieces that line up, such as
 * the bulbs and their mirror, have to be moved together.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Composes each scene's 1080 by 1920 background from the room pieces.</summary>
internal static class BackgroundPainter
{
    private const int W = RoomPainter.W;
    private const int H = RoomPainter.H;

    public static void Scene(SKCanvas c, SceneBackground scene)
    {
        switch (scene)
        {
            case SceneBackground.Splash:
                RoomPainter.Wall(c, Palette.PinkLight, Palette.Lilac);
                RoomPainter.Bokeh(c, Palette.White, 14, 1);
                RoomPainter.Sparkles(c, 24, 2, Palette.White);
                break;
            case SceneBackground.Menu:
                RoomPainter.Wall(c, Palette.Sky, Palette.PinkLight);
                RoomPainter.Cloud(c, 220, 300, 200);
                RoomPainter.Cloud(c, 860, 520, 150);
                RoomPainter.Bunting(c, 120);
                Hills(c);
                break;
            case SceneBackground.Waiting or SceneBackground.Loading:
                RoomPainter.Wall(c, scene == SceneBackground.Loading ? Palette.Lilac : Palette.Mint, Palette.PinkLight);
                // The enum's number is passed on here and to Sparkles, so renumbering
                // SceneBackground changes what these two scenes pass.
                RoomPainter.Bokeh(c, Palette.White, 18, (int)scene);
                RoomPainter.Sparkles(c, 30, (int)scene, Palette.White);
                break;
            case SceneBackground.CharacterSelection:
                RoomPainter.Wall(c, Palette.PinkLight, Palette.Cream);
                RoomPainter.Stripes(c, Palette.White.WithAlpha(90), 1300);
                RoomPainter.Curtains(c, Palette.Pink);
                RoomPainter.Floor(c, 1300, Palette.Lilac);
                Stage(c);
                break;
            case SceneBackground.ActivitySelection:
                RoomPainter.Wall(c, Palette.Lilac, Palette.Sky);
                RoomPainter.Bokeh(c, Palette.PinkLight, 16, 5);
                RoomPainter.Bunting(c, 80);
                break;
            case SceneBackground.FaceSpa:
                RoomPainter.Wall(c, Palette.Mint, Palette.Cream);
                Tiles(c, 1200);
                RoomPainter.Window(c, new SKRect(620, 200, 980, 640), Palette.Sky);
                RoomPainter.Shelf(c, 80, 560, 420, 1);
                RoomPainter.Floor(c, 1500, Palette.Wood);
                break;
            case SceneBackground.HairSalon:
                RoomPainter.Wall(c, Palette.Lilac, Palette.PinkLight);
                RoomPainter.Stripes(c, Palette.White.WithAlpha(70), 1400);
                RoomPainter.Mirror(c, W / 2f, 640, 330, 430, Palette.Gold);
                RoomPainter.Floor(c, 1400, Palette.PinkLight);
                break;
            case SceneBackground.MakeupTable:
                RoomPainter.Wall(c, Palette.PinkLight, Palette.Cream);
                RoomPainter.Mirror(c, W / 2f, 700, 400, 520, Palette.Pink);
                // The bulbs centre on the same W / 2 and 700 that the mirror is given; the table
                // comes last, so it covers whatever reaches below its top at 1480.
                Bulbs(c);
                Table(c, 1480, Palette.Pink);
                break;
            case SceneBackground.Wardrobe:
                RoomPainter.Wall(c, Palette.Sun, Palette.PinkLight);
                // Drawn before the floor, whose paint therefore lies over the cabinet's foot where
                // the two meet.
                Wardrobe(c);
                RoomPainter.Floor(c, 1450, Palette.Wood);
                break;
            // Catches every scene not named above, so a new enum value gets this spotlight stage
            // until it has its own case.
            default:
                RoomPainter.Wall(c, Palette.Sky, Palette.Lilac);
                RoomPainter.Curtains(c, Palette.LilacDeep);
                RoomPainter.Floor(c, 1450, Palette.Lilac);
                Spotlight(c);
                break;
        }
    }

    /// <summary>Five studio backdrops: garden, beach, night sky, castle hall, candy land.</summary>
    public static void Studio(SKCanvas c, int i)
    {
        // An index outside 0 to 3, negative ones included, falls to the last case instead of
        // failing.
        switch (i)
        {
            case 0:
                RoomPainter.Wall(c, Palette.Sky, Palette.Mint);
                Hills(c);
                // Twelve flowers run from x 60 to 1050 in steps of 90, while k % 3 * 80 cycles
                // their y through 1600, 1680 and 1760.
                for (var k = 0; k < 12; k++)
                    using (var f = Shapes.Flower(60 + k * 90, 1600 + k % 3 * 80, 50))
                        Ink.Soft(c, f, k % 2 == 0 ? Palette.Pink : Palette.Sun);
                break;
            case 1:
                RoomPainter.Wall(c, Palette.Sky, Palette.Water);
                Ink.Dot(c, 820, 320, 120, Palette.Sun);
                using (var sand = Shapes.Oval(W / 2f, 1900, 900, 420))
                    Ink.Soft(c, sand, new SKColor(0xFF, 0xE2, 0xA8));
                break;
            case 2:
                RoomPainter.Wall(c, new SKColor(0x3C, 0x34, 0x8C), Palette.LilacDeep);
                RoomPainter.Sparkles(c, 40, 7, Palette.Sun);
                using (var moon = Shapes.Circle(800, 300, 110))
                    Ink.Soft(c, moon, Palette.Sun);
                break;
            case 3:
                RoomPainter.Wall(c, Palette.PinkLight, Palette.Lilac);
                for (var k = 0; k < 4; k++)
                    using (var arch = Shapes.Round(new SKRect(40 + k * 260, 300, 240 + k * 260, 1300), 100))
                        Ink.Shape(c, arch, Palette.Lighter(Palette.Sky, 0.4f), Palette.Sky);
                RoomPainter.Floor(c, 1350, Palette.Pink);
                break;
            default:
                RoomPainter.Wall(c, Palette.PinkLight, Palette.Mint);
                for (var k = 0; k < 7; k++)
                    Lollipop(c, 90 + k * 150, 1300 + k % 2 * 160);
                RoomPainter.Bokeh(c, Palette.White, 12, 9);
                break;
        }
    }

    /// <summary>Photo frames: a painted border around a clear middle where the photo shows.</summary>
    public static void Frame(SKCanvas c, int i)
    {
        // There is one colour per frame, so i must be 0 to 4; another index throws on the next
        // line, before the canvas is touched.
        var colours = new[] { Palette.Pink, Palette.Gold, Palette.Sky, Palette.Mint, Palette.Lilac };
        var colour = colours[i];
        using var outer = new Pen();
        outer.AddRect(0, 0, W, H);
        using var hole = Shapes.Round(new SKRect(90, 90, W - 90, H - 90), i == 2 ? 200 : 60);
        // Cutting the hole out of the path leaves the middle untouched, so a canvas that starts
        // clear stays transparent there; paint laid over the whole area could not be removed by
        // drawing over it.
        using var frame = outer.Path.Op(hole, SKPathOp.Difference);
        Ink.Shape(c, frame, Palette.Lighter(colour, 0.3f), colour, 0);
        // Only the hole gets an outline, as the frame's outer edge is the canvas edge.
        Ink.Outline(c, hole, Palette.OutlineFor(colour), Style.UiOutline);
        for (var k = 0; k < 24; k++)
        {
            var t = k / 24f;
            // Walks clockwise in four quarters of t, six marks to a side, along the middle of the
            // 90 pixel border. For k = 3, t is 0.125 and the mark is at (540, 45); for k = 6, t is
            // 0.25, which fails the first test, so the right side starts at (1035, 0).
            var (x, y) = t < 0.25f ? (t * 4 * W, 45f) : t < 0.5f ? (W - 45f, (t - 0.25f) * 4 * H) : t < 0.75f ? ((0.75f - t) * 4 * W, H - 45f) : (45f, (1 - t) * 4 * H);
            switch (i)
            {
                case 0: using (var h = Shapes.Heart(x, y, 50)) Ink.Soft(c, h, Palette.White, Style.ThinOutline); break;
                case 1: using (var s = Shapes.Star(x, y, 30, 13)) Ink.Soft(c, s, Palette.White, Style.ThinOutline); break;
                case 2: Ink.Dot(c, x, y, 16, Palette.White); break;
                case 3: using (var f = Shapes.Flower(x, y, 50)) Ink.Soft(c, f, Palette.White, Style.ThinOutline); break;
                default: MakeupPainter.Sparkle(c, x, y, 24, Palette.White); break;
            }
        }
    }

    private static void Hills(SKCanvas c)
    {
        using var back = Shapes.Oval(300, 1750, 700, 380);
        Ink.Soft(c, back, Palette.Mint);
        using var front = Shapes.Oval(900, 1850, 700, 360);
        Ink.Soft(c, front, Palette.MintDeep);
    }

    private static void Tiles(SKCanvas c, float bottom)
    {
        // The lines share one path and one stroke, so the see-through white does not build up
        // where they cross.
        using var grout = new Pen();
        for (var y = 0f; y < bottom; y += 120)
        {
            grout.MoveTo(0, y);
            grout.LineTo(W, y);
        }
        for (var x = 0f; x < W; x += 120)
        {
            grout.MoveTo(x, 0);
            grout.LineTo(x, bottom);
        }
        Ink.Line(c, grout, Palette.White.WithAlpha(120), 5);
    }

    private static void Stage(SKCanvas c)
    {
        using var stage = Shapes.Oval(W / 2f, 1560, 480, 120);
        Ink.Soft(c, stage, Palette.Pink);
        Ink.Gloss(c, stage);
    }

    private static void Bulbs(SKCanvas c)
    {
        for (var k = 0; k < 12; k++)
        {
            // Dividing by 11, not 12, puts the twelfth bulb on the far end: the angles run from pi
            // to two pi, from (70, 700) over the top to (1010, 700).
            var a = MathF.PI + k * MathF.PI / 11;
            var x = W / 2f + MathF.Cos(a) * 470;
            var y = 700 + MathF.Sin(a) * 590;
            Ink.Glow(c, new SKPoint(x, y), 40, 40, Palette.Sun.WithAlpha(200));
            Ink.Dot(c, x, y, 16, Palette.White);
        }
    }

    private static void Table(SKCanvas c, float top, SKColor colour)
    {
        // Reaches 30 pixels past both sides and 40 past the bottom, so those edges fall off the
        // canvas and only the top edge shows.
        using var table = Shapes.Round(new SKRect(-30, top, W + 30, H + 40), 50);
        Ink.Shape(c, table, Palette.Lighter(colour, 0.4f), colour);
        Ink.Gloss(c, table, 0.3f);
    }

    private static void Wardrobe(SKCanvas c)
    {
        using var body = Shapes.Round(new SKRect(80, 160, W - 80, 1480), 60);
        Ink.Soft(c, body, Palette.PinkLight);
        using var inside = Shapes.Round(new SKRect(140, 240, W - 140, 1420), 40);
        Ink.Shape(c, inside, Palette.Lighter(Palette.Lilac, 0.5f), Palette.Lilac);
        using var rail = new Pen();
        rail.MoveTo(160, 340);
        rail.LineTo(W - 160, 340);
        Ink.Line(c, rail, Palette.Gold, 14);
        for (var k = 0; k < 6; k++)
        {
            // Hems are 120 wide at steps of 130, which leaves 10 between dresses; the last runs
            // from 810 to 930, just inside the cupboard's edge at 940.
            var x = 220 + k * 130f;
            using var dress = Shapes.RoundCorners(Shapes.Polygon(new(x - 30, 360), new(x + 30, 360), new(x + 60, 620), new(x - 60, 620)), 16);
            // Reads Fabric entries 0 to 5, so the palette must keep at least six.
            Ink.Soft(c, dress, Palette.Fabric[k], Style.ThinOutline);
        }
    }

    private static void Spotlight(SKCanvas c)
    {
        using var beam = Shapes.Polygon(new(W / 2f - 80, 0), new(W / 2f + 80, 0), new(W / 2f + 420, 1700), new(W / 2f - 420, 1700));
        using var fill = Ink.Fill(Palette.White.WithAlpha(60));
        // Softens the beam's edges; the low alpha above lets the scene painted before it show
        // through.
        fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
        c.DrawPath(beam, fill);
    }

    private static void Lollipop(SKCanvas c, float x, float y)
    {
        using var stick = new Pen();
        stick.MoveTo(x, y);
        stick.LineTo(x, y + 420);
        Ink.Line(c, stick, Palette.White, 18);
        // Painted after the stick, which starts at the candy's centre, so its top end is hidden.
        using var candy = Shapes.Circle(x, y, 70);
        Ink.Soft(c, candy, Palette.Pink);
        using var swirl = Ink.Stroke(Palette.White, 10);
        c.DrawCircle(x, y, 40, swirl);
    }
}
