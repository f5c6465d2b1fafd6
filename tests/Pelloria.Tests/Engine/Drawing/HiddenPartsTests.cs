/*
 * Checks the search for parts of a frame that later opaque pieces paint over. OpaqueCore finds the
 * columns of a picture that are surely opaque in each band of rows; HiddenParts.Find goes through
 * the commands, after which IsHidden tells whether a piece can be dropped and CutOf gives the
 * triangles left of one partly hidden. Pieces are named by their index in the command list, and
 * the tests ask about piece 0. The cuts are checked point by point with the small geometry helpers
 * at the end.
 */
using System.Numerics;

namespace Pelloria.Tests.Engine.Drawing;

public sealed class HiddenPartsTests
{
    private const float W = Camera.DesignWidth;
    private const float H = Camera.DesignHeight;
    private static readonly Texture Solid = Learnt(new Texture("solid", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray()));
    // Opaque inside a clear frame a quarter of the picture wide.
    private static readonly Texture Framed = Learnt(new Texture("framed", 32, 32, Picture(32, 32, (x, y) => x is >= 8 and < 24 && y is >= 8 and < 24 ? (byte)255 : (byte)0)));

    /// <summary>
    /// Shape is read only for its effect, so that the texture's shape is already worked out when
    /// Find meets it.
    /// </summary>
    private static Texture Learnt(Texture texture)
    {
        _ = texture.Shape;
        return texture;
    }

    /// <summary>
    /// Only the alpha byte, the fourth of each pixel, is written; the colours stay zero because
    /// they play no part here.
    /// </summary>
    private static byte[] Picture(int w, int h, Func<int, int, byte> alpha)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                rgba[(y * w + x) * 4 + 3] = alpha(x, y);
        return rgba;
    }

    // A sprite quad as the draw list builder makes it (ll, ul, ur, ll, ur, lr), turned about its middle.
    private static MeshCommand Quad(float x, float y, float w, float h, Texture? texture, float alpha = 1f, RectF? clip = null, float turn = 0f)
    {
        var middle = new Vector2(x + w / 2, y + h / 2);
        var m = Matrix3x2.CreateRotation(turn, middle);
        Vector2 ll = Vector2.Transform(new(x, y + h), m), ul = Vector2.Transform(new(x, y), m);
        Vector2 ur = Vector2.Transform(new(x + w, y), m), lr = Vector2.Transform(new(x + w, y + h), m);
        return new MeshCommand
        {
            Texture = texture,
            Positions = [ll, ul, ur, ll, ur, lr],
            Uvs = [new(0, 1), new(0, 0), new(1, 0), new(0, 1), new(1, 0), new(1, 1)],
            Tint = Color.White.WithAlpha(alpha),
            Clip = clip,
        };
    }

    /// <summary>
    /// Find must run before IsHidden or CutOf is asked; the 0 makes it start at the first command.
    /// </summary>
    private static HiddenParts Found(params DrawCommand[] commands)
    {
        var hidden = new HiddenParts();
        hidden.Find(commands, 0);
        return hidden;
    }

    /// <summary>
    /// With a ring of 3, sixteen opaque columns leave 3..13. A clear texel at column 8 leaves 3..5
    /// on its left and 12..13 on its right, and the wider run is kept; the second band starts at
    /// row 8, out of reach of row 0. Columns opaque up to 12 leave 3..9.
    /// </summary>
    public static TheoryData<string, Func<int, int, byte>, float[]> Cores => new()
    {
        { "opaque all over: three texels in from each side", (_, _) => 255, [3, 13, 3, 13] },
        { "a clear texel in the first row narrows the bands that reach it", (x, y) => x == 8 && y == 0 ? (byte)0 : (byte)255, [3, 5, 3, 13] },
        { "a texel just short of opaque counts as clear", (x, y) => x >= 12 ? (byte)254 : (byte)255, [3, 9, 3, 9] },
    };

    [Theory]
    [MemberData(nameof(Cores))]
    public void A_core_keeps_a_ring_of_opaque_texels_around_every_sample(string why, Func<int, int, byte> alpha, float[] columns)
    {
        // 16 x 16 in two bands of 8 rows; each band's (left, right) in texels.
        var core = OpaqueCore.Of(Picture(16, 16, alpha), 16, 16, ring: 3);
        Assert.Equal(2, core.Bands);
        // Spans are fractions of the width, so times 16 gives texels; sixteenths are exact in a
        // float, which allows the exact comparison. A band without a core reads as 0, 0.
        var spans = Enumerable.Range(0, 2).SelectMany(b => core.Span(b) is { } s ? new[] { s.X * 16, s.XMax * 16 } : [0f, 0f]);
        Assert.True(columns.SequenceEqual(spans), $"{why}: {string.Join(", ", spans)}");
    }

    [Fact]
    public void A_clear_picture_has_no_core() =>
        Assert.All(Enumerable.Range(0, 2), b => Assert.Null(OpaqueCore.Of(new byte[16 * 16 * 4], 16, 16, ring: 1).Span(b)));

    /// <summary>
    /// Framed drawn 600 wide is opaque from 150 to 450, so it hides a piece at 250..350 but not one
    /// at 20..120. A clip limits what a piece can hide: one ending at y 200 leaves the lower half
    /// of a piece spanning 100..300 in view.
    /// </summary>
    public static TheoryData<string, DrawCommand[], bool> Hiding => new()
    {
        { "under a later opaque piece", [Quad(100, 100, 200, 200, Solid), Quad(0, 0, 600, 600, Solid)], true },
        { "under a plain opaque colour", [Quad(100, 100, 200, 200, Framed), Quad(0, 0, 600, 600, null)], true },
        { "under the opaque middle of a later picture", [Quad(250, 250, 100, 100, Solid), Quad(0, 0, 600, 600, Framed)], true },
        { "the later piece is faded", [Quad(100, 100, 200, 200, Solid), Quad(0, 0, 600, 600, Solid, alpha: 0.99f)], false },
        { "the later picture is clear there", [Quad(20, 20, 100, 100, Solid), Quad(0, 0, 600, 600, Framed)], false },
        { "drawn after the opaque piece", [Quad(0, 0, 600, 600, Solid), Quad(100, 100, 200, 200, Solid)], false },
        { "the later piece's clip leaves part of it", [Quad(100, 100, 200, 200, Solid), Quad(0, 0, 600, 600, Solid, clip: new RectF(0, 0, 600, 200))], false },
        { "inside the later piece's clip", [Quad(100, 100, 200, 64, Solid), Quad(0, 0, 600, 600, Solid, clip: new RectF(0, 80, 600, 100))], true },
        { "under a later opaque clear of a clip", [Quad(100, 100, 200, 200, Solid), new ClearCommand { Color = Color.White, Clip = new RectF(0, 0, 600, 600) }], true },
        { "under a turned opaque piece", [Quad(200, 200, 200, 200, Solid), Quad(0, 0, 600, 600, Solid, turn: 0.05f)], true },
    };

    [Theory]
    [MemberData(nameof(Hiding))]
    public void Only_a_later_piece_drawn_opaque_over_all_of_a_piece_hides_it(string why, DrawCommand[] commands, bool hidden) =>
        Assert.True(hidden == Found(commands).IsHidden(0), why);

    public static TheoryData<string, float> Turns => new() { { "upright", 0f }, { "turned", 0.08f } };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_piece_partly_hidden_is_cut_to_exactly_what_shows(string why, float turn)
    {
        // The background, and an opaque piece over rows 25 to 86 (y 400 to 1392) of x 300 to 900.
        var background = Quad(-50, -50, W + 100, H + 100, Solid, turn: turn);
        // The opaque piece reaches y 1400, but rows are 16 pixels high and the last one wholly
        // under it ends at 87 * 16 = 1392. The strip below that is still drawn.
        var found = Found(background, Quad(300, 400, 600, 1000, Solid));

        Assert.True(found.CutOf(0, out var positions, out var uvs), why);
        // Each new corner must carry the UV that the uncut quad shows at the same place, or the
        // picture would shift along the cut.
        var original = SpriteQuadOf(background);
        for (var i = 0; i < positions.Length; i++)
            Assert.True(Vector2.Distance(original(positions[i]), uvs[i]) < 1e-4f, $"{why}: corner {i} shows another texel");
        // The odd starting offsets keep the samples off edges at whole pixels, where a point
        // shared by two triangles would count twice.
        for (var y = 0.37f; y < H; y += 9f)
            for (var x = 0.61f; x < W; x += 9f)
            {
                var p = new Vector2(x, y);
                var hidden = x is > 300 and < 900 && y is > 400 and < 1392;
                // A turned background can leave a corner of the screen bare, so the uncut quad
                // decides whether anything belongs at this point.
                var within = InTriangles(background.Positions, p) > 0;
                Assert.True(InTriangles(positions, p) == (within && !hidden ? 1 : 0), $"{why}: ({x}, {y}) drawn {InTriangles(positions, p)} times");
            }
    }

    [Fact]
    public void The_cut_keeps_to_the_painted_columns_and_the_texels_under_them()
    {
        // The framed picture over the screen: only its middle half of columns is painted.
        var framed = Quad(0, 0, W, H, Framed);
        var found = Found(framed, Quad(300, 400, 600, 1000, Solid));

        Assert.True(found.CutOf(0, out var positions, out _));
        // The painted columns are 8 to 23 of 32; the limits of 6 and 26 allow two texels of margin
        // on either side.
        Assert.All(positions.ToArray(), p => Assert.InRange(p.X, W * 6 / 32f - 0.01f, W * 26 / 32f + 0.01f));
        Assert.Equal(0, InTriangles(positions, new Vector2(500, 600)));
        Assert.Equal(1, InTriangles(positions, new Vector2(500, 300)));
    }

    /// <summary>
    /// Only 100 x 100 pixels of a full-screen piece are covered, and CutOf answers false for so
    /// small a gain.
    /// </summary>
    [Fact]
    public void A_piece_little_of_which_is_hidden_is_drawn_whole() =>
        Assert.False(Found(Quad(0, 0, W, H, Solid), Quad(300, 400, 100, 100, Solid)).CutOf(0, out _, out _));

    [Fact]
    public void Finding_a_frame_like_the_last_allocates_nothing()
    {
        DrawCommand[] commands = [Quad(0, 0, W, H, Solid), Quad(100, 100, 200, 200, Solid, turn: 0.1f), Quad(50, 50, 800, 800, Framed, turn: 0.05f), Quad(0, 0, 700, 900, Solid, turn: 0.02f), Quad(100, 800, 700, 900, Solid)];
        var hidden = new HiddenParts();
        // The first runs let the buffers grow to the size this frame needs; only the fourth is
        // measured. The same instance has to be used throughout, since a new one would start with
        // empty buffers.
        for (var i = 0; i < 3; i++) hidden.Find(commands, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        hidden.Find(commands, 0);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // The UV the quad shows at a point of the screen.
    private static Func<Vector2, Vector2> SpriteQuadOf(MeshCommand quad)
    {
        // Solves p - o = u * a + v * b, where o is the upper left corner, a the top edge and b the
        // left edge. For a 600 x 600 quad at the origin, the point (150, 300) gives (0.25, 0.5).
        // The quad must have some area, or det is zero.
        var (o, a, b) = (quad.Positions[1], quad.Positions[2] - quad.Positions[1], quad.Positions[0] - quad.Positions[1]);
        var det = a.X * b.Y - a.Y * b.X;
        return p => new Vector2(((p - o).X * b.Y - (p - o).Y * b.X) / det, (a.X * (p - o).Y - a.Y * (p - o).X) / det);
    }

    // How many of the triangles hold the point.
    private static int InTriangles(ReadOnlySpan<Vector2> t, Vector2 p)
    {
        // Either winding is accepted, and a point on an edge counts as inside. Over visible ground
        // the count should be 1: 0 means a gap and 2 an overlap, which would show in a faded
        // piece.
        var count = 0;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            float d1 = Side(t[i], t[i + 1], p), d2 = Side(t[i + 1], t[i + 2], p), d3 = Side(t[i + 2], t[i], p);
            if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) count++;
        }
        return count;
    }

    /// <summary>
    /// Twice the signed area of a, b, p: the sign tells the side of the line, and zero means p is
    /// on it.
    /// </summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
