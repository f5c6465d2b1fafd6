namespace Pelloria.Platform.Scripting;

/// <summary>One script line split into words: whitespace separates them, double quotes keep
/// spaces in one word, and '#' at the start or after a space (outside quotes) starts a comment.</summary>
internal sealed class ScriptLine
{
    private readonly string text;
    private readonly List<(string Word, int End)> words = new();

    public ScriptLine(int number, string raw)
    {
        Number = number;
        text = raw;
        Split();
    }

    public int Number { get; }
    public int Count => words.Count;
    public string this[int i] => words[i].Word;
    public IEnumerable<string> Words(int from, int to) => words.Skip(from).Take(to - from).Select(w => w.Word);

    /// <summary>The text after the first n words, trimmed, its quotes removed if it is one quoted word.</summary>
    public string RestAfter(int n)
    {
        if (Count <= n) return "";
        if (Count == n + 1) return words[n].Word;
        return text[words[n - 1].End..words[^1].End].Trim();
    }

    public ScriptError Error(string message) => new(Number, message);

    private void Split()
    {
        var i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i])) { i++; continue; }
            if (text[i] == '#') return;
            if (text[i] == '"')
            {
                var close = text.IndexOf('"', i + 1);
                if (close < 0) throw Error("a quote is not closed");
                words.Add((text[(i + 1)..close], close + 1));
                i = close + 1;
                continue;
            }
            var start = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] != '"') i++;
            words.Add((text[start..i], i));
        }
    }
}
