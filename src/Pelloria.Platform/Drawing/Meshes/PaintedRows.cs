using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// A picture laid out as rows across its length, for a mesh that bends it: each row is cut to the
/// painted columns of the bands it crosses, so the clear margins of a thin picture are not filled,
/// and may leave out a <see cref="Hollow"/> that something opaque covers, a row then drawn in two
/// pieces. Rows begin and end on the picture's band lines. The pieces on either side of a line
/// share every corner on it (each takes the other's ends that fall inside its own), so they meet
/// edge to edge without a seam. The layout is worked out again only when the picture, its shape or the
/// share shown changes, and its arrays are made again only when their lengths change.
/// </summary>
public sealed class PaintedRows
{
    // The most lines across the picture, root and tip included: a picture's bands (at most 16)
    // and the lines splitting long rows stay well under it.
    private const int MostLines = 48;

    // Corners on one line: the ends of a row's two pieces and its neighbour's.
    private const int MostOnALine = 8;

    // Triangles of one row: a strip over each of its pieces, one fewer than the corners on each line.
    private const int MostInARow = 2 * (MostOnALine - 1);

    // Band lines closer than this (in shares of the length) to a line already there are not added.
    private const float Near = 1e-4f;

    private readonly float[] along = new float[MostLines];
    private readonly float[] rowLeft = new float[MostLines];
    private readonly float[] rowRight = new float[MostLines];
    private readonly float[] gapLeft = new float[MostLines];
    private readonly float[] gapRight = new float[MostLines];
    private readonly int[] lineFirst = new int[MostLines + 1];
    private readonly float[] cornerAcross = new float[MostLines * MostOnALine];
    private readonly int[] cornerLine = new int[MostLines * MostOnALine];
    private readonly int[] scratch = new int[MostLines * MostInARow * 3];
    private Sprite? laidSprite;
    private PaintedShape? laidShape;
    private float laidShown = -1f;
    private int laidFewest;
    private Hollow? laidHollow;

    /// <summary>How many lines cross the picture, from the root (0) to the tip.</summary>
    public int Lines { get; private set; }

    /// <summary>Where line <paramref name="k"/> crosses, as a share of the drawn length from the root.</summary>
    public float Along(int k) => along[k];

    /// <summary>How many corners the rows have, shared between the rows on either side of a line.</summary>
    public int Corners { get; private set; }

    /// <summary>The line corner <paramref name="i"/> sits on.</summary>
    public int LineOf(int i) => cornerLine[i];

    /// <summary>Where corner <paramref name="i"/> sits across the picture, 0 at its left edge and 1 at its right.</summary>
    public float Across(int i) => cornerAcross[i];

    /// <summary>The corners' positions, one per corner, for the bending mesh to write.</summary>
    public Vector3[] Vertices { get; private set; } = [];

    /// <summary>Corner indices, three a triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    /// <summary>The texture UV of each entry of <see cref="Triangles"/>.</summary>
    public Vector2[] CornerUvs { get; private set; } = [];

    /// <summary>Lays the rows for <paramref name="sprite"/>, of which the share <paramref name="shown"/>
    /// from the root shows, cut to <paramref name="shape"/>; no row is longer than a
    /// <paramref name="fewestRows"/>th of the drawn length; rows inside <paramref name="hollow"/> leave it out.</summary>
    public void Lay(Sprite sprite, PaintedShape shape, float shown, int fewestRows, Hollow? hollow = null)
    {
        if (ReferenceEquals(sprite, laidSprite) && ReferenceEquals(shape, laidShape) && shown == laidShown && fewestRows == laidFewest
            && hollow == laidHollow) return;
        var region = new Region(sprite, shown);
        PlaceLines(region, shape, fewestRows);
        CutRows(region, shape);
        LeaveOut(hollow);
        PlaceCorners();
        Triangulate();
        WriteUvs(region);
        (laidSprite, laidShape, laidShown, laidFewest, laidHollow) = (sprite, shape, shown, fewestRows, hollow);
    }

    // The root, the tip, every band line between them, and more lines wherever a row would be too long.
    private void PlaceLines(Region region, PaintedShape shape, int fewestRows)
    {
        Lines = 0;
        along[Lines++] = 0f;
        for (var band = shape.Bands; band >= 0; band--)
        {
            var t = region.AlongOf(band * shape.BandHeight);
            if (t > along[Lines - 1] + Near && t < 1f - Near) Split(along[Lines - 1], t, fewestRows);
        }
        Split(along[Lines - 1], 1f, fewestRows);
    }

    // Lines from the last one up to and including 'to', in equal steps no longer than a fewestRows'th.
    private void Split(float from, float to, int fewestRows)
    {
        var pieces = Math.Clamp((int)MathF.Ceiling((to - from) * fewestRows - Near), 1, MostLines - Lines);
        for (var p = 1; p <= pieces; p++) along[Lines++] = from + (to - from) * p / pieces;
    }

    // Each row's painted columns, as shares across the picture; an empty span for a clear row.
    private void CutRows(Region region, PaintedShape shape)
    {
        for (var row = 0; row < Lines - 1; row++)
        {
            // The texture's y runs down the picture from the tip: the row's upper line is its top.
            var top = region.TextureY(along[row + 1]);
            var bottom = region.TextureY(along[row]);
            var first = Math.Clamp((int)(top / shape.BandHeight + Near), 0, shape.Bands - 1);
            var last = Math.Clamp((int)MathF.Ceiling(bottom / shape.BandHeight - Near) - 1, first, shape.Bands - 1);
            (rowLeft[row], rowRight[row]) = shape.Across(first, last) is { } painted
                ? (region.AcrossOf(painted.Left), region.AcrossOf(painted.Right))
                : (1f, 0f);
        }
    }

    // Each row's gap: the hollow's columns inside its span, none when the hollow does not hold the row.
    private void LeaveOut(Hollow? hollow)
    {
        for (var row = 0; row < Lines - 1; row++)
        {
            var (left, right) = hollow?.Across(along[row], along[row + 1]) ?? (1f, 0f);
            (gapLeft[row], gapRight[row]) = (MathF.Max(left, rowLeft[row]), MathF.Min(right, rowRight[row]));
        }
    }

    private bool Painted(int row) => row >= 0 && row < Lines - 1 && rowLeft[row] < rowRight[row];

    // A row's pieces: its span, or the parts of it either side of its gap.
    private int Pieces(int row, Span<(float Left, float Right)> pieces)
    {
        if (!Painted(row)) return 0;
        if (gapLeft[row] >= gapRight[row])
        {
            pieces[0] = (rowLeft[row], rowRight[row]);
            return 1;
        }
        var n = 0;
        if (rowLeft[row] < gapLeft[row]) pieces[n++] = (rowLeft[row], gapLeft[row]);
        if (gapRight[row] < rowRight[row]) pieces[n++] = (gapRight[row], rowRight[row]);
        return n;
    }

    // Each line's corners, left to right: the ends of the pieces of the rows below and above it.
    private void PlaceCorners()
    {
        Corners = 0;
        Span<float> at = stackalloc float[MostOnALine];
        Span<(float Left, float Right)> pieces = stackalloc (float, float)[2];
        for (var line = 0; line < Lines; line++)
        {
            lineFirst[line] = Corners;
            var n = 0;
            foreach (var row in (ReadOnlySpan<int>)[line - 1, line])
            {
                var count = Pieces(row, pieces);
                for (var p = 0; p < count; p++)
                {
                    n = Insert(at, n, pieces[p].Left);
                    n = Insert(at, n, pieces[p].Right);
                }
            }
            for (var k = 0; k < n; k++) (cornerAcross[Corners], cornerLine[Corners++]) = (at[k], line);
        }
        lineFirst[Lines] = Corners;
        if (Vertices.Length != Corners) Vertices = new Vector3[Corners];
    }

    // Adds x to the sorted corners unless it is there already.
    private static int Insert(Span<float> at, int n, float x)
    {
        var i = 0;
        while (i < n && at[i] < x) i++;
        if (i < n && at[i] == x) return n;
        for (var k = n; k > i; k--) at[k] = at[k - 1];
        at[i] = x;
        return n + 1;
    }

    // Each piece of a row as a strip between its two lines, taking every corner on either line
    // inside it, so each corner there is a corner of a triangle edge.
    private void Triangulate()
    {
        var count = 0;
        Span<(float Left, float Right)> pieces = stackalloc (float, float)[2];
        for (var row = 0; row < Lines - 1; row++)
        {
            var n = Pieces(row, pieces);
            for (var p = 0; p < n; p++)
            {
                var (b, bEnd) = Inside(row, pieces[p]);
                var (t, tEnd) = Inside(row + 1, pieces[p]);
                while (b < bEnd - 1 || t < tEnd - 1)
                {
                    var alongTop = b == bEnd - 1 || (t < tEnd - 1 && cornerAcross[t + 1] <= cornerAcross[b + 1]);
                    scratch[count++] = b;
                    scratch[count++] = t;
                    scratch[count++] = alongTop ? ++t : ++b;
                }
            }
        }
        if (Triangles.Length != count) Triangles = new int[count];
        scratch.AsSpan(0, count).CopyTo(Triangles);
    }

    // The corners of a line inside a piece, as a range of corner indices.
    private (int First, int End) Inside(int line, (float Left, float Right) piece)
    {
        var first = lineFirst[line];
        var end = lineFirst[line + 1];
        while (first < end && cornerAcross[first] < piece.Left) first++;
        while (end > first && cornerAcross[end - 1] > piece.Right) end--;
        return (first, end);
    }

    private void WriteUvs(Region region)
    {
        if (CornerUvs.Length != Triangles.Length) CornerUvs = new Vector2[Triangles.Length];
        for (var k = 0; k < Triangles.Length; k++)
        {
            var i = Triangles[k];
            CornerUvs[k] = region.Uv(cornerAcross[i], along[cornerLine[i]]);
        }
    }

    /// <summary>The sprite's region of its texture, from root to the shown tip, in texture UVs.</summary>
    private readonly struct Region(Sprite sprite, float shown)
    {
        private readonly float x = sprite.Region.X / (float)sprite.Texture.Width;
        private readonly float width = sprite.Region.Width / (float)sprite.Texture.Width;
        private readonly float y = sprite.Region.Y / (float)sprite.Texture.Height;
        private readonly float height = sprite.Region.Height / (float)sprite.Texture.Height;

        // Shares of the drawn length run up from the root, at the bottom of the picture.
        public float TextureY(float t) => y + (1f - t * shown) * height;

        public float AlongOf(float textureY) => (1f - (textureY - y) / height) / shown;

        public float AcrossOf(float textureX) => Math.Clamp((textureX - x) / width, 0f, 1f);

        public Vector2 Uv(float across, float t) => new(x + across * width, TextureY(t));
    }
}
