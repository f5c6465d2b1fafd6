namespace Pelloria.Platform.Services;

/// <summary>Whether a folder can hold the game's data: a folder (made if missing) that takes a
/// file. Called at start-up, before anything is read or written there.</summary>
public static class DataFolderCheck
{
    /// <summary>Null and the folder's full path, or why it cannot be used. Only a folder asked
    /// for by name must also take a file; the default one may be read-only (then nothing is saved).</summary>
    public static string? Problem(string path, bool mustWrite, out string full)
    {
        full = "";
        if (string.IsNullOrWhiteSpace(path)) return "the data folder's name is empty";
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{path}' cannot be a data folder ({e.Message})";
        }
        if (Path.Exists(full) && !Directory.Exists(full)) return $"{full} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder {full} cannot be made ({e.Message})";
        }
        return mustWrite ? WriteProblem(full) : null;
    }

    private static string? WriteProblem(string folder)
    {
        var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder {folder} does not take files ({e.Message})";
        }
    }
}
