/*
 * Paints a dress in figure pixels around the middle line x = 0, with y growing downwards. Dress
 * works in layers: the skirt, then pattern and folds clipped to it, its outline, any tiers, the
 * bodice, and last the sash that hides the waist seam. Each later layer covers an edge of an
 * earlier one, so the order matters. The item number also picks the fabric, hem, flare and motif.
 * Bow is shared with AccessoryPainter.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints the eight dresses: one bodice and flared skirt, each with its own hem, length and pattern.</summary>
internal static class DressPainter
{
    public static void Dress(SKCanvas c, int i)
    {
        var colour = Palette.Fabric[i];
        // Both are in figure pixels: a larger hem makes a longer skirt, and flare is half the
        // width at the bottom. A new dress with no entry gets 1160 and 205.
        var hem = i switch { 0 => 1235f, 6 => 1225f, 3 => 1120f, 5 => 1100f, _ => 1160f };
        var flare = i switch { 0 => 250f, 6 => 240f, 4 => 225f, _ => 205f };
        using var skirt = Skirt(hem, flare, scallops: i % 2 == 0 ? 7 : 0);
        Ink.Shape(c, skirt, Palette.Lighter(colour, 0.25f), Palette.Darker(colour, 0.12f));
        c.Save();
        // The pattern grid and the gold trim run past the skirt's sides, so without this clip they
        // would spill over the figure.
        c.ClipPath(skirt, antialias: true);
        Pattern(c, i, colour, hem);
        Folds(c, colour, hem, flare);
        c.Restore();
        // Comes after Restore because the clip would cut off the outer half of the line, and after
        // the pattern because that paints over the inner half.
        Ink.Outline(c, skirt, Palette.OutlineFor(colour), Style.Outline);
        if (i == 4)
            Tiers(c, colour, hem, flare);
        // The bodice ends at 872 and the skirt starts at 860, so they overlap by 12, and the sash
        // from 852 to 884 covers the join.
        using var bodice = Bodice();
        Ink.Shape(c, bodice, Palette.Lighter(colour, 0.35f), colour);
        Ink.Gloss(c, bodice, 0.35f);
        Sash(c, i, colour);
    }

    private static SKPath Bodice()
    {
        var p = new Pen();
        p.MoveTo(-66, 672);
        p.QuadTo(0, 716, 66, 672);
        p.LineTo(96, 700);
        p.CubicTo(90, 770, 78, 820, 78, 872);
        p.LineTo(-78, 872);
        p.CubicTo(-78, 820, -90, 770, -96, 700);
        p.Close();
        return p;
    }

    /// <summary>
    /// Closed path from the left waist round the hem to the right waist; the caller disposes it.
    /// Zero scallops gives one plain curve.
    /// </summary>
    private static SKPath Skirt(float hem, float flare, int scallops)
    {
        var p = new Pen();
        p.MoveTo(-80, 860);
        p.CubicTo(-120, 920, -flare * 0.9f, hem - 140, -flare, hem - 20);
        if (scallops > 0)
        {
            // The scallops share the full width: a flare of 250 with seven gives steps of about
            // 71. Each starts and ends at hem - 20 with its control at hem + 34, so it dips to hem
            // + 7.
            var step = flare * 2 / scallops;
            for (var k = 0; k < scallops; k++)
            {
                var x0 = -flare + k * step;
                p.QuadTo(x0 + step / 2, hem + 34, x0 + step, hem - 20);
            }
        }
        else
            p.QuadTo(0, hem + 30, flare, hem - 20);
        p.CubicTo(flare * 0.9f, hem - 140, 120, 920, 80, 860);
        p.Close();
        return p;
    }

    /// <summary>
    /// The three lines go into one path and are stroked once, so the half-clear colour does not
    /// darken where they come close.
    /// </summary>
    private static void Folds(SKCanvas c, SKColor colour, float hem, float flare)
    {
        using var p = new Pen();
        foreach (var k in new[] { -0.55f, 0f, 0.55f })
        {
            p.MoveTo(k * 50, 900);
            p.QuadTo(k * flare * 0.7f, hem - 120, k * flare * 0.85f, hem);
        }
        Ink.Line(c, p, Palette.Darker(colour, 0.15f).WithAlpha(120), 5);
    }

    private static void Tiers(SKCanvas c, SKColor colour, float hem, float flare)
    {
        using var p = new Pen();
        foreach (var y in new[] { 960f, 1060f })
        {
            // Half the width at height y, on a straight line from 80 at y 860 to flare at the hem.
            // For item 4 (225 and 1160) this gives about 128 at 960 and 177 at 1060, and six
            // scallops of w / 3 fill the full width.
            var w = 80 + (flare - 80) * (y - 860) / (hem - 860);
            p.MoveTo(-w, y);
            for (var k = 0; k < 6; k++)
                p.QuadTo(-w + (k + 0.5f) * w / 3, y + 22, -w + (k + 1) * w / 3, y);
        }
        Ink.Line(c, p, Palette.OutlineFor(colour), Style.ThinOutline + 1);
    }

    private static void Pattern(SKCanvas c, int i, SKColor colour, float hem)
    {
        var accent = Palette.Lighter(colour, 0.7f).WithAlpha(230);
        for (var y = 920f; y < hem + 20; y += 70)
            for (var x = -260f + (y / 70 % 2) * 35; x < 260; x += 70)
                switch (i)
                {
                    case 1:
                        using (var f = Shapes.Flower(x, y, 22))
                            Ink.Shape(c, f, Palette.White, Palette.Cream, 2);
                        Ink.Dot(c, x, y, 5, Palette.Gold);
                        break;
                    case 2:
                        MakeupPainter.Sparkle(c, x, y, 14, Palette.Sun);
                        break;
                    case 5:
                        Ink.Dot(c, x, y, 11, accent);
                        break;
                    case 7:
                        using (var h = Shapes.Heart(x, y, 24))
                        using (var fill = Ink.Fill(Palette.PinkLight))
                            c.DrawPath(h, fill);
                        break;
                }
        // Sits outside the grid loops so the trim is drawn once. Items 0, 3 and 4 get no motif at
        // all.
        if (i == 6)
        {
            using var trim = new Pen();
            trim.MoveTo(-260, hem - 40);
            trim.LineTo(260, hem - 40);
            Ink.Line(c, trim, Palette.Gold, 10);
        }
    }

    private static void Sash(SKCanvas c, int i, SKColor colour)
    {
        var sash = i == 6 ? Palette.Gold : Palette.Darker(colour, 0.15f);
        using var band = Shapes.Round(new SKRect(-82, 852, 82, 884), 14);
        Ink.Soft(c, band, sash, Style.ThinOutline);
        if (i is 0 or 3 or 6)
            Bow(c, 0, 868, 30, i == 3 ? Palette.White : sash);
        if (i == 1 || i == 4)
            using (var f = Shapes.Flower(-48, 868, 28))
                Ink.Shape(c, f, Palette.White, Palette.PinkLight, Style.ThinOutline);
    }

    /// <summary>
    /// The knot is painted last to hide where the two loops meet at (x, y). Loop points lie up to
    /// 1.3 times size to each side, so a size of 30 reaches about 39.
    /// </summary>
    public static void Bow(SKCanvas c, float x, float y, float size, SKColor colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Shapes.Blob(new SKPoint(x, y), new SKPoint(x + side * size * 1.2f, y - size * 0.8f),
                new SKPoint(x + side * size * 1.3f, y + size * 0.7f));
            Ink.Soft(c, loop, colour, Style.ThinOutline);
        }
        using var knot = Shapes.Circle(x, y, size * 0.32f);
        Ink.Soft(c, knot, Palette.Darker(colour, 0.1f), Style.ThinOutline);
    }
}
