/*
 * Tests the trimming of clear pixels at two levels: PaintedBounds finds and crops one rectangle
 * around the paint, while PaintedShape keeps a span of columns for each horizontal band.
 * QuadBands.Cut then uses such a shape to replace a sprite's quad with triangles over the painted
 * spans, adding positions and UVs to two parallel lists. Pictures are raw RGBA bytes in which
 * alpha alone marks paint. The cutting tests share the picture from Shape and the quad from
 * Sprite.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class TrimTests
{
    // A 10 x 8 picture with paint only in the given pixels.
    private static byte[] Picture(params (int X, int Y)[] painted)
    {
        var rgba = new byte[10 * 8 * 4];
        // Four bytes a pixel, row by row, with alpha last: pixel (3, 2) sets byte (2 * 10 + 3) * 4
        // + 3 = 95.
        foreach (var (x, y) in painted) rgba[(y * 10 + x) * 4 + 3] = 200;
        return rgba;
    }

    /// <summary>
    /// Painted pixels, ring, alignment, then the expected x, y, width and height. Paint at (3, 3)
    /// with ring 2 covers 1 to 6, the end not included, and even edges widen that to 0 to 6. Paint
    /// at (8, 6) would reach 11 across and 9 down but is held to the picture's 10 and 8. An
    /// unpainted picture still yields one pixel, not an empty rectangle.
    /// </summary>
    public static TheoryData<string, (int, int)[], int, int, RectI> Bounds => new()
    {
        { "one clear pixel kept around the paint", [(3, 2), (5, 4)], 1, 1, new RectI(2, 1, 5, 5) },
        { "the ring stops at the picture's edge", [(0, 0), (9, 7)], 1, 1, new RectI(0, 0, 10, 8) },
        { "for halving: two clear pixels, even edges", [(3, 3)], 2, 2, new RectI(0, 0, 6, 6) },
        { "for halving at the far edge", [(8, 6)], 2, 2, new RectI(6, 4, 4, 4) },
        { "no paint at all", [], 1, 1, new RectI(0, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void The_painted_bounds_keep_a_clear_ring(string why, (int, int)[] painted, int ring, int align, RectI expected) =>
        Assert.True(expected == PaintedBounds.Of(Picture(painted), 10, 8, ring, align), why);

    [Fact]
    public void A_crop_copies_the_rows_of_its_rectangle()
    {
        // All four bytes of a pixel hold its index, 0 to 79, so a cropped byte tells which pixel
        // it came from.
        var rgba = Enumerable.Range(0, 10 * 8 * 4).Select(i => (byte)(i / 4)).ToArray();
        var cropped = PaintedBounds.Crop(rgba, 10, new RectI(2, 3, 3, 2));
        // Columns 2 to 4 of rows 3 and 4, read from the first byte of each pixel.
        Assert.Equal([32, 33, 34, 42, 43, 44], cropped.Where((_, i) => i % 4 == 0).Select(b => (int)b));
    }

    // 10 x 32, four bands of 8 rows: paint in band 0, none near band 1, a little in band 2, more in band 3.
    private static PaintedShape Shape()
    {
        var rgba = new byte[10 * 32 * 4];
        // The ring of 2 carries paint over band borders: row 25 lies in band 3 but reaches up to
        // row 23, the last of band 2. Row 3 reaches down to row 5 and so stays clear of band 1.
        foreach (var (x, y) in new[] { (4, 3), (3, 25), (8, 28) }) rgba[(y * 10 + x) * 4 + 3] = 200;
        return PaintedShape.Of(rgba, 10, 32, ring: 2);
    }

    [Fact]
    public void Each_band_keeps_the_columns_painted_in_it_or_near_it()
    {
        var shape = Shape();
        // Spans are fractions of the picture. Band 0 has paint at column 4, widened to columns 2
        // to 6: start 0.2, width 0.5. In band 3 columns 3 and 8 widen to 1 to 10, cut off at the
        // right edge: start 0.1, width 0.9.
        RectF?[] expected = [new RectF(0.2f, 0f, 0.5f, 0.25f), null, new RectF(0.1f, 0.5f, 0.5f, 0.25f), new RectF(0.1f, 0.75f, 0.9f, 0.25f)];
        Assert.Equal(expected.Length, shape.Bands);
        for (var band = 0; band < shape.Bands; band++)
            Assert.True(Near(expected[band], shape.Span(band)), $"band {band}: {shape.Span(band)}");
    }

    // A sprite quad as the draw list builder makes it (ll, ul, ur, ll, ur, lr), UVs v down.
    private static (Vector2[] Positions, Vector2[] Uvs) Sprite(Matrix3x2 place, bool flip)
    {
        Vector2[] local = [new(0, 100), new(0, 0), new(200, 0), new(0, 100), new(200, 0), new(200, 100)];
        // A flip swaps the u of the left and right corners and leaves the positions alone.
        float u0 = flip ? 1 : 0, u1 = flip ? 0 : 1;
        Vector2[] uvs = [new(u0, 1), new(u0, 0), new(u1, 0), new(u0, 1), new(u1, 0), new(u1, 1)];
        return (local.Select(p => Vector2.Transform(p, place)).ToArray(), uvs);
    }

    public static TheoryData<string, bool, float> Placements => new()
    {
        { "upright", false, 0f },
        { "flipped", true, 0f },
        { "turned", false, 0.6f },
        { "turned and flipped", true, -1.1f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_cut_quad_shows_each_kept_texel_where_it_was_and_only_painted_bands(string why, bool flip, float turn)
    {
        var place = Matrix3x2.CreateScale(1.5f, 3.2f) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(300, 400);
        var (positions, uvs) = Sprite(place, flip);
        var shape = Shape();
        List<Vector2> cutPositions = [], cutUvs = [];

        Assert.True(QuadBands.Cut(positions, uvs, shape, cutPositions, cutUvs), why);

        // Where the uncut quad shows a texel: its UV spread across the local rectangle.
        Vector2 At(Vector2 uv) => Vector2.Transform(new Vector2((flip ? 1 - uv.X : uv.X) * 200, uv.Y * 100), place);
        for (var i = 0; i < cutPositions.Count; i++)
            Assert.True(Vector2.Distance(At(cutUvs[i]), cutPositions[i]) < 1e-2f, why);
        for (var i = 0; i < cutUvs.Count; i += 3)
        {
            var middle = (cutUvs[i] + cutUvs[i + 1] + cutUvs[i + 2]) / 3f;
            // Corners lie on the lines between bands, so the triangle's middle tells which band it
            // belongs to. A triangle over an unpainted band has no span, and reading its value
            // throws.
            var span = shape.Span((int)(middle.Y / shape.BandHeight))!.Value;
            Assert.All(cutUvs.Skip(i).Take(3), uv => Assert.True(uv.X >= span.X - 1e-5f && uv.X <= span.XMax + 1e-5f, why));
        }
        // Half, none, half and 0.9 of the width of four quarters of the height are left.
        Assert.Equal(200 * 1.5f * 100 * 3.2f * 0.475f, FillCount.Mesh(CollectionsMarshal.AsSpan(cutPositions), null), 1f);
    }

    [Fact]
    public void Neighbouring_bands_meet_corner_to_corner_so_no_pixel_on_the_line_is_lost()
    {
        var (positions, uvs) = Sprite(Matrix3x2.CreateScale(1f, 3f), flip: false);
        List<Vector2> cutPositions = [], cutUvs = [];
        QuadBands.Cut(positions, uvs, Shape(), cutPositions, cutUvs);

        // Bands 2 (0.1 to 0.6) and 3 (0.1 to 1) share the line v = 0.75 from 0.1 to 0.6: the
        // triangles on each side must end their edges along it at the same corners there.
        SortedSet<float> Ends(bool above)
        {
            var ends = new SortedSet<float>();
            for (var i = 0; i < cutUvs.Count; i += 3)
            {
                var t = cutUvs.Skip(i).Take(3).ToArray();
                // Twice the triangle's area in UV space; flat triangles cover nothing and would
                // report false ends.
                if (MathF.Abs((t[1] - t[0]).X * (t[2] - t[0]).Y - (t[1] - t[0]).Y * (t[2] - t[0]).X) < 1e-9f) continue;
                var on = t.Where(uv => MathF.Abs(uv.Y - 0.75f) < 1e-6f).ToArray();
                var off = t.Where(uv => MathF.Abs(uv.Y - 0.75f) >= 1e-6f).ToArray();
                // Keeps triangles with an edge on the line and the third corner on the wanted
                // side. With two corners on the line there is exactly one off it, so off[0]
                // exists.
                if (on.Length != 2 || off[0].Y < 0.75f != above) continue;
                // Band 3 runs on to u = 1, so corners beyond the shared stretch are left out. It
                // must still have one at 0.6, where band 2 ends.
                foreach (var uv in on.Where(uv => uv.X >= 0.1f - 1e-6f && uv.X <= 0.6f + 1e-6f)) ends.Add(MathF.Round(uv.X, 5));
            }
            return ends;
        }
        Assert.Equal([0.1f, 0.6f], Ends(above: true));
        Assert.Equal(Ends(above: true), Ends(above: false));
    }

    [Fact]
    public void A_sprite_small_on_screen_is_cut_in_one_piece_to_all_its_paint()
    {
        // The sprite is 80 × 40 here. One quad spans all the bands' columns, 0.1 to 1, at full
        // height, so the clear band 1 is drawn too.
        var (positions, uvs) = Sprite(Matrix3x2.CreateScale(0.4f), flip: false);
        List<Vector2> cutPositions = [], cutUvs = [];
        QuadBands.Cut(positions, uvs, Shape(), cutPositions, cutUvs);
        Assert.Equal(2 * 3, cutPositions.Count);
        Assert.Equal(80 * 40 * 0.9f, FillCount.Mesh(CollectionsMarshal.AsSpan(cutPositions), null), 1f);
    }

    [Fact]
    public void Only_a_plain_sprite_quad_is_cut_and_one_over_clear_bands_leaves_nothing()
    {
        var (positions, uvs) = Sprite(Matrix3x2.CreateScale(1f, 3f), flip: false);
        List<Vector2> cutPositions = [], cutUvs = [];
        // The rows of band 1 only: nothing painted there.
        var clear = uvs.Select(uv => new Vector2(uv.X, 0.3f + uv.Y * 0.1f)).ToArray();
        // These rows run from v 0.3 to 0.4, inside band 1 (0.25 to 0.5). True with empty lists
        // means the quad was handled and has nothing to draw; false means it was not a quad Cut
        // takes.
        Assert.True(QuadBands.Cut(positions, clear, Shape(), cutPositions, cutUvs));
        Assert.Empty(cutPositions);
        Assert.False(QuadBands.Cut(positions[..3], uvs[..3], Shape(), cutPositions, cutUvs));
        var bent = (Vector2[])uvs.Clone();
        // Moves the upper left u to 0.2 while the lower left stays at 0, so the UVs no longer form
        // an upright rectangle.
        bent[1] = new Vector2(0.2f, 0f);
        Assert.False(QuadBands.Cut(positions, bent, Shape(), cutPositions, cutUvs));
        Assert.Empty(cutPositions);
    }

    /// <summary>
    /// Two missing spans match, a missing one never matches a present one, and present ones may
    /// differ by rounding.
    /// </summary>
    private static bool Near(RectF? a, RectF? b) =>
        a is not { } x ? b == null : b is { } y && MathF.Abs(x.X - y.X) < 1e-5f && MathF.Abs(x.Y - y.Y) < 1e-5f
            && MathF.Abs(x.Width - y.Width) < 1e-5f && MathF.Abs(x.Height - y.Height) < 1e-5f;
}
