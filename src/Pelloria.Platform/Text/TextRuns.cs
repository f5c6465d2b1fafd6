using System.Text;

namespace Pelloria.Platform.Text;

/// <summary>Cuts a text into runs that one font each draws, so every letter is drawn by a font
/// that has it (the main font where it can, another installed one for other scripts).</summary>
public static class TextRuns
{
    /// <summary>The runs in order, each with the font the chooser gave its letters; the text as
    /// one run when every letter goes to font 0.</summary>
    public static List<(int Font, string Text)> Split(string text, Func<int, int> fontFor)
    {
        var runs = new List<(int, string)>();
        var run = new StringBuilder();
        var current = -1;
        foreach (var rune in text.EnumerateRunes())
        {
            var font = fontFor(rune.Value);
            if (font != current && run.Length > 0)
            {
                runs.Add((current, run.ToString()));
                run.Clear();
            }
            current = font;
            run.Append(rune.ToString());
        }
        if (run.Length > 0) runs.Add((current, run.ToString()));
        return runs;
    }
}
