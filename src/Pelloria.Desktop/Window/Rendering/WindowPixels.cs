using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// The pixels last drawn into the window, read back: while a frame is held nothing draws into
/// the window, and the buffer the last frame was drawn in still holds it (the software renderer
/// leaves it as it was after showing it).
/// </summary>
internal static class WindowPixels
{
    /// <summary>The game's area of the window, rows top to bottom, fully opaque.</summary>
    public static unsafe CapturedImage Read(Letterbox box)
    {
        var (w, h) = box.PixelSize;
        var (x, y) = ((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY));
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageFormat(ref screen, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[w * h * 4];
            var source = new ReadOnlySpan<byte>(screen.Data, screen.Width * screen.Height * 4);
            var count = Math.Max(0, Math.Min(w, screen.Width - x)) * 4;
            for (var row = 0; row < h && y + row < screen.Height; row++)
                source.Slice(((y + row) * screen.Width + x) * 4, count).CopyTo(bytes.AsSpan(row * w * 4));
            for (var i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            return new CapturedImage(w, h, bytes);
        }
        finally
        {
            Raylib.UnloadImage(screen);
        }
    }
}
