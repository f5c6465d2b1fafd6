namespace Pelloria.Platform.Services.Pictures;

/// <summary>PNG and JPEG encoding and decoding.</summary>
public interface IImageCodec
{
    byte[] EncodePng(CapturedImage image);
    byte[] EncodeJpeg(CapturedImage image, int quality);

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a picture.</summary>
    CapturedImage? Decode(byte[] data);

    /// <summary>The picture's size read from its header alone, without decoding the pixels;
    /// false when the bytes are not a picture.</summary>
    bool TryMeasure(byte[] data, out int width, out int height);
}
