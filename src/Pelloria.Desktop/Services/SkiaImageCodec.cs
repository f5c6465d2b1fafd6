using Pelloria.Platform.Services;
using SkiaSharp;

namespace Pelloria.Desktop.Services;

/// <summary>PNG and JPEG through SkiaSharp; pixels are straight-alpha RGBA.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    public byte[] EncodePng(CapturedImage image) => Encode(image, SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(CapturedImage image, int quality) => Encode(image, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public CapturedImage? Decode(byte[] data)
    {
        if (data.Length == 0) return null;
        using var decoded = SKBitmap.Decode(data);
        if (decoded == null) return null;
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var rgba = new SKBitmap(info);
        if (!decoded.CopyTo(rgba, SKColorType.Rgba8888)) return null;
        return new CapturedImage(info.Width, info.Height, rgba.Bytes);
    }

    private static byte[] Encode(CapturedImage image, SKEncodedImageFormat format, int quality)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(image.Rgba);
        using var picture = SKImage.FromPixels(info, data, info.RowBytes);
        using var encoded = picture.Encode(format, quality);
        return encoded.ToArray();
    }
}
