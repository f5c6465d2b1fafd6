/*
 * Draws a text box by wrapping the text with the font's own measurements, placing each line in the
 * box, and drawing outline copies beneath the fill.
 */
using System.Numerics;
using Pelloria.Desktop.Window.Rendering;

namespace Pelloria.Desktop.Window.Text;

/// <summary>Draws the game's text boxes: wrapped, aligned, with an optional outline.</summary>
public sealed class TextDrawer
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    };

    public TextDrawer(GameFont font) => Font = font;

    public GameFont Font { get; }

    public void Draw(TextCommand text) => Draw(text.Text, text.Box, text.FontSize, text.Color, text.Align, text.Outline);

    public void Draw(string text, RectF box, float size, Color color, TextAlign align, Color outline)
    {
        // Leaving here also skips the font, whose first measurement would load it onto the GPU.
        if (size <= 0f || color.A <= 0f) return;
        var lines = TextLayout.Wrap(text, box.Width, s => Font.Measure(s, size).X);
        var fill = ColorBytes.Of(color);
        // Multiplying the two alphas fades the outline with its text: 0.8 under text at 0.5 gives
        // 0.4.
        var edge = ColorBytes.Of(outline.WithAlpha(outline.A * color.A));
        var thickness = MathF.Max(1f, size * 0.06f);
        for (var i = 0; i < lines.Count; i++)
        {
            // A blank line draws nothing but still counts in the index and total, so its height
            // stays reserved.
            if (lines[i].Length == 0) continue;
            var at = TextLayout.Place(box, align, Font.Measure(lines[i], size).X, i, lines.Count, size);
            if (edge.A > 0)
                foreach (var d in OutlineDirections)
                    Font.Draw(lines[i], at + d * thickness, size, edge);
            Font.Draw(lines[i], at, size, fill);
        }
    }
}
