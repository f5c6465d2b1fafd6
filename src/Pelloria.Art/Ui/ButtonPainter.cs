/*
 * Draws the raised button body and a set of simple signs on a canvas given by the caller. Round
 * works out a rectangle and passes it to Raised; the sign methods stand alone and take a centre
 * and a size s, with most measures as shares of s. GlyphPainter reuses Tick, Cross and Arrow. Line
 * signs are stroked twice, dark and wide and then white and narrow, to get an edge.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Raised, glossy buttons and the glyphs on them.</summary>
internal static class ButtonPainter
{
    /// <summary>A pressable face over a deeper lip, with a soft shadow under both.</summary>
    public static void Raised(SKCanvas c, SKRect rect, float radius, SKColor colour)
    {
        // Face and lip have the same height, ButtonDepth less than the rect, with the lip set that
        // much lower. A rect from 0 to 100 gives a face from 0 to 90 and a lip from 10 to 100, so
        // 10 pixels of lip show.
        var face = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - Style.ButtonDepth);
        using var lip = Shapes.Round(new SKRect(rect.Left, rect.Top + Style.ButtonDepth, rect.Right, rect.Bottom), radius);
        Ink.Shadow(c, lip, 4, 6);
        Ink.Shape(c, lip, Palette.Darker(colour, 0.2f), Palette.Darker(colour, 0.3f), Style.UiOutline);
        using var top = Shapes.Round(face, radius);
        Ink.Shape(c, top, Palette.Lighter(colour, 0.3f), colour, Style.UiOutline);
        Ink.Gloss(c, top, 0.6f);
    }

    /// <summary>
    /// The radius is half the width left after the 8 pixel side margins. For size 160 the rect is
    /// 144 by 146 and the radius 72.
    /// </summary>
    public static void Round(SKCanvas c, float size, SKColor colour) =>
        Raised(c, new SKRect(8, 6, size - 8, size - 8), (size - 16) / 2, colour);

    public static void Arrow(SKCanvas c, float cx, float cy, float s, float dir, SKColor colour)
    {
        // dir must be 1 for right or -1 for left; it mirrors the x offsets. The tip lies 0.5 s
        // ahead of cx and the base 0.4 s behind.
        using var p = Shapes.Polygon(new(cx - dir * s * 0.4f, cy - s * 0.5f), new(cx + dir * s * 0.5f, cy), new(cx - dir * s * 0.4f, cy + s * 0.5f));
        using var round = Shapes.RoundCorners(p, s * 0.15f);
        Ink.Shape(c, round, colour, Palette.Darker(colour, 0.05f), Style.UiOutline * 0.7f);
    }

    public static void House(SKCanvas c, float cx, float cy, float s)
    {
        using var roof = Shapes.RoundCorners(Shapes.Polygon(new(cx - s * 0.6f, cy - s * 0.05f), new(cx, cy - s * 0.6f), new(cx + s * 0.6f, cy - s * 0.05f)), 6);
        Ink.Soft(c, roof, Palette.White, Style.UiOutline * 0.6f);
        // The wall starts 0.1 s above the roof's lower edge and is drawn over it, so no gap shows
        // between them.
        using var wall = Shapes.Round(new SKRect(cx - s * 0.42f, cy - s * 0.15f, cx + s * 0.42f, cy + s * 0.5f), 8);
        Ink.Soft(c, wall, Palette.White, Style.UiOutline * 0.6f);
        using var door = Shapes.Round(new SKRect(cx - s * 0.12f, cy + s * 0.1f, cx + s * 0.12f, cy + s * 0.5f), 6);
        Ink.Soft(c, door, Palette.Pink, 0);
    }

    public static void Speaker(SKCanvas c, float cx, float cy, float s, bool on)
    {
        using var body = Shapes.RoundCorners(Shapes.Polygon(new(cx - s * 0.5f, cy - s * 0.18f), new(cx - s * 0.25f, cy - s * 0.18f),
            new(cx + s * 0.05f, cy - s * 0.45f), new(cx + s * 0.05f, cy + s * 0.45f), new(cx - s * 0.25f, cy + s * 0.18f), new(cx - s * 0.5f, cy + s * 0.18f)), 5);
        Ink.Soft(c, body, Palette.White, Style.UiOutline * 0.6f);
        using var waves = new Pen();
        if (on)
        {
            // Angles run from -50 through 0, which points right, to +50. The final true starts a
            // new contour; without it a line would join the two arcs.
            waves.ArcTo(new SKRect(cx - s * 0.1f, cy - s * 0.25f, cx + s * 0.35f, cy + s * 0.25f), -50, 100, true);
            waves.ArcTo(new SKRect(cx - s * 0.15f, cy - s * 0.45f, cx + s * 0.55f, cy + s * 0.45f), -50, 100, true);
        }
        else
        {
            waves.MoveTo(cx + s * 0.2f, cy - s * 0.2f);
            waves.LineTo(cx + s * 0.5f, cy + s * 0.2f);
            waves.MoveTo(cx + s * 0.5f, cy - s * 0.2f);
            waves.LineTo(cx + s * 0.2f, cy + s * 0.2f);
        }
        Ink.Line(c, waves, Palette.White, s * 0.1f);
    }

    public static void Cross(SKCanvas c, float cx, float cy, float s)
    {
        using var p = new Pen();
        p.MoveTo(cx - s / 2, cy - s / 2);
        p.LineTo(cx + s / 2, cy + s / 2);
        p.MoveTo(cx + s / 2, cy - s / 2);
        p.LineTo(cx - s / 2, cy + s / 2);
        // The strokes share one path, so the dark pass is finished before any white is laid and
        // the crossing stays white. An edge of 0.06 s shows on each side.
        Ink.Line(c, p, Palette.Ink, s * 0.34f);
        Ink.Line(c, p, Palette.White, s * 0.22f);
    }

    public static void Tick(SKCanvas c, float cx, float cy, float s)
    {
        using var p = new Pen();
        p.MoveTo(cx - s / 2, cy);
        p.LineTo(cx - s / 8, cy + s * 0.38f);
        p.LineTo(cx + s / 2, cy - s * 0.4f);
        Ink.Line(c, p, Palette.Ink, s * 0.3f);
        Ink.Line(c, p, Palette.White, s * 0.19f);
    }

    public static void Eye(SKCanvas c, float cx, float cy, float s)
    {
        using var eye = new Pen();
        eye.MoveTo(cx - s / 2, cy);
        // The lids reach half way to their control points, 0.275 s above and below cy, which
        // leaves room for the pupil of radius 0.17 s.
        eye.QuadTo(cx, cy - s * 0.55f, cx + s / 2, cy);
        eye.QuadTo(cx, cy + s * 0.55f, cx - s / 2, cy);
        eye.Close();
        Ink.Soft(c, eye, Palette.White, Style.UiOutline * 0.6f);
        Ink.Dot(c, cx, cy, s * 0.17f, Palette.SkyDeep);
        Ink.Dot(c, cx + s * 0.05f, cy - s * 0.05f, s * 0.05f, Palette.White);
    }
}
