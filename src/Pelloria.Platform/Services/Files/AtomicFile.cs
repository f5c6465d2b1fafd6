namespace Pelloria.Platform.Services.Files;

/// <summary>
/// Replaces a file whole: write a temporary beside it, flush it to the disk, rename it over
/// the target, flush the folder. A crash or a power cut at any point leaves either the old file
/// or the new one, never a mix.
/// </summary>
public sealed class AtomicFile
{
    private readonly Func<string, Stream> openTemporary;
    private readonly FileActions files;

    /// <summary>Called by stores that write whole files; tests may pass a stream opener or file
    /// actions that fail.</summary>
    public AtomicFile(string path, Func<string, Stream>? openTemporary = null, FileActions? files = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.files = files ?? FileActions.Real;
        this.openTemporary = openTemporary ?? this.files.OpenTemporary;
    }

    /// <summary>Ends the name of every temporary the game writes, so a start can tell its own
    /// leftovers from anything else in a folder.</summary>
    public const string TemporarySuffix = ".pelloria-write.tmp";

    public string Path { get; }

    /// <summary>The temporary the next write goes through (same folder, so the rename stays on one disk).</summary>
    public string TemporaryPath => Path + TemporarySuffix;

    /// <summary>Called at start, once the data folder is this run's: removes the temporaries a
    /// write cut off (a crash, a kill) left in the folder, and nothing else (plain files only,
    /// named as this game names them). Earlier builds named theirs "NAME.tmp": the caller may
    /// name the patterns of those that were surely the game's own. Returns how many went.</summary>
    public static int RemoveStaleIn(string folder, Action<string> log, params string[] earlierNames)
    {
        var removed = 0;
        try
        {
            if (!Directory.Exists(folder)) return 0;
            foreach (var path in earlierNames.Prepend("*" + TemporarySuffix).SelectMany(p => Directory.EnumerateFiles(folder, p)).Distinct())
            {
                if (!IsPlainFile(path)) continue;
                File.Delete(path);
                removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"half-written files in {folder} could not all be removed ({e.Message})");
        }
        if (removed > 0) log($"removed {removed} half-written file(s) left in {folder}");
        return removed;
    }

    private static bool IsPlainFile(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget == null && (info.Attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0
            && CheckedFile.IsPlainOrMissing(path);
    }

    /// <summary>Removes a temporary left by a write that was cut off; called before the first read.
    /// Throws IOException or UnauthorizedAccessException when it is there and cannot be removed.</summary>
    public void RemoveStaleTemporary()
    {
        if (System.IO.Path.Exists(TemporaryPath)) files.Delete(TemporaryPath);
    }

    /// <summary>Writes the content through the temporary; on failure the target is untouched and the temporary removed.</summary>
    public void Write(Action<Stream> write)
    {
        var folder = System.IO.Path.GetDirectoryName(Path)!;
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = openTemporary(TemporaryPath))
            {
                write(stream);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            files.Move(TemporaryPath, Path, overwrite: true);
        }
        catch
        {
            TryDelete(TemporaryPath);
            throw;
        }
        files.FlushFolder(folder);
    }

    private void TryDelete(string path)
    {
        try { files.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
