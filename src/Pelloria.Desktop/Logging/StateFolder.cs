using Pelloria.Desktop.Services;
using Pelloria.Platform.Hosting;

namespace Pelloria.Desktop.Logging;

/// <summary>Where the log and the window's last place live: the desktop's state folder under the
/// product name, or the --data-dir folder, which keeps everything of a run together.</summary>
public static class StateFolder
{
    public const string LogName = "pelloria.log";
    public const string WindowName = "window.json";

    public static string For(string? dataDir) =>
        dataDir != null
            ? Path.GetFullPath(dataDir)
            : Path.Combine(XdgFolders.StateHome(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)), DesktopFolders.ProductFolder);
}
