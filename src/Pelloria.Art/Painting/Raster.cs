using System.Numerics;
using Pelloria.Platform;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Turns a Skia drawing into a lazily painted texture of straight-alpha RGBA pixels.</summary>
internal static class Raster
{
    public static Texture Texture(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, () => Paint(width, height, draw));

    /// <summary>A UI sprite of the given painted size, pivot in the middle.</summary>
    public static Sprite Ui(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, Texture(name, width, height, draw), new Vector2(0.5f, 0.5f), Style.UiPixelsPerUnit);

    /// <summary>A world sprite of the given painted size, pivot in the middle.</summary>
    public static Sprite World(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, Texture(name, width, height, draw), new Vector2(0.5f, 0.5f), Style.WorldPixelsPerUnit);

    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        var bytes = bitmap.Bytes;
        Unpremultiply(bytes);
        return bytes;
    }

    private static void Unpremultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255)
                continue;
            for (var k = 0; k < 3; k++)
                rgba[i + k] = (byte)Math.Min(255, (rgba[i + k] * 255 + a / 2) / a);
        }
    }

    /// <summary>Reads a texture back into a Skia image, for composing sheets.</summary>
    public static SKImage ToImage(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(texture.Pixels);
        return SKImage.FromPixels(info, data, info.RowBytes);
    }
}
