using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The hair salon's shower head as a world tool: a round head facing down with a row of holes,
/// its handle reaching up to the right, so the water can fall from it over the hair.
/// </summary>
internal static class HandShowerPainter
{
    public const int Size = 220;

    /// <summary>Where the water leaves the head, in painted pixels.</summary>
    public static readonly SKPoint Nozzle = new(100, 160);

    public static void Paint(SKCanvas c)
    {
        c.Save();
        c.Translate(100, 100);
        c.RotateDegrees(-40);
        using (var handle = Shapes.Round(new SKRect(0, -15, 126, 15), 15))
        {
            Ink.Soft(c, handle, Palette.Grey);
            Ink.Gloss(c, handle, 0.4f);
        }
        using (var collar = Shapes.Round(new SKRect(14, -20, 34, 20), 8))
            Ink.Soft(c, collar, Palette.Lilac);
        c.Restore();

        using var head = new Pen();
        head.MoveTo(34, 138);
        head.CubicTo(34, 74, 166, 74, 166, 138);
        head.QuadTo(166, 150, 154, 150);
        head.LineTo(46, 150);
        head.QuadTo(34, 150, 34, 138);
        head.Close();
        Ink.Soft(c, head, Palette.Sky);
        Ink.Gloss(c, head);
        using var face = Shapes.Round(new SKRect(42, 142, 158, 162), 10);
        Ink.Soft(c, face, Palette.Lighter(Palette.SkyDeep, 0.3f), Style.ThinOutline);
        for (var i = 0; i < 8; i++)
            Ink.Dot(c, 58 + i * 12, 152, 3.2f, Palette.Darker(Palette.SkyDeep, 0.3f));
    }
}
