using System.Globalization;

namespace Pelloria.Platform.Services.Files;

/// <summary>
/// The one way the game reads a file from its folders: only a plain file (a FIFO is opened
/// without waiting for a writer and refused, like a device or a folder), only up to a size for
/// its kind. A file that is there but is not one the game can take is moved aside beside
/// itself as "NAME.broken-STAMP" (never over an earlier one), so the next start is clean and the
/// original stays for a look later.
/// </summary>
public static class CheckedFile
{
    /// <summary>The preferences: bloated values are dropped by the reader, so this only stops a file that is no preference file at all.</summary>
    public const long PreferencesLimit = 256L * 1024 * 1024;

    /// <summary>Small JSON documents: settings.json, remote-settings.json, window.json.</summary>
    public const long SettingsLimit = 64 * 1024;

    /// <summary>A picture the game saved or downloaded.</summary>
    public const long PictureLimit = 16L * 1024 * 1024;

    /// <summary>A file that is missing (null), or its bytes. One that is not a plain file or is
    /// over the limit is set aside and logged; one that cannot be read is logged and left
    /// (null). Never throws for what is found at the path.</summary>
    public static byte[]? Read(string path, long maxBytes, Action<string> log, IClock? clock = null, FileActions? files = null)
    {
        try
        {
            return RegularFile.ReadAllBytes(path, maxBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is NotRegularFileException or TooLargeFileException)
        {
            Refuse(path, e.Message, log, clock, files);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"{path} could not be read ({e.Message}); left as it is");
            return null;
        }
    }

    /// <summary>Sets a file the game cannot take aside, logging what was found and where it went.</summary>
    public static void Refuse(string path, string why, Action<string> log, IClock? clock = null, FileActions? files = null)
    {
        try
        {
            log($"{path} is set aside as {Path.GetFileName(SetAside(path, "broken", clock, files))} ({why})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"{path} is not usable ({why}) and could not be set aside ({e.Message})");
        }
    }

    /// <summary>True when nothing is at the path or it is a plain file, without waiting on a FIFO.</summary>
    public static bool IsPlainOrMissing(string path)
    {
        if (!Path.Exists(path) && !IsLink(path)) return true;
        try
        {
            RegularFile.Check(path);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link to nothing: writing through it would make a file somewhere else.
            return !IsLink(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Moves the file to "PATH.KIND-STAMP" (then "-2", "-3"... when taken) and returns
    /// that path. Throws IOException or UnauthorizedAccessException when it cannot be moved.</summary>
    public static string SetAside(string path, string kind, IClock? clock = null, FileActions? files = null)
    {
        var now = clock?.Now ?? DateTime.Now;
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.{kind}-{stamp}";
        for (var n = 1; Path.Exists(aside) || IsLink(aside); n++) aside = $"{path}.{kind}-{stamp}-{n}";
        (files ?? FileActions.Real).Move(path, aside, overwrite: false);
        return aside;
    }

    private static bool IsLink(string path)
    {
        try { return new FileInfo(path).LinkTarget != null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
