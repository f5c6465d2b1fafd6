/*
 * Draws one line of centred text, stroking the outline first and filling over it, so an opaque
 * fill leaves only the stroke's outer half visible.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The little text painted into art: a round bold system face with the house outline.</summary>
internal static class Lettering
{
    /// <summary>
    /// Looked up on first draw and shared by later ones, so Draw must not dispose it.
    /// </summary>
    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default);

    public static void Draw(SKCanvas canvas, string text, float x, float y, float size, SKColor color, SKColor? outline = null)
    {
        using var font = new SKFont(Face.Value, size) { Edging = SKFontEdging.Antialias };
        if (outline is { } line)
        {
            using var stroke = Ink.Stroke(line, size * 0.16f);
            canvas.DrawText(text, x, y, SKTextAlign.Center, font, stroke);
        }
        using var fill = Ink.Fill(color);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }
}
