namespace Pelloria.Platform.Hosting;

/// <summary>
/// Where the window opens: the place the player left it, when that still fits a screen, else
/// a 9:16 window most of the work area tall, centred on it.
/// </summary>
public static class WindowFit
{
    public const int MinWidth = 180;
    public const int MinHeight = 320;
    public const float HeightShare = 0.9f;

    /// <summary>The first window on a work area: 9:16, nine tenths of its height (narrower screens
    /// limit the width), centred.</summary>
    public static WindowRect Default(WindowRect work)
    {
        var height = Math.Max(MinHeight, (int)(work.Height * HeightShare));
        var width = height * 9 / 16;
        var maxWidth = Math.Max(MinWidth, (int)(work.Width * HeightShare));
        if (width > maxWidth) (width, height) = (maxWidth, maxWidth * 16 / 9);
        return Centred(work, width, height);
    }

    /// <summary>A window of the given size centred on the work area.</summary>
    public static WindowRect Centred(WindowRect work, int width, int height) =>
        new(work.X + (work.Width - width) / 2, work.Y + Math.Max(0, (work.Height - height) / 2), width, height);

    /// <summary>The stored place when it fits one of the work areas (not smaller than the least
    /// window, no larger than that area, its top-left corner and most of its title bar on it);
    /// otherwise the default on the main work area.</summary>
    public static WindowRect Choose(WindowRect? stored, IReadOnlyList<WindowRect> works, WindowRect main)
    {
        if (stored is { } s && s.Width >= MinWidth && s.Height >= MinHeight && works.Any(w => Fits(s, w))) return s;
        return Default(main);
    }

    private static bool Fits(WindowRect s, WindowRect work) =>
        s.Width <= work.Width && s.Height <= work.Height
        && work.Contains(s.X, s.Y) && work.Contains(s.X + Math.Min(s.Width, 100) - 1, s.Y);
}
