using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>The user's pictures folder: XDG_PICTURES_DIR from user-dirs.dirs, else ~/Pictures.</summary>
public static class PicturesFolder
{
    public static string Locate()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var configRoot = !string.IsNullOrEmpty(config) && Path.IsPathRooted(config) ? config : Path.Combine(home, ".config");
        var file = Path.Combine(configRoot, "user-dirs.dirs");
        var found = FromUserDirs(Lines(file), home);
        return found ?? Path.Combine(home, "Pictures");
    }

    // The desktop's own file, not the game's: read only when it is a plain file of a sane size, never moved.
    private static string[] Lines(string file)
    {
        try { return RegularFile.ReadAllText(file, CheckedFile.SettingsLimit).Split('\n'); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    /// <summary>The pictures entry of a user-dirs.dirs file ($HOME expanded), or null when absent or not absolute.</summary>
    public static string? FromUserDirs(IEnumerable<string> lines, string home)
    {
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim().Trim('"');
            if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = home + value["$HOME".Length..];
            return Path.IsPathRooted(value) ? Path.GetFullPath(value) : null;
        }
        return null;
    }
}
