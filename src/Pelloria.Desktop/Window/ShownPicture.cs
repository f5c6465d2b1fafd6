using Pelloria.Platform.Services;
using SkiaSharp;

namespace Pelloria.Desktop.Window;

/// <summary>A composed frame brought to the size the player sees it at in the window, so a
/// photo is the picture on the screen, not the larger canvas it was drawn on.</summary>
public static class ShownPicture
{
    /// <summary>The game's area of the window in whole pixels, never smaller than one.</summary>
    public static (int Width, int Height) Size(Letterbox box) =>
        (Math.Max(1, (int)MathF.Round(box.Width)), Math.Max(1, (int)MathF.Round(box.Height)));

    public static CapturedImage Scale(CapturedImage image, (int Width, int Height) size)
    {
        if ((image.Width, image.Height) == size) return image;
        var from = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = new SKBitmap(from);
        System.Runtime.InteropServices.Marshal.Copy(image.Rgba, 0, source.GetPixels(), image.Rgba.Length);
        var to = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var scaled = source.Resize(to, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return new CapturedImage(size.Width, size.Height, scaled.Bytes);
    }
}
