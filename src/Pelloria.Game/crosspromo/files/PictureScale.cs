using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Makes a picture no larger than it is ever shown: each new pixel is the average of the
/// block of old pixels it covers, weighted by their opacity so see-through edges keep their colour.</summary>
public static class PictureScale
{
    /// <summary>The picture itself when both sides fit; else a copy whose longer side is maxSide.</summary>
    public static CapturedImage Fit(CapturedImage image, int maxSide)
    {
        var longer = Math.Max(image.Width, image.Height);
        if (longer <= maxSide) return image;
        var w = Math.Max(1, (int)((long)image.Width * maxSide / longer));
        var h = Math.Max(1, (int)((long)image.Height * maxSide / longer));
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                Average(image, x * image.Width / w, (x + 1) * image.Width / w, y * image.Height / h, (y + 1) * image.Height / h, rgba.AsSpan((y * w + x) * 4, 4));
        return new CapturedImage(w, h, rgba);
    }

    private static void Average(CapturedImage image, int x0, int x1, int y0, int y1, Span<byte> into)
    {
        long r = 0, g = 0, b = 0, a = 0, count = 0;
        var src = image.Rgba;
        for (var y = y0; y < y1; y++)
        {
            for (var i = (y * image.Width + x0) * 4; i < (y * image.Width + x1) * 4; i += 4)
            {
                var alpha = src[i + 3];
                r += src[i] * alpha;
                g += src[i + 1] * alpha;
                b += src[i + 2] * alpha;
                a += alpha;
                count++;
            }
        }
        if (a > 0)
        {
            into[0] = (byte)(r / a);
            into[1] = (byte)(g / a);
            into[2] = (byte)(b / a);
        }
        into[3] = (byte)(a / Math.Max(1, count));
    }
}
