namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// The part of a picture that is fully opaque band by band: for each band of rows, a rectangle of
/// texels opaque in every row it spans, kept a few texels inside the edge of the opaque paint so
/// a filtered sample anywhere in it is opaque. Whatever was drawn before, under this part of a
/// later picture drawn at full opacity, never shows.
/// </summary>
public sealed class OpaqueCore
{
    private const int MostBands = 16;
    private const int FewestRows = 8;
    private readonly RectF?[] spans;

    private OpaqueCore(RectF?[] spans) => this.spans = spans;

    /// <summary>A picture opaque all over: one band holding all of it.</summary>
    public static OpaqueCore Whole { get; } = new([new RectF(0f, 0f, 1f, 1f)]);

    /// <summary>How many bands the picture is cut in, top to bottom.</summary>
    public int Bands => spans.Length;

    /// <summary>The core of a straight-alpha picture; <paramref name="ring"/> is the opaque texels
    /// left between the core and any texel that is not opaque.</summary>
    public static OpaqueCore Of(byte[] rgba, int width, int height, int ring)
    {
        var rows = Math.Max(FewestRows, (height + MostBands - 1) / MostBands);
        var bands = (height + rows - 1) / rows;
        var (first, last) = OpaqueRuns(rgba, width, height);
        var spans = new RectF?[bands];
        for (var b = 0; b < bands; b++)
        {
            // The band's rows whose neighbours within the ring all have opaque texels.
            var (top, end) = (b * rows, Math.Min(height, (b + 1) * rows));
            while (top < end && !Near(first, last, top, ring, height)) top++;
            var bottom = top;
            while (bottom < end && Near(first, last, bottom, ring, height)) bottom++;
            if (top == bottom) continue;
            int min = 0, max = width - 1;
            for (var y = top - ring; y < bottom + ring; y++)
            {
                // Rows outside the picture sample its edge, clamped.
                var row = Math.Clamp(y, 0, height - 1);
                (min, max) = (Math.Max(min, first[row]), Math.Min(max, last[row]));
            }
            var (l, r) = (min + ring, max - ring);
            if (l <= r) spans[b] = new RectF(l / (float)width, top / (float)height, (r + 1 - l) / (float)width, (bottom - top) / (float)height);
        }
        return new OpaqueCore(spans);
    }

    /// <summary>The opaque rectangle of band <paramref name="band"/> in UVs (origin top left), or
    /// null when the band has none.</summary>
    public RectF? Span(int band) => spans[band];

    // True when every row within the ring of row y has opaque texels.
    private static bool Near(int[] first, int[] last, int y, int ring, int height)
    {
        for (var k = y - ring; k <= y + ring; k++)
        {
            var row = Math.Clamp(k, 0, height - 1);
            if (first[row] > last[row]) return false;
        }
        return true;
    }

    // Each row's longest run of opaque texels, first and last column; an empty run (1, 0) for a row without one.
    private static (int[] First, int[] Last) OpaqueRuns(byte[] rgba, int width, int height)
    {
        var first = new int[height];
        var last = new int[height];
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            (first[y], last[y]) = (1, 0);
            var start = -1;
            for (var x = 0; x <= width; x++)
            {
                var opaque = x < width && rgba[row + x * 4 + 3] == 255;
                if (opaque && start < 0) start = x;
                if (opaque || start < 0) continue;
                if (x - start > last[y] - first[y] + 1) (first[y], last[y]) = (start, x - 1);
                start = -1;
            }
        }
        return (first, last);
    }
}
