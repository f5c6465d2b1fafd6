namespace Pelloria.Platform.Services;

/// <summary>PNG and JPEG encoding and decoding.</summary>
public interface IImageCodec
{
    byte[] EncodePng(CapturedImage image);
    byte[] EncodeJpeg(CapturedImage image, int quality);

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a picture.</summary>
    CapturedImage? Decode(byte[] data);
}
