using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>
/// The user's data folder for the game and its cache folder (the temporary one), both created:
/// $XDG_DATA_HOME/PelloriaSalon and $XDG_CACHE_HOME/PelloriaSalon (else ~/.local/share and
/// ~/.cache); with --data-dir, that folder and its "cache" folder.
/// </summary>
public sealed class DesktopFolders : IAppFolders
{
    public const string ProductFolder = "PelloriaSalon";
    public const string CacheFolder = "cache";

    public DesktopFolders(string? dataDir)
    {
        PersistentData = Directory.CreateDirectory(dataDir ?? Xdg("XDG_DATA_HOME", ".local", "share")).FullName;
        Temporary = Directory.CreateDirectory(dataDir != null ? Path.Combine(PersistentData, CacheFolder) : Xdg("XDG_CACHE_HOME", ".cache")).FullName;
    }

    public string PersistentData { get; }

    /// <summary>The cache folder: files the game may lose, such as the test panel's shared screenshot.</summary>
    public string Temporary { get; }

    // An XDG variable counts only when absolute, as the desktop's base-directory rules say.
    private static string Xdg(string variable, params string[] fallback)
    {
        var xdg = Environment.GetEnvironmentVariable(variable);
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine([Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), .. fallback]);
        return Path.Combine(root, ProductFolder);
    }
}
