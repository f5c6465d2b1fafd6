/*
 * Draws blush, eye shadow, lipstick, brows, liner, lashes and lenses onto a canvas in figure
 * pixels, along with the skin backdrops used behind some grid icons. MakeupCatalog passes each
 * painter a canvas and an item index, which picks the colour or shape and switches on extras such
 * as hearts and sparkles. Eye and cheek items loop over both sides of x = 0, while a lens is drawn
 * for the one eye it is given. Blush, shade, lipstick and lens index their palettes directly, so
 * those palettes must hold at least as many entries as the catalogue counts.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints the make-up items in figure pixels, each inside its layer's box.</summary>
internal static class MakeupPainter
{
    private static readonly float[] EyeCentres = [-Figure.EyeX, Figure.EyeX];

    public static void Blush(SKCanvas c, int i)
    {
        var colour = Palette.Blush[i];
        foreach (var side in new[] { -1f, 1f })
        {
            var centre = new SKPoint(side * 134, 482);
            // Items 1 and 4 get the wide, flat glow, the others a rounder one.
            var (rx, ry) = i % 3 == 1 ? (62f, 30f) : (48f, 34f);
            Ink.Glow(c, centre, rx, ry, colour.WithAlpha(200));
            if (i == 2)
                Dashes(c, centre, colour);
            if (i == 4)
            {
                using var heart = Shapes.Heart(centre.X, centre.Y, 34);
                using var fill = Ink.Fill(Palette.Lighter(colour, 0.2f).WithAlpha(200));
                c.DrawPath(heart, fill);
            }
            // The x offset is multiplied by side, so the two sparkles mirror each other.
            if (i == 5)
                Sparkle(c, centre.X + side * 26, centre.Y - 20, 12, Palette.White);
        }
    }

    private static void Dashes(SKCanvas c, SKPoint centre, SKColor colour)
    {
        using var p = new Pen();
        // Three slanted strokes at x offsets -18, 0 and 18; side plays no part, so they lean the
        // same way on both cheeks.
        for (var k = -1; k <= 1; k++)
        {
            p.MoveTo(centre.X + k * 18 - 5, centre.Y + 8);
            p.LineTo(centre.X + k * 18 + 5, centre.Y - 8);
        }
        Ink.Line(c, p, Palette.Darker(colour, 0.2f).WithAlpha(200), 4);
    }

    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var star = Shapes.Star(x, y, r, r * 0.35f, 4);
        using var fill = Ink.Fill(colour);
        c.DrawPath(star, fill);
    }

    public static void Shade(SKCanvas c, int i)
    {
        foreach (var cx in EyeCentres)
        {
            FacePainter.EyeShadow(c, cx, Palette.Shadow[i]);
            // Odd items add five white dots at x offsets -40 to 40, the second and fourth raised
            // by 10.
            if (i % 2 == 1)
                for (var k = 0; k < 5; k++)
                    Ink.Dot(c, cx + (k - 2) * 20, Figure.EyeY - 50 - (k % 2) * 10, 2.6f, Palette.White.WithAlpha(220));
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it. The control points at y 566 only pull
    /// the lower lip down: its middle reaches 524 × 0.25 + 566 × 0.75 = 555.5.
    /// </summary>
    public static SKPath LipShape()
    {
        var p = new Pen();
        p.MoveTo(-42, 524);
        p.CubicTo(-30, 504, -12, 504, 0, 513);
        p.CubicTo(12, 504, 30, 504, 42, 524);
        p.CubicTo(32, 566, -32, 566, -42, 524);
        p.Close();
        return p;
    }

    public static void Lipstick(SKCanvas c, int i)
    {
        var colour = Palette.Lipstick[i];
        using var lips = LipShape();
        Ink.Shape(c, lips, Palette.Lighter(colour, 0.1f), Palette.Darker(colour, 0.1f), Style.ThinOutline);
        // The parting, gloss and sparkle come after the filled lips, which would otherwise cover
        // them.
        using var parting = new Pen();
        parting.MoveTo(-40, 525);
        parting.QuadTo(0, 538, 40, 525);
        Ink.Line(c, parting, Palette.Darker(colour, 0.45f), 4);
        Ink.Glow(c, new SKPoint(-6, 546), 16, 6, Palette.White.WithAlpha((byte)(i % 2 == 0 ? 200 : 130)));
        if (i >= 6)
            Sparkle(c, 22, 516, 7, Palette.White);
    }

    /// <summary>Six brow shapes: arch, soft straight, thin, full, round, lifted.</summary>
    public static void Brow(SKCanvas c, int i)
    {
        var (thick, arch, lift, len) = i switch
        {
            0 => (13f, 16f, 4f, 1f),
            1 => (12f, 6f, 0f, 1f),
            2 => (7f, 14f, 2f, 0.95f),
            3 => (18f, 12f, 2f, 1.05f),
            4 => (12f, 24f, 0f, 0.9f),
            _ => (12f, 14f, 12f, 1f),
        };
        foreach (var cx in EyeCentres)
        {
            var o = FacePainter.Outer(cx);
            var y = Figure.EyeY - 92;
            // Lift tilts the brow by dropping the inner end a little and raising the outer end
            // fully: item 5 (lift 12) puts them at y + 9.6 and y - 2.
            var inner = new SKPoint(cx - o * 44 * len, y + 6 + lift * 0.3f);
            var outer = new SKPoint(cx + o * 52 * len, y + 10 - lift);
            var peak = new SKPoint(cx + o * 10, y - arch);
            using var p = new Pen();
            p.MoveTo(inner.X, inner.Y + thick / 2);
            // Both curves meet at the outer point, so the brow tapers there, while the inner end
            // stays as tall as thick.
            p.QuadTo(peak.X, peak.Y + thick * 0.9f, outer.X, outer.Y);
            p.QuadTo(peak.X, peak.Y - thick * 0.5f, inner.X, inner.Y - thick / 2);
            p.Close();
            using var fill = Ink.Fill(Palette.Brow);
            c.DrawPath(p, fill);
            Ink.Outline(c, p, Palette.Darker(Palette.Brow, 0.2f), 2);
        }
    }

    /// <summary>Six liners: fine, classic wing, long wing, blue wing, purple bold, top and bottom.</summary>
    public static void Liner(SKCanvas c, int i)
    {
        var colour = i switch { 3 => new SKColor(0x2E, 0x7C, 0xE0), 4 => new SKColor(0x7A, 0x3C, 0xC8), _ => FacePainter.LashInk };
        var (width, wing) = i switch { 0 => (6f, 0f), 1 => (9f, 24f), 2 => (10f, 40f), 3 => (9f, 28f), 4 => (13f, 30f), _ => (8f, 18f) };
        foreach (var cx in EyeCentres)
        {
            var o = FacePainter.Outer(cx);
            var y = Figure.EyeY;
            using var top = new Pen();
            top.MoveTo(cx - o * 40, y - 38);
            top.CubicTo(cx - o * 10, y - 52, cx + o * 38, y - 50, cx + o * 58, y - 4);
            // The wing carries on from the curve's outer end: item 2 (wing 40) ends 98 out from
            // the eye centre and 36 above it.
            if (wing > 0)
                top.LineTo(cx + o * (58 + wing), y - 4 - wing * 0.8f);
            Ink.Line(c, top, colour, width);
            if (i == 5)
            {
                // A separate path lets the lower line be thinner than the upper one.
                using var low = new Pen();
                low.MoveTo(cx - o * 20, y + 56);
                low.QuadTo(cx + o * 30, y + 56, cx + o * 54, y + 24);
                Ink.Line(c, low, colour, 5);
            }
        }
    }

    /// <summary>Six lash sets, from natural to long and full, one in colour.</summary>
    public static void Lashes(SKCanvas c, int i)
    {
        var (count, length, width) = i switch { 0 => (5, 16f, 4f), 1 => (7, 22f, 4.5f), 2 => (9, 28f, 5f), 3 => (6, 34f, 6f), 4 => (8, 24f, 4.5f), _ => (10, 30f, 4f) };
        var colour = i == 4 ? new SKColor(0x6A, 0x3C, 0xC0) : FacePainter.LashInk;
        foreach (var cx in EyeCentres)
        {
            var o = FacePainter.Outer(cx);
            using var lid = FacePainter.UpperLid(cx);
            using var measure = new SKPathMeasure(lid);
            using var p = new Pen();
            for (var k = 0; k < count; k++)
            {
                // Lashes spread from 0.35 to 0.97 of the lid: five of them fall at 0.35, 0.505,
                // 0.66, 0.815 and 0.97. The count must be at least 2, or the division is by zero.
                var t = 0.35f + 0.62f * k / (count - 1f);
                // Reversing the fraction when o is not positive keeps the lashes towards the outer
                // corner on both eyes.
                var along = o > 0 ? t : 1 - t;
                measure.GetPositionAndTangent(measure.Length * along, out var pos, out var tan);
                var normal = new SKPoint(tan.Y, -tan.X);
                // Canvas y grows downwards, so a normal with positive y is flipped to make the
                // lash point up.
                if (normal.Y > 0)
                    normal = new SKPoint(-normal.X, -normal.Y);
                // Lashes lengthen outwards, from 0.875 to 1.185 times the set's length.
                var l = length * (0.7f + 0.5f * t);
                p.MoveTo(pos);
                // Only the tip gets the extra outward push, which bends the lash away from the
                // normal.
                p.QuadTo(pos.X + normal.X * l * 0.6f, pos.Y + normal.Y * l * 0.6f, pos.X + (normal.X + o * 0.6f) * l, pos.Y + normal.Y * l * 0.8f);
            }
            Ink.Line(c, p, colour, width);
        }
    }

    public static void Lens(SKCanvas c, float cx, int i)
    {
        FacePainter.Iris(c, cx, Palette.Lens[i]);
        if (i == 3)
        {
            using var heart = Shapes.Heart(cx, Figure.EyeY + 12, 22);
            using var fill = Ink.Fill(Palette.Darker(Palette.Lens[i], 0.6f));
            c.DrawPath(heart, fill);
        }
        if (i == 4)
            Sparkle(c, cx - 14, Figure.EyeY + 26, 9, Palette.White);
    }

    /// <summary>A bare eye on skin, behind eye items on their grid icons.</summary>
    public static void EyeBackdrop(SKCanvas c)
    {
        using var skin = Ink.Fill(Palette.Skin[1]);
        c.DrawRect(Figure.EyeBand, skin);
        // The with expression copies girl 0's look, so her catalogue entry keeps its own eye
        // colour.
        FacePainter.Eyes(c, GirlCatalog.Get(0) with { Eyes = Palette.Eyes[5] });
    }

    /// <summary>
    /// Blush is translucent, so its icon needs skin painted beneath it.
    /// </summary>
    public static void CheekBackdrop(SKCanvas c)
    {
        using var skin = Ink.Fill(Palette.Skin[1]);
        c.DrawRect(Figure.Cheeks, skin);
    }
}
