using Pelloria.Platform.Services;

namespace Pelloria.Platform.Hosting;

/// <summary>The paths named on the command line, checked before anything runs, as the data
/// folder is: a folder to write into must take a file, a file to write must be a plain file (or
/// not there yet) in such a folder, a script must be a plain file that can be opened.</summary>
public static class CommandLinePaths
{
    /// <summary>Null, or one line saying which option names what, and why it cannot be used.</summary>
    public static string? Problem(CommandLineOptions options)
    {
        if (options.Icons is { } icons && FolderCheck.Problem(icons, mustWrite: true, out _) is { } i) return $"--icons: {i}";
        if (options.ArtSheet is { } sheets && FolderCheck.Problem(sheets, mustWrite: true, out _) is { } a) return $"--art-sheet: {a}";
        if (options.FrameStats is { } stats && OutputProblem(stats) is { } f) return $"--frame-stats: {f}";
        if (options.Script is { } script && ScriptProblem(script) is { } s) return $"--script: {s}";
        return null;
    }

    private static string? OutputProblem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{TextClip.Short(path)}' cannot be a file ({e.Message})";
        }
        if (Directory.Exists(full)) return $"{full} is a folder, not a file";
        if (!CheckedFile.IsPlainOrMissing(full)) return $"{full} is not a plain file";
        return FolderCheck.Problem(Path.GetDirectoryName(full)!, mustWrite: true, out _);
    }

    private static string? ScriptProblem(string path)
    {
        try
        {
            RegularFile.Check(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"cannot read the script: {e.Message}";
        }
    }
}
