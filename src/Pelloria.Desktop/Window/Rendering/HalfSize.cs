namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Halves a straight-alpha picture: each pixel the alpha-weighted mean of a 2 x 2 block (the
/// last row or column alone where the size is odd). Art shown at half size then gets one texel
/// a screen pixel, as if it had been drawn large and scaled down.
/// </summary>
public static class HalfSize
{
    public static (byte[] Rgba, int Width, int Height) Of(byte[] rgba, int width, int height)
    {
        var w = (width + 1) / 2;
        var h = (height + 1) / 2;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0, a = 0, n = 0;
                for (var dy = 0; dy < 2; dy++)
                {
                    var sy = y * 2 + dy;
                    if (sy >= height) continue;
                    for (var dx = 0; dx < 2; dx++)
                    {
                        var sx = x * 2 + dx;
                        if (sx >= width) continue;
                        var i = (sy * width + sx) * 4;
                        int pa = rgba[i + 3];
                        r += rgba[i] * pa; g += rgba[i + 1] * pa; b += rgba[i + 2] * pa; a += pa; n++;
                    }
                }
                var o = (y * w + x) * 4;
                result[o + 3] = (byte)((a + n / 2) / n);
                if (a == 0) continue;
                result[o] = (byte)((r + a / 2) / a);
                result[o + 1] = (byte)((g + a / 2) / a);
                result[o + 2] = (byte)((b + a / 2) / a);
            }
        }
        return (result, w, h);
    }
}
