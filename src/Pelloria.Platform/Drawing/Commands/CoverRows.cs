namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Where later opaque pieces hide the screen, row by row: each row of the design holds the
/// stretches of it that are hidden over the row's whole height. Kept from frame to frame, so
/// asking and adding allocate nothing.
/// </summary>
public sealed class CoverRows
{
    /// <summary>The height of a row in design pixels.</summary>
    public const float RowHeight = 16f;

    // Stretches a row keeps; more are rare, and one left out only hides less.
    private const int MostPerRow = 8;
    private static readonly int RowCount = (int)MathF.Ceiling(Camera.DesignHeight / RowHeight);
    private readonly float[] from = new float[RowCount * MostPerRow];
    private readonly float[] to = new float[RowCount * MostPerRow];
    private readonly int[] counts = new int[RowCount];

    public static int Rows => RowCount;

    /// <summary>True while nothing is hidden.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Clear()
    {
        Array.Clear(counts);
        IsEmpty = true;
    }

    /// <summary>The top of row <paramref name="row"/>; the same number wherever a row edge is needed.</summary>
    public static float Top(int row) => row * RowHeight;

    /// <summary>The rows a span of the screen reaches into, clamped to the screen (none when it is off it).</summary>
    public static (int First, int Last) RowsOf(float top, float bottom) =>
        (Math.Max(0, (int)MathF.Floor(top / RowHeight)), Math.Min(RowCount - 1, (int)MathF.Ceiling(bottom / RowHeight) - 1));

    /// <summary>The hidden stretches of a row, left to right, as (from, to) pairs.</summary>
    public int Stretches(int row, Span<float> starts, Span<float> ends)
    {
        var n = counts[row];
        from.AsSpan(row * MostPerRow, n).CopyTo(starts);
        to.AsSpan(row * MostPerRow, n).CopyTo(ends);
        return n;
    }

    /// <summary>Hides [<paramref name="left"/>, <paramref name="right"/>] of a row.</summary>
    public void Hide(int row, float left, float right)
    {
        if (right <= left) return;
        var at = row * MostPerRow;
        var n = counts[row];
        // Stretches it meets are taken into it.
        var kept = 0;
        for (var i = 0; i < n; i++)
        {
            if (to[at + i] >= left && from[at + i] <= right)
            {
                left = MathF.Min(left, from[at + i]);
                right = MathF.Max(right, to[at + i]);
                continue;
            }
            from[at + kept] = from[at + i];
            to[at + kept] = to[at + i];
            kept++;
        }
        if (kept == MostPerRow) return;
        var place = kept;
        while (place > 0 && from[at + place - 1] > left)
        {
            from[at + place] = from[at + place - 1];
            to[at + place] = to[at + place - 1];
            place--;
        }
        from[at + place] = left;
        to[at + place] = right;
        counts[row] = kept + 1;
        IsEmpty = false;
    }

    /// <summary>True when every point of the box on the screen is hidden.</summary>
    public bool Hides(RectF box)
    {
        if (IsEmpty) return false;
        var (first, last) = RowsOf(box.Y, box.YMax);
        if (first > last) return false;
        for (var row = first; row <= last; row++)
            if (!Within(row, box.X, box.XMax)) return false;
        return true;
    }

    /// <summary>True when some row the box reaches into has something hidden across the box.</summary>
    public bool Touches(RectF box)
    {
        if (IsEmpty) return false;
        var (first, last) = RowsOf(box.Y, box.YMax);
        for (var row = first; row <= last; row++)
        {
            var at = row * MostPerRow;
            for (var i = 0; i < counts[row]; i++)
                if (to[at + i] > box.X && from[at + i] < box.XMax) return true;
        }
        return false;
    }

    /// <summary>The share of the box, from 0 to 1, that is hidden.</summary>
    public float HiddenShare(RectF box)
    {
        if (IsEmpty || box.Width <= 0f || box.Height <= 0f) return 0f;
        var (first, last) = RowsOf(box.Y, box.YMax);
        var hidden = 0f;
        for (var row = first; row <= last; row++)
        {
            var tall = MathF.Min(box.YMax, Top(row + 1)) - MathF.Max(box.Y, Top(row));
            var at = row * MostPerRow;
            for (var i = 0; i < counts[row]; i++)
                hidden += MathF.Max(0f, MathF.Min(to[at + i], box.XMax) - MathF.Max(from[at + i], box.X)) * tall;
        }
        return hidden / (box.Width * box.Height);
    }

    /// <summary>True when the two rows hide the same stretches between left and right.</summary>
    public bool SameAcross(int row, int other, float left, float right)
    {
        int i = 0, j = 0;
        while (true)
        {
            while (i < counts[row] && !Meets(row, i, left, right)) i++;
            while (j < counts[other] && !Meets(other, j, left, right)) j++;
            var (moreA, moreB) = (i < counts[row], j < counts[other]);
            if (!moreA || !moreB) return moreA == moreB;
            if (from[row * MostPerRow + i] != from[other * MostPerRow + j] || to[row * MostPerRow + i] != to[other * MostPerRow + j]) return false;
            i++;
            j++;
        }
    }

    private bool Meets(int row, int i, float left, float right) => to[row * MostPerRow + i] > left && from[row * MostPerRow + i] < right;

    private bool Within(int row, float left, float right)
    {
        var at = row * MostPerRow;
        for (var i = 0; i < counts[row]; i++)
            if (from[at + i] <= left && to[at + i] >= right) return true;
        return false;
    }
}
