using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// A picture laid out as rows across its length, for a mesh that bends it: each row is cut to the
/// painted columns of the bands it crosses, so the clear margins of a thin picture are not filled.
/// Rows begin and end on the picture's band lines. The rows on either side of a line share every
/// corner on it (each takes the other's ends that fall inside its own), so the pieces meet edge
/// to edge without a seam. The layout is worked out again only when the picture, its shape or the
/// share shown changes, and its arrays are made again only when their lengths change.
/// </summary>
public sealed class PaintedRows
{
    // The most lines across the picture, root and tip included: a picture's bands (at most 16)
    // and the lines splitting long rows stay well under it.
    private const int MostLines = 48;

    // Corners on one line: a row's two ends and its neighbour's two.
    private const int MostOnALine = 4;

    // Band lines closer than this (in shares of the length) to a line already there are not added.
    private const float Near = 1e-4f;

    private readonly float[] along = new float[MostLines];
    private readonly float[] rowLeft = new float[MostLines];
    private readonly float[] rowRight = new float[MostLines];
    private readonly int[] lineFirst = new int[MostLines + 1];
    private readonly float[] cornerAcross = new float[MostLines * MostOnALine];
    private readonly int[] cornerLine = new int[MostLines * MostOnALine];
    private readonly int[] scratch = new int[MostLines * 6 * 3];
    private Sprite? laidSprite;
    private PaintedShape? laidShape;
    private float laidShown = -1f;
    private int laidFewest;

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
    /// <paramref name="fewestRows"/>th of the drawn length.</summary>
    public void Lay(Sprite sprite, PaintedShape shape, float shown, int fewestRows)
    {
        if (ReferenceEquals(sprite, laidSprite) && ReferenceEquals(shape, laidShape) && shown == laidShown && fewestRows == laidFewest) return;
        var region = new Region(sprite, shown);
        PlaceLines(region, shape, fewestRows);
        CutRows(region, shape);
        PlaceCorners();
        Triangulate();
        WriteUvs(region);
        (laidSprite, laidShape, laidShown, laidFewest) = (sprite, shape, shown, fewestRows);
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
            float left = 1f, right = 0f;
            for (var band = first; band <= last; band++)
            {
                if (shape.Span(band) is not { } span) continue;
                left = MathF.Min(left, region.AcrossOf(span.X));
                right = MathF.Max(right, region.AcrossOf(span.XMax));
            }
            (rowLeft[row], rowRight[row]) = (left, right);
        }
    }

    private bool Painted(int row) => row >= 0 && row < Lines - 1 && rowLeft[row] < rowRight[row];

    // Each line's corners, left to right: the ends of the rows below and above it.
    private void PlaceCorners()
    {
        Corners = 0;
        Span<float> at = stackalloc float[MostOnALine];
        for (var line = 0; line < Lines; line++)
        {
            lineFirst[line] = Corners;
            var n = 0;
            foreach (var row in (ReadOnlySpan<int>)[line - 1, line])
            {
                if (!Painted(row)) continue;
                n = Insert(at, n, rowLeft[row]);
                n = Insert(at, n, rowRight[row]);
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

    // Each painted row as a strip between its two lines, taking every corner on either line inside
    // its span, so each corner there is a corner of a triangle edge.
    private void Triangulate()
    {
        var count = 0;
        for (var row = 0; row < Lines - 1; row++)
        {
            if (!Painted(row)) continue;
            var (b, bEnd) = Inside(row, row);
            var (t, tEnd) = Inside(row + 1, row);
            while (b < bEnd - 1 || t < tEnd - 1)
            {
                var alongTop = b == bEnd - 1 || (t < tEnd - 1 && cornerAcross[t + 1] <= cornerAcross[b + 1]);
                scratch[count++] = b;
                scratch[count++] = t;
                scratch[count++] = alongTop ? ++t : ++b;
            }
        }
        if (Triangles.Length != count) Triangles = new int[count];
        scratch.AsSpan(0, count).CopyTo(Triangles);
    }

    // The corners of a line inside a row's span, as a range of corner indices.
    private (int First, int End) Inside(int line, int row)
    {
        var first = lineFirst[line];
        var end = lineFirst[line + 1];
        while (first < end && cornerAcross[first] < rowLeft[row]) first++;
        while (end > first && cornerAcross[end - 1] > rowRight[row]) end--;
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
