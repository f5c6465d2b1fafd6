using System.Globalization;
using Pelloria.Platform.Hosting;

namespace Pelloria.Desktop.Logging;

/// <summary>Log lines, time-stamped, appended to the game's log file, which rotates at a fixed size.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly RotatingLogFile file;

    public FileLogSink(string path) => file = new RotatingLogFile(path);

    public string Path => file.Path;

    public void Write(string line) =>
        file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {line}");

    public void Dispose() => file.Dispose();
}
