/*
 * Makes white sprites whose shape lives only in the alpha channel, from a function that gives the
 * coverage of each pixel. The public methods pass a painter to Get, which keeps one sprite per
 * kind and size and hands the painter to the texture without calling it.
 */
using System.Numerics;

namespace Pelloria.Art;

/// <summary>Simple painted shapes (rounded boxes, discs) for plain panels and stand-in art.</summary>
public static class PlainSprites
{
    private static readonly Dictionary<(string, int, int, int), Sprite> Cache = new();

    /// <summary>A white rounded box, tinted by the renderer's colour.</summary>
    public static Sprite RoundedBox(int width = 128, int height = 128, int radius = 32) =>
        Get("box", width, height, radius, () => Paint(width, height, (x, y) => BoxCoverage(x, y, width, height, radius)));

    /// <summary>A white disc, tinted by the renderer's colour.</summary>
    public static Sprite Disc(int size = 128) =>
        Get("disc", size, size, 0, () => Paint(size, size, (x, y) => DiscCoverage(x, y, size)));

    private static Sprite Get(string kind, int w, int h, int r, Func<byte[]> painter)
    {
        // Held through lookup and creation, so two threads asking for the same key get one
        // instance.
        lock (Cache)
        {
            if (Cache.TryGetValue((kind, w, h, r), out var s)) return s;
            var texture = new Texture($"{kind}-{w}x{h}-{r}", w, h, painter);
            s = new Sprite(texture.Name, texture, new Vector2(0.5f, 0.5f), 100f);
            Cache[(kind, w, h, r)] = s;
            return s;
        }
    }

    private static byte[] Paint(int w, int h, Func<float, float, float> coverage)
    {
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                // Samples at the pixel's centre; the clamp keeps coverage far inside or outside
                // from overflowing the byte.
                pixels[i + 3] = (byte)(255 * Math.Clamp(coverage(x + 0.5f, y + 0.5f), 0f, 1f));
            }
        return pixels;
    }

    private static float DiscCoverage(float x, float y, int size)
    {
        var r = size / 2f;
        var d = MathF.Sqrt((x - r) * (x - r) + (y - r) * (y - r));
        // Coverage is 0.5 on the edge and fades over one pixel around it.
        return r - d + 0.5f;
    }

    private static float BoxCoverage(float x, float y, int w, int h, int radius)
    {
        // Nearest point of the inner box; a radius above half a side makes Clamp throw.
        var cx = Math.Clamp(x, radius, w - radius);
        var cy = Math.Clamp(y, radius, h - radius);
        var d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return radius - d + 0.5f;
    }
}
