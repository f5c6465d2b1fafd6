/*
 * Writes an image as a 12-byte header (four magic bytes, then width and height as little-endian
 * ints) followed by its RGBA bytes, and reads that layout back. Both encoders share one writer and
 * differ only in the magic. Measuring runs a full decode, so it accepts exactly what decoding
 * accepts.
 */
using System.Buffers.Binary;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>A stand-in codec: a short header, the size and the raw pixels; it decodes only its own output.</summary>
public sealed class FakeImageCodec : IImageCodec
{
    private static readonly byte[] PngMagic = "FPNG"u8.ToArray();
    private static readonly byte[] JpegMagic = "FJPG"u8.ToArray();
    private const int HeaderLength = 12;

    public byte[] EncodePng(CapturedImage image) => Encode(PngMagic, image);

    public byte[] EncodeJpeg(CapturedImage image, int quality) => Encode(JpegMagic, image);

    public CapturedImage? Decode(byte[] data)
    {
        if (data.Length < HeaderLength) return null;
        var magic = data.AsSpan(0, 4);
        if (!magic.SequenceEqual(PngMagic) && !magic.SequenceEqual(JpegMagic)) return null;
        var w = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(4));
        var h = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(8));
        // A 2 by 3 image needs 24 bytes after the header, 36 in all. The long cast keeps a huge
        // size from wrapping to a small one: 65536 by 16384 by 4 would be 0 in int.
        if (w < 0 || h < 0 || (long)w * h * 4 != data.Length - HeaderLength) return null;
        return new CapturedImage(w, h, data[HeaderLength..]);
    }

    public bool TryMeasure(byte[] data, out int width, out int height)
    {
        var image = Decode(data);
        width = image?.Width ?? 0;
        height = image?.Height ?? 0;
        return image != null;
    }

    private static byte[] Encode(byte[] magic, CapturedImage image)
    {
        var bytes = new byte[HeaderLength + image.Rgba.Length];
        magic.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), image.Height);
        image.Rgba.CopyTo(bytes, HeaderLength);
        return bytes;
    }
}
