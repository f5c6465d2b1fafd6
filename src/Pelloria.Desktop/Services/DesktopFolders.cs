using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>The user's data folder for the game (or --data-dir) and a temporary folder, both created.</summary>
public sealed class DesktopFolders : IAppFolders
{
    public const string ProductFolder = "PelloriaSalon";

    public DesktopFolders(string? dataDir)
    {
        PersistentData = Directory.CreateDirectory(dataDir ?? DefaultData()).FullName;
        Temporary = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), ProductFolder)).FullName;
    }

    public string PersistentData { get; }
    public string Temporary { get; }

    // XDG_DATA_HOME counts only when absolute, as the desktop's base-directory rules say.
    private static string DefaultData()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, ProductFolder);
    }
}
