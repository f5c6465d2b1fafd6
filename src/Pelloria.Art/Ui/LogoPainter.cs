/*
 * Paints the splash logo back to front, placing its shapes and words by shares of the width and
 * height, so the cloud must come first and the heart and sparkles last.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The splash logo: the game's name on a ribbon of hearts and sparkles.</summary>
internal static class LogoPainter
{
    public static void Paint(SKCanvas c, int w, int h)
    {
        using var cloud = Shapes.Blob(new(w * 0.08f, h * 0.5f), new(w * 0.2f, h * 0.12f), new(w * 0.5f, h * 0.04f), new(w * 0.8f, h * 0.12f),
            new(w * 0.92f, h * 0.5f), new(w * 0.8f, h * 0.9f), new(w * 0.5f, h * 0.96f), new(w * 0.2f, h * 0.9f));
        Ink.Shadow(c, cloud, 8, 12);
        Ink.Shape(c, cloud, Palette.White, Palette.PinkLight, Style.UiOutline);
        // Letter heights follow h alone: at 900 by 420 the name gets 126 and the word below it 84,
        // so a narrower canvas would not shrink them.
        Lettering.Draw(c, "Pelloria", w / 2f, h * 0.5f, h * 0.3f, Palette.PinkDeep, Palette.White);
        Lettering.Draw(c, "Salon", w / 2f, h * 0.8f, h * 0.2f, Palette.LilacDeep, Palette.White);
        using var heart = Shapes.Heart(w * 0.15f, h * 0.3f, h * 0.16f);
        Ink.Soft(c, heart, Palette.Pink, Style.ThinOutline);
        MakeupPainter.Sparkle(c, w * 0.86f, h * 0.28f, h * 0.07f, Palette.Gold);
        MakeupPainter.Sparkle(c, w * 0.8f, h * 0.74f, h * 0.05f, Palette.Gold);
    }
}
