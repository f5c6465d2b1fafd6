using System.Text;

namespace Pelloria.Platform.Text;

/// <summary>Breaks text into lines that fit a width: at spaces, and between the letters of
/// scripts written without spaces (Chinese, Japanese), where any letter may start a line.</summary>
public static class TextWrap
{
    /// <summary>The lines, each paragraph (split at '\n') starting a new one; a word wider than
    /// the width stays whole on its own line.</summary>
    public static List<string> Lines(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            var line = "";
            foreach (var (piece, spaced) in Pieces(paragraph))
            {
                var candidate = line.Length == 0 ? piece : line + (spaced ? " " : "") + piece;
                if (line.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(line);
                    line = piece;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }

    // Words between spaces, each letter of a spaceless script a piece of its own; spaced tells
    // whether a space stood before the piece.
    private static IEnumerable<(string Piece, bool Spaced)> Pieces(string paragraph)
    {
        var words = paragraph.Split(' ');
        for (var w = 0; w < words.Length; w++)
        {
            var spaced = w > 0;
            var run = new StringBuilder();
            foreach (var rune in words[w].EnumerateRunes())
            {
                if (!Spaceless(rune.Value))
                {
                    run.Append(rune.ToString());
                    continue;
                }
                if (run.Length > 0)
                {
                    yield return (run.ToString(), spaced);
                    (run, spaced) = (new StringBuilder(), false);
                }
                yield return (rune.ToString(), spaced);
                spaced = false;
            }
            if (run.Length > 0 || words[w].Length == 0) yield return (run.ToString(), spaced);
        }
    }

    // CJK punctuation, kana, ideographs and full-width forms.
    private static bool Spaceless(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;
}
