namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// The painted part of a picture band by band: for each band of rows, the columns holding paint,
/// with a ring of clear texels kept so that filtering at the cut samples what it sampled before.
/// Meshes cut to it fill only the pixels where the picture shows.
/// </summary>
public sealed class PaintedShape
{
    private const int MostBands = 16;
    private const int FewestRows = 8;
    private readonly float[] left;
    private readonly float[] right;

    private PaintedShape(float[] left, float[] right, float bandHeight)
    {
        this.left = left;
        this.right = right;
        BandHeight = bandHeight;
    }

    /// <summary>One band holding the whole picture.</summary>
    public static PaintedShape Whole { get; } = new([0f], [1f], 1f);

    /// <summary>How many bands the picture is cut in, top to bottom.</summary>
    public int Bands => left.Length;

    /// <summary>The height of a band in UVs (the last one may be shorter).</summary>
    public float BandHeight { get; }

    /// <summary>The shape of a straight-alpha picture; <paramref name="ring"/> is the clear texels
    /// kept around the paint (two for a picture the GPU holds at half size).</summary>
    public static PaintedShape Of(byte[] rgba, int width, int height, int ring = 1)
    {
        var rows = Math.Max(FewestRows, (height + MostBands - 1) / MostBands);
        var bands = (height + rows - 1) / rows;
        var (first, last) = RowSpans(rgba, width, height);
        var left = new float[bands];
        var right = new float[bands];
        for (var b = 0; b < bands; b++)
        {
            int min = width, max = -1;
            for (var y = Math.Max(0, b * rows - ring); y < Math.Min(height, (b + 1) * rows + ring); y++)
            {
                if (last[y] < 0) continue;
                min = Math.Min(min, first[y]);
                max = Math.Max(max, last[y]);
            }
            left[b] = max < 0 ? 1f : Math.Max(0, min - ring) / (float)width;
            right[b] = max < 0 ? 0f : Math.Min(width, max + 1 + ring) / (float)width;
        }
        return new PaintedShape(left, right, rows / (float)height);
    }

    /// <summary>The rectangle of band <paramref name="band"/> that holds paint, in UVs (origin top
    /// left), or null when the band is clear.</summary>
    public RectF? Span(int band)
    {
        if (left[band] >= right[band]) return null;
        var top = band * BandHeight;
        return new RectF(left[band], top, right[band] - left[band], Math.Min(1f, top + BandHeight) - top);
    }

    /// <summary>The bands the rows from <paramref name="top"/> to <paramref name="bottom"/> (UVs)
    /// cross, at least one.</summary>
    public (int First, int Last) BandsOf(float top, float bottom)
    {
        var first = Math.Clamp((int)(top / BandHeight), 0, Bands - 1);
        return (first, Math.Clamp((int)MathF.Ceiling(bottom / BandHeight) - 1, first, Bands - 1));
    }

    /// <summary>The columns holding paint in any of bands <paramref name="first"/> to
    /// <paramref name="last"/>, as (left, right) UVs, or null when all of them are clear.</summary>
    public (float Left, float Right)? Across(int first, int last)
    {
        float min = 1f, max = 0f;
        for (var band = first; band <= last; band++)
        {
            if (left[band] >= right[band]) continue;
            min = MathF.Min(min, left[band]);
            max = MathF.Max(max, right[band]);
        }
        return min < max ? (min, max) : null;
    }

    // Each row's first and last painted column, -1 for a clear row.
    private static (int[] First, int[] Last) RowSpans(byte[] rgba, int width, int height)
    {
        var first = new int[height];
        var last = new int[height];
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            first[y] = last[y] = -1;
            for (var x = 0; x < width; x++)
                if (rgba[row + x * 4 + 3] != 0) { first[y] = x; break; }
            if (first[y] < 0) continue;
            for (var x = width - 1; x >= first[y]; x--)
                if (rgba[row + x * 4 + 3] != 0) { last[y] = x; break; }
        }
        return (first, last);
    }
}
