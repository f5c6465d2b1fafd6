/*
 * Draws one round medal, filling a square of the given size: a coloured disc, a paler disc inside
 * it, then an emblem picked by index. Completion changes the colours and adds a final gloss, while
 * the shapes stay the same.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Seven trophy-like medals, each with its own emblem; incomplete ones are grey and flat.</summary>
internal static class AchievementPainter
{
    public static void Paint(SKCanvas c, int i, bool complete, float size)
    {
        var m = size / 2;
        // The array is indexed only for a complete medal, so i must then be 0 to 6. Index 1 is
        // grey even when complete; its white emblem and gloss tell it apart.
        var colour = complete ? new[] { Palette.Gold, Palette.Grey, Palette.Coral, Palette.Pink, Palette.Lilac, Palette.Sky, Palette.Mint }[i] : Palette.Grey;
        using var medal = Shapes.Circle(m, m, m - 10);
        Ink.Soft(c, medal, colour);
        // Margins and emblem sizes are fixed pixels, not shares of size. At 200 the radii are 90
        // and 68, a rim of 22; size must stay above 64 for an inner disc.
        using var inner = Shapes.Circle(m, m, m - 32);
        Ink.Soft(c, inner, Palette.Lighter(colour, 0.45f), Style.ThinOutline);
        var emblem = complete ? Palette.White : Palette.Lighter(Palette.GreyDeep, 0.3f);
        switch (i)
        {
            case 0 or 1 or 2:
                using (var cup = Shapes.Round(new SKRect(m - 30, m - 30, m + 30, m + 14), 20))
                    Ink.Soft(c, cup, emblem, Style.ThinOutline);
                using (var foot = Shapes.Round(new SKRect(m - 22, m + 18, m + 22, m + 32), 6))
                    Ink.Soft(c, foot, emblem, Style.ThinOutline);
                break;
            case 3:
                using (var heart = Shapes.Heart(m, m + 2, 60))
                    Ink.Soft(c, heart, emblem, Style.ThinOutline);
                break;
            case 4:
                using (var star = Shapes.Star(m, m + 4, 36, 16))
                    Ink.Soft(c, star, emblem, Style.ThinOutline);
                break;
            case 5:
                using (var flower = Shapes.Flower(m, m, 50))
                    Ink.Soft(c, flower, emblem, Style.ThinOutline);
                break;
            // Index 6 lands here.
            default:
                AccessoryPainter.Gem(c, m, m, 30, emblem);
                break;
        }
        if (complete)
            Ink.Gloss(c, medal, 0.45f);
    }
}
