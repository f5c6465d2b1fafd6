using Pelloria.Art;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>Gives the window the game's painted 64 x 64 icon.</summary>
public static class WindowIcon
{
    public static unsafe void Apply()
    {
        var icon = ArtKit.Shared.Ui.WindowIcon;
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
