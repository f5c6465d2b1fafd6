using System.Text;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// A log file that never grows past a cap: a line that would take it over the cap first moves
/// it aside to "NAME.1" (replacing the one there), so the folder holds at most two files.
/// Something other than a plain file at the path (a FIFO would hold the start) is set aside
/// first. A line the disk has no room for is lost, never thrown: the log must not end the game.
/// </summary>
public sealed class RotatingLogFile : IDisposable
{
    public const long DefaultCap = 1 << 20;
    private readonly long cap;
    private readonly Lock gate = new();
    private readonly Func<string, Stream> open;
    private Stream stream;

    /// <summary>Tests may pass an opener whose stream fails as a full disk does.</summary>
    public RotatingLogFile(string path, long cap = DefaultCap, Func<string, Stream>? open = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.cap = cap;
        this.open = open ?? OpenFile;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (!CheckedFile.IsPlainOrMissing(Path)) CheckedFile.SetAside(Path, "broken");
        stream = Open();
        if (stream.Length >= cap) Rotate();
    }

    public string Path { get; }
    public string OldPath => Path + ".1";

    /// <summary>Appends one line (a line longer than the cap still goes in whole, alone in its file).</summary>
    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (stream.Length > 0 && stream.Length + bytes.Length > cap) Rotate();
                stream.Write(bytes);
            }
            catch (IOException)
            {
                // A full disk: the line is lost, the next one tries again.
            }
        }
    }

    private void Rotate()
    {
        stream.Dispose();
        try { File.Move(Path, OldPath, overwrite: true); }
        finally { stream = Open(); }
    }

    // Unbuffered: a line is written whole or not at all, so nothing is left over to fail at the end.
    private Stream Open() => open(Path);

    private static FileStream OpenFile(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    public void Dispose()
    {
        lock (gate)
        {
            try { stream.Dispose(); }
            catch (IOException) { }
        }
    }
}
