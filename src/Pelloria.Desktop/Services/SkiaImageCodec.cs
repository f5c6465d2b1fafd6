using System.Runtime.InteropServices;
using Pelloria.Platform.Services;
using SkiaSharp;

namespace Pelloria.Desktop.Services;

/// <summary>PNG and JPEG through SkiaSharp; pixels are straight-alpha RGBA.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    // A few kilobytes can claim a picture of gigabytes; nothing the game shows is larger than this.
    public const int MaxSide = 8192;
    public const long MaxPixels = 4096L * 4096;

    public byte[] EncodePng(CapturedImage image) => Encode(image, SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(CapturedImage image, int quality) => Encode(image, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public CapturedImage? Decode(byte[] data)
    {
        if (data.Length == 0) return null;
        // The codec answers null for bytes it does not recognise, so bad data never reaches a decoder.
        using var stream = new SKMemoryStream(data);
        using var codec = SKCodec.Create(stream);
        if (codec == null) return null;
        if (codec.Info.Width > MaxSide || codec.Info.Height > MaxSide || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Decoded straight into the array the picture keeps: one copy of the pixels, not two.
        var rgba = new byte[info.BytesSize];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            // A cut-off file counts as bad data rather than a half-grey picture.
            return codec.GetPixels(info, pinned.AddrOfPinnedObject()) == SKCodecResult.Success
                ? new CapturedImage(info.Width, info.Height, rgba)
                : null;
        }
        finally
        {
            pinned.Free();
        }
    }

    public bool TryMeasure(byte[] data, out int width, out int height)
    {
        width = height = 0;
        if (data.Length == 0) return false;
        using var stream = new SKMemoryStream(data);
        using var codec = SKCodec.Create(stream);
        if (codec == null) return false;
        (width, height) = (codec.Info.Width, codec.Info.Height);
        return true;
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
