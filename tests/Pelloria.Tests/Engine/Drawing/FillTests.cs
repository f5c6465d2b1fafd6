/*
 * Checks which commands cover the whole screen, where drawing can therefore start, and how many
 * pixels are then filled. CoveredLayers gets its answer about a texture's opacity through a
 * delegate, here the texture's own IsOpaque, and FillCount takes the index to count from. The last
 * test checks that this opacity outlives the pixels it was read from.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class FillTests
{
    private const float W = Camera.DesignWidth;
    private const float H = Camera.DesignHeight;
    /// <summary>
    /// Four RGBA pixels take 16 bytes. Solid has 255 in all of them; Holed ends in 0, which is the
    /// alpha of its last pixel, so one clear pixel is enough to spoil the cover.
    /// </summary>
    private static readonly Texture Solid = new("solid", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray());
    private static readonly Texture Holed = new("holed", 2, 2, [.. Enumerable.Repeat((byte)255, 15), 0]);

    // A sprite quad as the draw list builder makes it: ll, ul, ur, ll, ur, lr.
    private static MeshCommand Quad(float x, float y, float w, float h, Texture? texture, float alpha = 1f, RectF? clip = null)
    {
        Vector2 ll = new(x, y + h), ul = new(x, y), ur = new(x + w, y), lr = new(x + w, y + h);
        return new MeshCommand
        {
            Texture = texture,
            Positions = [ll, ul, ur, ll, ur, lr],
            Uvs = new Vector2[6],
            Tint = Color.White.WithAlpha(alpha),
            Clip = clip,
        };
    }

    private static DrawList List(params DrawCommand[] commands)
    {
        var list = new DrawList();
        list.Commands.AddRange(commands);
        return list;
    }

    public static TheoryData<string, DrawCommand, bool> Covers => new()
    {
        { "opaque full-screen sprite", Quad(0, 0, W, H, Solid), true },
        { "opaque sprite larger than the screen", Quad(-40, -60, W + 80, H + 120, Solid), true },
        { "plain opaque colour", Quad(0, 0, W, H, null), true },
        { "opaque clear", new ClearCommand { Color = Color.White }, true },
        { "a transparent pixel in the art", Quad(0, 0, W, H, Holed), false },
        { "faded by its tint", Quad(0, 0, W, H, Solid, alpha: 0.99f), false },
        { "short of the bottom edge", Quad(0, 0, W, H - 2, Solid), false },
        { "clipped", Quad(0, 0, W, H, Solid, clip: new RectF(0, 0, W, H)), false },
        { "clipped clear", new ClearCommand { Color = Color.White, Clip = new RectF(0, 0, 10, 10) }, false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_an_opaque_unclipped_piece_over_the_whole_screen_covers_it(string why, DrawCommand command, bool covers) =>
        Assert.True(covers == CoveredLayers.Covers(command, t => t.IsOpaque), why);

    [Fact]
    public void Drawing_starts_at_the_last_cover_and_the_fill_counts_from_there()
    {
        var list = List(
            new ClearCommand { Color = Color.White },
            Quad(0, 0, W, H, Solid),
            Quad(100, 100, 200, 100, Holed),
            Quad(0, 0, W, H, Solid),
            Quad(0, 0, 100, 50, Holed, clip: new RectF(0, 0, 10, 10)),
            Quad(0, 0, 100, 50, Holed, alpha: 0f));

        // Commands 0, 1 and 3 each cover the screen, and the last of them wins. Commands 4 and 5
        // come later but are small.
        Assert.Equal(3, CoveredLayers.FirstShown(list, t => t.IsOpaque));
        // The cover, and the clipped piece bounded by its clip; the invisible one fills nothing.
        Assert.Equal((long)(W * H + 100), FillCount.Of(list, 1f, first: 3));
        // Everything: two clears' worth, two covers and the small piece, at half size a quarter.
        Assert.Equal((long)((3 * W * H + 200 * 100 + 100) / 4), FillCount.Of(list, 0.5f));
    }

    [Fact]
    public void A_painted_texture_knows_its_opacity_after_its_pixels_are_dropped()
    {
        // The counter shows whether the second IsOpaque painted again: it must answer from what
        // the first one learnt, leaving the count at 1.
        var paints = 0;
        var texture = new Texture("painted", 1, 1, () => { paints++; return [9, 9, 9, 255]; });
        Assert.True(texture.IsOpaque);
        texture.ReleasePixels();
        Assert.True(texture.IsOpaque);
        Assert.Equal(1, paints);
    }
}
