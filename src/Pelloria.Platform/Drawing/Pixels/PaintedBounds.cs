namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// The part of a picture that has paint in it, with a ring of clear pixels kept around it so
/// that filtering at the cut samples what it sampled before.
/// </summary>
public static class PaintedBounds
{
    /// <summary>The rectangle of pixels with any alpha, grown by <paramref name="ring"/> pixels, its
    /// edges moved out to multiples of <paramref name="align"/> and kept inside the picture; a picture
    /// with no paint at all gives its top-left pixel.</summary>
    public static RectI Of(byte[] rgba, int width, int height, int ring = 1, int align = 1)
    {
        int minX = width, minY = height, maxX = -1, maxY = -1;
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            var first = -1;
            for (var x = 0; x < width; x++)
                if (rgba[row + x * 4 + 3] != 0) { first = x; break; }
            if (first < 0) continue;
            var last = first;
            for (var x = width - 1; x > first; x--)
                if (rgba[row + x * 4 + 3] != 0) { last = x; break; }
            minX = Math.Min(minX, first);
            maxX = Math.Max(maxX, last);
            minY = Math.Min(minY, y);
            maxY = y;
        }
        if (maxX < 0) return new RectI(0, 0, Math.Min(1, width), Math.Min(1, height));
        minX = Math.Max(0, (minX - ring) / align * align);
        minY = Math.Max(0, (minY - ring) / align * align);
        maxX = Math.Min(width - 1, ((maxX + ring) / align + 1) * align - 1);
        maxY = Math.Min(height - 1, ((maxY + ring) / align + 1) * align - 1);
        return new RectI(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>The pixels of <paramref name="bounds"/> as a picture of their own.</summary>
    public static byte[] Crop(byte[] rgba, int width, RectI bounds)
    {
        var cropped = new byte[bounds.Width * bounds.Height * 4];
        for (var y = 0; y < bounds.Height; y++)
            Array.Copy(rgba, ((bounds.Y + y) * width + bounds.X) * 4, cropped, y * bounds.Width * 4, bounds.Width * 4);
        return cropped;
    }
}
