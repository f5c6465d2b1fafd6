using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// What the promo components take as a picture: bytes that decode whole, no larger than the
/// panel could ever use, made as small as it is shown. Run on a worker, never in a frame.
/// </summary>
public static class PromoPicture
{
    /// <summary>A picture larger than this on either side is refused before it is decoded.</summary>
    public const int MaxSourceSide = 2048;

    /// <summary>The longest side a promo picture is kept and shown at: the panel (350 design pixels
    /// wide) as large as a window on a 4K screen shows it.</summary>
    public const int ShownMaxSide = 400;

    private static readonly object OneAtATime = new();

    /// <summary>The decoded picture fitted to <see cref="ShownMaxSide"/>; throws
    /// <see cref="InvalidDataException"/> saying why the bytes are not taken.</summary>
    public static CapturedImage Decode(IImageCodec codec, byte[] bytes) => Decode(codec, bytes, out _);

    private static CapturedImage Decode(IImageCodec codec, byte[] bytes, out bool shrunk)
    {
        if (!codec.TryMeasure(bytes, out var width, out var height) || width <= 0 || height <= 0)
            throw new InvalidDataException("it is not a picture");
        if (width > MaxSourceSide || height > MaxSourceSide)
            throw new InvalidDataException($"it is {width} x {height}, larger than {MaxSourceSide} px a side");
        CapturedImage fitted;
        CapturedImage image;
        // One picture decoded at a time, so the window's and the panel's loads never hold two
        // full-size pictures in memory together.
        lock (OneAtATime)
        {
            image = codec.Decode(bytes) ?? throw new InvalidDataException("it does not decode whole");
            fitted = PictureScale.Fit(image, ShownMaxSide);
        }
        shrunk = !ReferenceEquals(fitted, image);
        return fitted;
    }

    /// <summary>What the window's icon cache keeps of downloaded bytes: the bytes themselves when
    /// they are a picture already small enough, else the fitted picture as PNG.</summary>
    public static byte[] ForIconCache(IImageCodec codec, byte[] bytes)
    {
        var image = Decode(codec, bytes, out var shrunk);
        return shrunk ? codec.EncodePng(image) : bytes;
    }

    /// <summary>What the panel's cache keeps: the fitted picture as JPEG.</summary>
    public static byte[] ForPanelCache(IImageCodec codec, byte[] bytes, int quality) => codec.EncodeJpeg(OnWhite(Decode(codec, bytes)), quality);

    /// <summary>Downloaded bytes checked and written to the cache on a worker; false (and a note)
    /// when they are not a picture the panel takes, or the cache is full.</summary>
    public static PromoRequest<bool> Store(PromoWorkers workers, PromoCache cache, int index, byte[] bytes, Func<byte[], byte[]> kept) =>
        PromoRequest<bool>.OnWorker(workers, note =>
        {
            try { return cache.Store(index, kept(bytes), note); }
            catch (InvalidDataException e)
            {
                note($"cross-promo: picture {index} is not cached: {e.Message}");
                return false;
            }
        });

    // JPEG has no transparency: see-through parts become white, not black.
    private static CapturedImage OnWhite(CapturedImage image)
    {
        var rgba = (byte[])image.Rgba.Clone();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255) continue;
            for (var k = 0; k < 3; k++) rgba[i + k] = (byte)((rgba[i + k] * a + 255 * (255 - a) + 127) / 255);
            rgba[i + 3] = 255;
        }
        return image with { Rgba = rgba };
    }

    /// <summary>A cached picture file decoded and fitted; null when it is missing or not a picture.</summary>
    public static CapturedImage? Read(IImageCodec codec, string path, Action<string> note)
    {
        if (CheckedFile.Read(path, PromoRequests.PictureMaxBytes, note) is not { } bytes) return null;
        try { return Decode(codec, bytes); }
        catch (InvalidDataException e)
        {
            note($"cross-promo: {Path.GetFileName(path)} is not shown: {e.Message}");
            return null;
        }
    }
}
