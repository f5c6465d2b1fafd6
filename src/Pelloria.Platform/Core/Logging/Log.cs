namespace Pelloria.Platform.Core.Logging;

/// <summary>
/// The game's log. Lines go to every sink and the most recent ones are kept so scripts and
/// tests can look for them.
/// </summary>
public sealed class Log
{
    private const int Kept = 20000;
    private readonly List<ILogSink> sinks = new();
    private readonly Queue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Info(string message) => Write("info", message);
    public void Error(string message) => Write("error", message);

    public bool Contains(string text) => lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    private void Write(string level, string message)
    {
        var line = $"{level}: {message}";
        lines.Enqueue(line);
        if (lines.Count > Kept) lines.Dequeue();
        foreach (var sink in sinks)
        {
            try { sink.Write(line); }
            catch (IOException) { }
        }
    }
}
