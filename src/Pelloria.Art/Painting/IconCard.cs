/*
 * Layers a shadow, a darker disc 3 pixels lower and the gradient disc on top, so the lower disc
 * shows only as a rim under the card.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The round, raised card that every grid icon sits on.</summary>
internal static class IconCard
{
    public static void Paint(SKCanvas c, float size, SKColor colour)
    {
        // A size of 160 gives a radius of 72.
        var r = size / 2f - 8;
        using var body = Shapes.Circle(size / 2f, size / 2f, r);
        Ink.Shadow(c, body, 4, 5);
        using var lip = Shapes.Circle(size / 2f, size / 2f + 3, r);
        Ink.Soft(c, lip, Palette.Darker(colour, 0.2f), 0);
        Ink.Shape(c, body, Palette.Lighter(colour, 0.75f), Palette.Lighter(colour, 0.35f), Style.ThinOutline + 1);
    }
}
