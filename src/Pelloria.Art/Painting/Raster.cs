using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Turns a Skia drawing into a lazily painted texture of straight-alpha RGBA pixels.</summary>
internal static class Raster
{
    /// <summary>A texture that can also be painted at half size, for a window that shows it halved.</summary>
    public static Texture Texture(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, () => Paint(width, height, draw), () => PaintHalf(width, height, draw));

    /// <summary>A UI sprite of the given painted size, pivot in the middle.</summary>
    public static Sprite Ui(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, Texture(name, width, height, draw), new Vector2(0.5f, 0.5f), Style.UiPixelsPerUnit);

    /// <summary>A world sprite of the given painted size, pivot in the middle.</summary>
    public static Sprite World(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, Texture(name, width, height, draw), new Vector2(0.5f, 0.5f), Style.WorldPixelsPerUnit);

    public static byte[] Paint(int width, int height, Action<SKCanvas> draw) => Paint(width, height, 1f, draw);

    /// <summary>The drawing at half scale, on a surface half the size (rounded up).</summary>
    public static byte[] PaintHalf(int width, int height, Action<SKCanvas> draw) =>
        Paint(Pelloria.Platform.Drawing.Texture.HalfOf(width), Pelloria.Platform.Drawing.Texture.HalfOf(height), 0.5f, draw);

    private static byte[] Paint(int width, int height, float scale, Action<SKCanvas> draw)
    {
        var pixels = Painted(width, height, scale, draw);
        Premultiplied.ToStraight(pixels);
        return pixels;
    }

    /// <summary>The drawing with premultiplied alpha, as Skia paints it, at full or half scale (half the size, rounded up).</summary>
    public static byte[] PaintPremultiplied(int width, int height, bool half, Action<SKCanvas> draw) => half
        ? Painted(Pelloria.Platform.Drawing.Texture.HalfOf(width), Pelloria.Platform.Drawing.Texture.HalfOf(height), 0.5f, draw)
        : Painted(width, height, 1f, draw);

    // Skia paints straight into the returned buffer: one copy of the picture, not a native one
    // and a managed one, while several are painted at once.
    private static byte[] Painted(int width, int height, float scale, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = GC.AllocateUninitializedArray<byte>(info.BytesSize);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException($"no {width}x{height} surface");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            if (scale != 1f) canvas.Scale(scale);
            draw(canvas);
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }
        return pixels;
    }

    /// <summary>Reads a texture back into a Skia image, for composing sheets.</summary>
    public static SKImage ToImage(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(texture.Pixels);
        return SKImage.FromPixels(info, data, info.RowBytes);
    }
}
