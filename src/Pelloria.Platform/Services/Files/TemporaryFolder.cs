namespace Pelloria.Platform.Services.Files;

/// <summary>Where the game keeps files it may lose: the user's own cache folder, never a fixed
/// name in the shared /tmp that any other user could take first.</summary>
public static class TemporaryFolder
{
    /// <summary>The folder for the product, from the environment (XDG_CACHE_HOME, else ~/.cache);
    /// relative values do not count, as the desktop's rules say.</summary>
    public static string For(string product, Func<string, string?> environment, string home)
    {
        var cache = environment("XDG_CACHE_HOME");
        var root = IsAbsolute(cache) ? cache! : Path.Combine(home, ".cache");
        return Path.Combine(root, product);
    }

    /// <summary>Makes the folder, for this user only.</summary>
    public static string Create(string folder)
    {
        var mode = OperatingSystem.IsWindows() ? default : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return (OperatingSystem.IsWindows() ? Directory.CreateDirectory(folder) : Directory.CreateDirectory(folder, mode)).FullName;
    }

    private static bool IsAbsolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path);
}
