/*
 * Checks how DrawBatches.Order rearranges a frame's commands so that alike pieces follow one
 * another. Each case gives a command list and the indices expected back, in drawing order; an
 * index that is missing means the command was dropped. Positions are screen pixels with y growing
 * downwards.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class BatchTests
{
    private static readonly Texture A = new("a", 1, 1, new byte[4]);
    private static readonly Texture B = new("b", 1, 1, new byte[4]);

    // A sprite quad over x..x+100, y..y+100.
    private static MeshCommand Quad(Texture texture, float x, float y = 0f, RectF? clip = null)
    {
        Vector2 ll = new(x, y + 100), ul = new(x, y), ur = new(x + 100, y), lr = new(x + 100, y + 100);
        return new MeshCommand { Texture = texture, Positions = [ll, ul, ur, ll, ur, lr], Uvs = new Vector2[6], Tint = Color.White, Clip = clip };
    }

    /// <summary>
    /// In the first case the A quads span x 0..100 and 10..110 and the B quads start at 500, so
    /// command 2 may pass command 1. In the second, B spans 50..150 and touches the later A, which
    /// must stay behind it.
    /// </summary>
    public static TheoryData<string, DrawCommand[], int[]> Lists => new()
    {
        { "two girls apart: each one's strands together", [Quad(A, 0), Quad(B, 500), Quad(A, 10), Quad(B, 510)], [0, 2, 1, 3] },
        { "a piece over the way keeps its place", [Quad(A, 0), Quad(B, 50), Quad(A, 10)], [0, 1, 2] },
        { "a clear of the screen is over everything", [Quad(A, 0), new ClearCommand { Color = Color.White }, Quad(A, 10)], [0, 1, 2] },
        { "another clip is not alike", [Quad(A, 0), Quad(B, 500), Quad(A, 10, clip: new RectF(0, 0, 300, 300))], [0, 1, 2] },
        { "labels apart go together", [Label(0), Quad(B, 500), Label(300)], [0, 2, 1] },
        { "off the screen or outside its clip: left out", [Quad(A, 0), Quad(B, 1200), Quad(A, 0, y: -150), Quad(B, 0, clip: new RectF(500, 0, 100, 100))], [0] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Alike_pieces_move_together_only_past_pieces_they_do_not_touch_and_unseen_ones_go(string why, DrawCommand[] commands, int[] expected)
    {
        // Order fills the list it is handed, so each case starts with an empty one.
        List<int> order = [];
        DrawBatches.Order(commands, 0, order, []);
        Assert.True(expected.SequenceEqual(order), $"{why}: {string.Join(",", order)}");
    }

    private static TextCommand Label(float y) => new()
    {
        Text = "hi", Box = new RectF(0, y, 100, 40), FontSize = 30, Color = Color.White, Align = TextAlign.MiddleCenter, Outline = Color.Clear,
    };
}
