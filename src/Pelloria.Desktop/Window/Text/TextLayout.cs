using System.Numerics;

namespace Pelloria.Desktop.Window.Text;

/// <summary>Breaks text into lines that fit a box and places each line by the alignment.</summary>
public static class TextLayout
{
    public const float LineHeight = 1.15f;

    /// <summary>Lines of the text that fit the width (see <see cref="TextWrap"/>).</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure) => TextWrap.Lines(text, width, measure);

    /// <summary>Top-left corner of one line of the given width, the lines stacked as a block.</summary>
    public static Vector2 Place(RectF box, TextAlign align, float lineWidth, int index, int count, float size)
    {
        var height = count * size * LineHeight;
        var column = (int)align % 3;
        var row = (int)align / 3;
        var x = column switch { 0 => box.X, 1 => box.X + (box.Width - lineWidth) / 2f, _ => box.XMax - lineWidth };
        var top = row switch { 0 => box.Y, 1 => box.Y + (box.Height - height) / 2f, _ => box.YMax - height };
        return new Vector2(x, top + index * size * LineHeight + size * (LineHeight - 1f) / 2f);
    }
}
