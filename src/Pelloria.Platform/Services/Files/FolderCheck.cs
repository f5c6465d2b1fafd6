namespace Pelloria.Platform.Services.Files;

/// <summary>Whether a folder given to the game can hold what it writes (its data, the art sheets):
/// a folder, made if missing, that takes a file. Called before anything is read or written there.</summary>
public static class FolderCheck
{
    /// <summary>Null and the folder's full path, or why it cannot be used. mustWrite asks for a
    /// file to go in too: a folder named on the command line must take one, while the game's
    /// default data folder may be read-only (then nothing is saved).</summary>
    public static string? Problem(string path, bool mustWrite, out string full)
    {
        full = "";
        if (string.IsNullOrWhiteSpace(path)) return "the folder's name is empty";
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{path}' cannot be a folder ({e.Message})";
        }
        if (Path.Exists(full) && !Directory.Exists(full)) return $"{full} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the folder {full} cannot be made ({e.Message})";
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
            return $"the folder {folder} does not take files ({e.Message})";
        }
    }
}
