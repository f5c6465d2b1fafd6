namespace Pelloria.Platform.Hosting;

/// <summary>The desktop's base folders, as its base-directory rules give them: a variable counts
/// only when it holds an absolute path, else the home-relative default.</summary>
public static class XdgFolders
{
    /// <summary>Logs and window state: $XDG_STATE_HOME, else ~/.local/state.</summary>
    public static string StateHome(Func<string, string?> env, string home) => Base(env("XDG_STATE_HOME"), home, ".local", "state");

    /// <summary>Game data: $XDG_DATA_HOME, else ~/.local/share.</summary>
    public static string DataHome(Func<string, string?> env, string home) => Base(env("XDG_DATA_HOME"), home, ".local", "share");

    private static string Base(string? value, string home, params string[] fallback) =>
        !string.IsNullOrEmpty(value) && System.IO.Path.IsPathRooted(value) ? value : System.IO.Path.Combine([home, .. fallback]);
}
