namespace Pelloria.Platform.Services;

/// <summary>
/// Replaces a file whole: write a temporary beside it, flush it to the disk, rename it over
/// the target. A crash at any point leaves either the old file or the new one, never a mix.
/// </summary>
public sealed class AtomicFile
{
    private readonly Func<string, Stream> openTemporary;

    /// <summary>Called by stores that write whole files; tests may pass a stream opener that fails.</summary>
    public AtomicFile(string path, Func<string, Stream>? openTemporary = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.openTemporary = openTemporary ?? (p => new FileStream(p, FileMode.Create, FileAccess.Write, FileShare.None));
    }

    public string Path { get; }

    /// <summary>The temporary the next write goes through (same folder, so the rename stays on one disk).</summary>
    public string TemporaryPath => Path + ".tmp";

    /// <summary>Removes a temporary left by a write that was cut off; called before the first read.</summary>
    public void RemoveStaleTemporary()
    {
        if (File.Exists(TemporaryPath)) File.Delete(TemporaryPath);
    }

    /// <summary>Writes the content through the temporary; on failure the target is untouched and the temporary removed.</summary>
    public void Write(Action<Stream> write)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            using (var stream = openTemporary(TemporaryPath))
            {
                write(stream);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            File.Move(TemporaryPath, Path, overwrite: true);
        }
        catch
        {
            TryDelete(TemporaryPath);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
