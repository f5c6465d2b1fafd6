using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class TrimTests
{
    // A 10 x 8 picture with paint only in the given pixels.
    private static byte[] Picture(params (int X, int Y)[] painted)
    {
        var rgba = new byte[10 * 8 * 4];
        foreach (var (x, y) in painted) rgba[(y * 10 + x) * 4 + 3] = 200;
        return rgba;
    }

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
        var rgba = Enumerable.Range(0, 10 * 8 * 4).Select(i => (byte)(i / 4)).ToArray();
        var cropped = PaintedBounds.Crop(rgba, 10, new RectI(2, 3, 3, 2));
        Assert.Equal([32, 33, 34, 42, 43, 44], cropped.Where((_, i) => i % 4 == 0).Select(b => (int)b));
    }

    // A sprite quad as the draw list builder makes it (ll, ul, ur, ll, ur, lr), UVs v down.
    private static (Vector2[] Positions, Vector2[] Uvs) Sprite(Matrix3x2 place, bool flip)
    {
        Vector2[] local = [new(0, 100), new(0, 0), new(200, 0), new(0, 100), new(200, 0), new(200, 100)];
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
    public void A_cut_quad_shows_each_kept_texel_where_it_was(string why, bool flip, float turn)
    {
        var place = Matrix3x2.CreateScale(1.5f, 0.8f) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(300, 400);
        var (positions, uvs) = Sprite(place, flip);
        var keep = new RectF(0.25f, 0.1f, 0.5f, 0.6f);

        var (cutPositions, cutUvs) = QuadTrim.Cut(positions, uvs, keep)!.Value;

        // Where the uncut quad shows a texel: its UV spread across the local rectangle.
        Vector2 At(Vector2 uv) => Vector2.Transform(new Vector2((flip ? 1 - uv.X : uv.X) * 200, uv.Y * 100), place);
        for (var i = 0; i < 6; i++)
        {
            Assert.InRange(cutUvs[i].X, keep.X - 1e-5f, keep.XMax + 1e-5f);
            Assert.InRange(cutUvs[i].Y, keep.Y - 1e-5f, keep.YMax + 1e-5f);
            Assert.True(Vector2.Distance(At(cutUvs[i]), cutPositions[i]) < 1e-2f, why);
        }
        Assert.Equal(cutPositions[0], cutPositions[3]);
        Assert.Equal(cutPositions[2], cutPositions[4]);
        // Half the width and 0.6 of the height are left.
        Assert.Equal(200 * 1.5f * 100 * 0.8f * 0.3f, FillCount.Mesh(cutPositions, null), 1f);
    }

    [Fact]
    public void A_quad_outside_the_kept_part_is_dropped_and_other_meshes_are_left_whole()
    {
        var (positions, uvs) = Sprite(Matrix3x2.Identity, flip: false);
        var half = uvs.Select(uv => uv * 0.5f).ToArray();
        Assert.Empty(QuadTrim.Cut(positions, half, new RectF(0.6f, 0.6f, 0.4f, 0.4f))!.Value.Positions);
        Assert.Null(QuadTrim.Cut(positions[..3], uvs[..3], new RectF(0, 0, 0.5f, 0.5f)));
        var bent = (Vector2[])uvs.Clone();
        bent[1] = new Vector2(0.2f, 0f);
        Assert.Null(QuadTrim.Cut(positions, bent, new RectF(0, 0, 0.5f, 0.5f)));
    }
}
