using Pelloria.Art;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Pelloria.Desktop.Window;

/// <summary>Gives the window the game's painted 64 x 64 icon.</summary>
public static class WindowIcon
{
    /// <summary>Paints the icon; safe off the main thread, so it can run while the window opens.</summary>
    public static Pelloria.Platform.Drawing.Texture Paint()
    {
        var icon = ArtKit.Shared.Ui.WindowIcon;
        _ = icon.Pixels;
        return icon;
    }

    /// <summary>Called on the main thread once the window is open.</summary>
    public static unsafe void Apply(Pelloria.Platform.Drawing.Texture icon)
    {
        fixed (byte* data = icon.Pixels)
        {
            // The window system copies the pixels, so pinned managed memory is enough.
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
