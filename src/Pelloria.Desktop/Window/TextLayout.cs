using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Desktop.Window;

/// <summary>Breaks text into lines that fit a box and places each line by the alignment.</summary>
public static class TextLayout
{
    public const float LineHeight = 1.15f;

    /// <summary>Lines of the text, wrapped at spaces where a line is wider than the width.</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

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
