namespace Pelloria.Game.Hair;

/// <summary>
/// Splits strand layout text into lines of fields. Each line's last character (the carriage
/// return of a CR LF text) is left out; ";" and "_" end a field, and whatever follows the last
/// of them is dropped, so a field counts only when a separator follows it.
/// </summary>
public static class HairRankLines
{
    public static List<List<string>> Parse(string text)
    {
        var lines = new List<List<string>>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = new List<string>();
            var start = 0;
            for (var i = 0; i < line.Length - 1; i++)
            {
                if (line[i] is not (';' or '_')) continue;
                fields.Add(line[start..i]);
                start = i + 1;
            }
            lines.Add(fields);
        }
        return lines;
    }
}
