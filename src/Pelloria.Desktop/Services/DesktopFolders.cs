using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>
/// The game's data folder (checked and made at start-up) and its cache folder (the temporary
/// one), made for this user only: $XDG_CACHE_HOME/PelloriaSalon (else ~/.cache); with
/// --data-dir, that folder's "cache" folder.
/// </summary>
public sealed class DesktopFolders : IAppFolders
{
    public const string ProductFolder = "PelloriaSalon";
    public const string CacheFolder = "cache";

    public DesktopFolders(string persistentData, bool named, Action<string> log)
    {
        PersistentData = persistentData;
        var cache = named ? Path.Combine(persistentData, CacheFolder) : TemporaryFolder.For(ProductFolder, Environment.GetEnvironmentVariable, Home);
        Temporary = TemporaryIn(cache, log);
    }

    public string PersistentData { get; }

    /// <summary>The cache folder: files the game may lose, such as the test panel's shared screenshot.</summary>
    public string Temporary { get; }

    /// <summary>$XDG_DATA_HOME/PelloriaSalon, else ~/.local/share/PelloriaSalon; XDG_DATA_HOME
    /// counts only when absolute, as the desktop's base-directory rules say.</summary>
    public static string DefaultData()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home, ".local", "share");
        return Path.Combine(root, ProductFolder);
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    // Without a temporary folder of its own the game uses one in its data folder.
    private string TemporaryIn(string folder, Action<string> log)
    {
        try
        {
            return TemporaryFolder.Create(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"no temporary folder at {folder} ({e.Message}); using the data folder");
            return PersistentData;
        }
    }
}
