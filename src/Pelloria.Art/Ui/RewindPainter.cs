using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The magic rewind's picture: a white arrow turning back round a little star, on a round button.</summary>
internal static class RewindPainter
{
    public static void Paint(SKCanvas c, int w)
    {
        ButtonPainter.Round(c, w, Palette.LilacDeep);
        var cx = w / 2f;
        var cy = w / 2f - 4;
        var r = w * 0.25f;
        // Most of a circle, open at the top left, where the arrow head points back.
        using var arc = new Pen();
        arc.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 210f, 300f, true);
        using (var rim = Ink.Stroke(Palette.Darker(Palette.LilacDeep, 0.25f), w * 0.13f)) c.DrawPath(arc, rim);
        using (var band = Ink.Stroke(Palette.White, w * 0.09f)) c.DrawPath(arc, band);
        const float start = 210f * MathF.PI / 180f;
        var tip = new SKPoint(cx + r * MathF.Cos(start), cy + r * MathF.Sin(start));
        // The head points the way back round (against the clock), across the arc's end.
        var back = new SKPoint(MathF.Sin(start), -MathF.Cos(start));
        var across = new SKPoint(MathF.Cos(start), MathF.Sin(start));
        var s = w * 0.17f;
        using var head = Shapes.RoundCorners(Shapes.Polygon(
            new(tip.X + back.X * s, tip.Y + back.Y * s),
            new(tip.X + across.X * s * 0.75f - back.X * s * 0.2f, tip.Y + across.Y * s * 0.75f - back.Y * s * 0.2f),
            new(tip.X - across.X * s * 0.75f - back.X * s * 0.2f, tip.Y - across.Y * s * 0.75f - back.Y * s * 0.2f)), s * 0.15f);
        Ink.Shape(c, head, Palette.White, Palette.Darker(Palette.White, 0.05f), Style.UiOutline * 0.6f);
        MakeupPainter.Sparkle(c, cx, cy, w * 0.11f, Palette.Sun);
    }
}
