namespace Pelloria.Platform.Hosting;

/// <summary>Whether a window can be asked for at all. The window library speaks X11 (XWayland on a
/// Wayland desktop), so the environment must name an X display.</summary>
public static class DisplayCheck
{
    /// <summary>Null when DISPLAY names a display; else what to tell the player.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(environment("DISPLAY"))) return null;
        return string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"))
            ? "no display: DISPLAY is not set (--headless plays without a window)"
            : "no display: DISPLAY is not set, and the window needs X11 or XWayland (--headless plays without a window)";
    }
}
