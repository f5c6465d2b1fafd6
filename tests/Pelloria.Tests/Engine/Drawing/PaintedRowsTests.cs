/*
 * Checks PaintedRows, which lays a sprite as triangles between lines that run across the picture.
 * Lay takes the sprite, the shape of its paint, the share to show, a least number of rows and
 * sometimes a Hollow to leave out; the results are then read from the same object. The tests work
 * in UV space, where the whole picture has an area of 1, and compare the triangles with the texels
 * of one small strand picture. In UVs y runs down from the top, while Along runs up from the
 * bottom.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

/// <summary>A bending picture laid as rows cut to its paint: every painted texel still shown, the
/// clear margins left out, and the rows meeting corner to corner.</summary>
public sealed class PaintedRowsTests
{
    // A 12 x 64 strand picture (8 bands of 8 rows): a thin stem low down, wide in the middle, a
    // clear band, and a narrow tip at the top.
    private static readonly (int Left, int Right, int Top, int Bottom)[] Paint =
        [(5, 6, 40, 63), (3, 8, 20, 39), (4, 7, 2, 5)];

    /// <summary>
    /// The bounds in Paint are inclusive on all four sides, and only alpha is set.
    /// </summary>
    private static byte[] Picture()
    {
        var rgba = new byte[12 * 64 * 4];
        foreach (var (left, right, top, bottom) in Paint)
            for (var y = top; y <= bottom; y++)
                for (var x = left; x <= right; x++) rgba[(y * 12 + x) * 4 + 3] = 255;
        return rgba;
    }

    private static (Sprite Sprite, PaintedShape Shape) Strand()
    {
        var texture = new Texture("strand", 12, 64, Picture());
        return (new Sprite("strand", texture, new Vector2(0.5f, 0f)), texture.Shape);
    }

    /// <summary>
    /// CornerUvs holds three entries per triangle, so i must be a multiple of 3.
    /// </summary>
    private static Vector2[] Triangle(PaintedRows rows, int i) => [rows.CornerUvs[i], rows.CornerUvs[i + 1], rows.CornerUvs[i + 2]];

    /// <summary>
    /// A point is outside only when it has edges on both sides of it, so either winding works and
    /// points on an edge are inside.
    /// </summary>
    private static bool Inside(Vector2[] t, Vector2 p)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var (d1, d2, d3) = (Side(t[0], t[1], p), Side(t[1], t[2], p), Side(t[2], t[0], p));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    /// <summary>
    /// Half the cross product of two sides, made positive so that the winding does not matter.
    /// </summary>
    private static float Area(Vector2[] t) => MathF.Abs((t[1] - t[0]).X * (t[2] - t[0]).Y - (t[1] - t[0]).Y * (t[2] - t[0]).X) / 2f;

    public static TheoryData<string, float> Shares => new()
    {
        { "grown whole", 1f },
        { "cut to half", 0.5f },
        { "cut short mid-band", 0.3f },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Every_painted_texel_shown_stays_inside_the_rows_and_most_of_the_clear_is_left_out(string why, float shown)
    {
        var (sprite, shape) = Strand();
        var rows = new PaintedRows();
        rows.Lay(sprite, shape, shown, fewestRows: 10);

        var triangles = Enumerable.Range(0, rows.Triangles.Length / 3).Select(k => Triangle(rows, 3 * k)).ToArray();
        // The picture is cut from the top. A share of 0.3 puts the cut at 64 * 0.7 = 44.8, so the
        // first texel row that must show is 45, with its centre at 45.5; row 44 has its centre
        // above the cut.
        var top = 64 * (1f - shown);
        var texels = Picture().Chunk(4).Select((px, i) => (px[3], i % 12, i / 12)).Where(p => p.Item1 > 0 && p.Item3 + 0.5f >= top);
        foreach (var (_, x, y) in texels)
        {
            var centre = new Vector2((x + 0.5f) / 12f, (y + 0.5f) / 64f);
            Assert.True(triangles.Any(t => Inside(t, centre)), $"{why}: texel {x},{y} is not shown");
        }
        Assert.All(rows.CornerUvs, uv => Assert.True(uv.Y >= top / 64f - 1e-5f, $"{why}: the cut-off tip shows"));
        // The uncut rows would cover the shown share of the whole picture.
        Assert.True(triangles.Sum(Area) < 0.75f * shown, why);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rows_on_either_side_of_a_line_share_every_corner_on_it(bool hollowed)
    {
        var (sprite, shape) = Strand();
        var rows = new PaintedRows();
        rows.Lay(sprite, shape, 1f, fewestRows: 10, hollowed ? new Hollow(new Vector2(0.5f, 0.55f), 0.3f, 0.2f, 0.3f) : null);
        if (hollowed) Assert.Contains(Enumerable.Range(0, rows.Corners), c => MathF.Abs(rows.Across(c) - 0.5f) < 0.3f);

        // No corner may sit inside another triangle's edge along its line: the rasteriser would
        // round the two sides of it differently and leave a crack.
        for (var k = 0; k < rows.Triangles.Length; k += 3)
            for (var e = 0; e < 3; e++)
            {
                int a = rows.Triangles[k + e], b = rows.Triangles[k + (e + 1) % 3];
                // Only edges that run along a line matter here; those that go from one line to the
                // next are skipped.
                if (rows.LineOf(a) != rows.LineOf(b)) continue;
                var (low, high) = (MathF.Min(rows.Across(a), rows.Across(b)), MathF.Max(rows.Across(a), rows.Across(b)));
                // The tolerance of 1e-6 lets corners coincide with the ends of the edge, which is
                // how neighbouring rows are meant to meet.
                for (var c = 0; c < rows.Corners; c++)
                    Assert.False(rows.LineOf(c) == rows.LineOf(a) && rows.Across(c) > low + 1e-6f && rows.Across(c) < high - 1e-6f,
                        $"corner {c} sits inside the edge {a}-{b} on line {rows.LineOf(a)}");
            }
    }

    [Fact]
    public void A_hollow_leaves_out_only_what_lies_inside_it_in_rows_wholly_inside_it()
    {
        var (sprite, shape) = Strand();
        var rows = new PaintedRows();
        var hollow = new Hollow(new Vector2(0.5f, 0.55f), 0.3f, 0.2f, 0.3f);
        rows.Lay(sprite, shape, 1f, fewestRows: 10, hollow);

        var triangles = Enumerable.Range(0, rows.Triangles.Length / 3).Select(k => Triangle(rows, 3 * k)).ToArray();
        // An ellipse with different reach up and down: around (0.5, 0.55) it spans 0.2 to 0.8
        // across and 0.25 to 0.75 along. On its rim the sum is exactly 1, and inside it is less.
        bool InHollow(float across, float along) =>
            MathF.Pow((across - 0.5f) / 0.3f, 2) + MathF.Pow((along - 0.55f) / (along > 0.55f ? 0.2f : 0.3f), 2) < 1f;
        var leftOut = 0;
        foreach (var (_, x, y) in Picture().Chunk(4).Select((px, i) => (px[3], i % 12, i / 12)).Where(p => p.Item1 > 0))
        {
            var centre = new Vector2((x + 0.5f) / 12f, (y + 0.5f) / 64f);
            // A painted texel that some triangle still shows is fine even within the hollow, since
            // rows only partly inside it stay whole.
            if (triangles.Any(t => Inside(t, centre))) continue;
            leftOut++;
            // Along counts from the bottom and UVs from the top, hence 1 - centre.Y.
            Assert.True(InHollow(centre.X, 1f - centre.Y), $"texel {x},{y} is left out outside the hollow");
        }
        // Without this the test would also pass if the hollow were ignored and nothing left out.
        Assert.True(leftOut > 20, $"only {leftOut} texels left out");
    }

    [Fact]
    public void A_picture_of_unknown_shape_is_laid_as_an_even_grid_of_whole_rows()
    {
        var (sprite, _) = Strand();
        var rows = new PaintedRows();
        rows.Lay(sprite, PaintedShape.Whole, 1f, fewestRows: 10);

        // Ten rows need 11 lines with two corners each, so 22 corners, and two triangles a row
        // make 60 indices. An area of 1 shows that the grid covers the whole picture.
        Assert.Equal(11, rows.Lines);
        Assert.Equal(Enumerable.Range(0, 11).Select(k => k / 10f), Enumerable.Range(0, 11).Select(rows.Along), new FloatNear());
        Assert.Equal(22, rows.Corners);
        Assert.Equal(10 * 2 * 3, rows.Triangles.Length);
        Assert.Equal(1f, Enumerable.Range(0, 20).Sum(k => Area(Triangle(rows, 3 * k))), 4);
    }

    [Fact]
    public void Laying_again_reuses_its_arrays_while_their_lengths_hold()
    {
        var (sprite, shape) = Strand();
        var rows = new PaintedRows();
        // The cut falls at row 64 * 0.1 = 6.4 and then at 7.04, both inside the first band of rows
        // 0 to 7. Whoever keeps one of these arrays will therefore see it change at the next Lay.
        rows.Lay(sprite, shape, 0.9f, fewestRows: 10);
        var (vertices, triangles, uvs) = (rows.Vertices, rows.Triangles, rows.CornerUvs);
        // A cut a little shorter, inside the same band: the same corners, moved.
        rows.Lay(sprite, shape, 0.89f, fewestRows: 10);
        Assert.Same(vertices, rows.Vertices);
        Assert.Same(triangles, rows.Triangles);
        Assert.Same(uvs, rows.CornerUvs);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-5f;
        /// <summary>
        /// One hash for all values, because two floats that count as equal within the tolerance
        /// must not hash differently.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
