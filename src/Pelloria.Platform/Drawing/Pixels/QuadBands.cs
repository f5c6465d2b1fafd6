using System.Numerics;

namespace Pelloria.Platform.Drawing.Pixels;

/// <summary>
/// Cuts a sprite's quad to the painted part of its texture, band by band, so the clear margins
/// of a picture are not filled at all. The quad keeps its place, turn and flip: every point left
/// shows the texel it showed before. Neighbouring bands share every corner on the line between
/// them, so the pieces meet without a seam.
/// </summary>
public static class QuadBands
{
    // Pieces no shorter than this on screen, in design pixels.
    private const float ShortestPiece = 64f;

    // A sprite smaller than this on screen (square design pixels) is cut as one piece.
    private const float SmallestCut = 96f * 96f;

    // A band's edge on one line: its two ends and up to two of its neighbour's ends between them.
    private const int MostOnALine = 4;

    /// <summary>Appends the cut quad's triangles (three corners each) to the two lists and returns
    /// true; returns false, adding nothing, when the mesh is not a plain sprite quad.</summary>
    public static bool Cut(Vector2[] positions, Vector2[] uvs, PaintedShape shape, List<Vector2> cutPositions, List<Vector2> cutUvs)
    {
        if (SpriteQuad.Of(positions, uvs) is not { } quad) return false;
        var (first, last) = shape.BandsOf(quad.Min.Y, quad.Max.Y);
        var step = Step(quad, last - first + 1);
        Span<float> top = stackalloc float[MostOnALine];
        Span<float> bottom = stackalloc float[MostOnALine];
        for (var band = first; band <= last; band += step)
        {
            var end = Math.Min(last, band + step - 1);
            if (Across(quad, shape, band, end) is not { } across) continue;
            var (upper, lower) = (Line(quad, shape, band), Line(quad, shape, end + 1));
            if (upper >= lower) continue;
            var t = Edge(top, across, band > first ? Across(quad, shape, band - step, band - 1) : null);
            var b = Edge(bottom, across, end < last ? Across(quad, shape, end + 1, Math.Min(last, end + step)) : null);
            Strip(quad, top[..t], upper, bottom[..b], lower, cutPositions, cutUvs);
        }
        return true;
    }

    // Bands taken together: each piece at least a few dozen pixels tall on screen, and a small
    // sprite in one piece, so the corners saved never cost more than the pixels.
    private static int Step(SpriteQuad quad, int bands)
    {
        var across = quad.PerU.Length() * (quad.Max.X - quad.Min.X);
        var tall = quad.PerV.Length() * (quad.Max.Y - quad.Min.Y);
        var pieces = across * tall < SmallestCut ? 1 : Math.Clamp((int)(tall / ShortestPiece), 1, bands);
        return (bands + pieces - 1) / pieces;
    }

    // The corners of a band's edge, left to right: its ends and the neighbour's ends between them,
    // so both bands have a corner at each and the pieces meet edge to edge.
    private static int Edge(Span<float> at, Vector2 across, Vector2? neighbour)
    {
        var n = 0;
        at[n++] = across.X;
        if (neighbour is { } other)
        {
            if (other.X > across.X && other.X < across.Y) at[n++] = other.X;
            if (other.Y > across.X && other.Y < across.Y && other.Y != other.X) at[n++] = other.Y;
        }
        at[n++] = across.Y;
        return n;
    }

    // Triangles between the two edges, each taking one piece of an edge, so every corner on
    // either line is a corner of a triangle edge there.
    private static void Strip(SpriteQuad quad, ReadOnlySpan<float> top, float upper, ReadOnlySpan<float> bottom, float lower, List<Vector2> positions, List<Vector2> uvs)
    {
        int i = 0, j = 0;
        while (i < top.Length - 1 || j < bottom.Length - 1)
        {
            var alongTop = j == bottom.Length - 1 || (i < top.Length - 1 && top[i + 1] <= bottom[j + 1]);
            Put(quad, new Vector2(top[i], upper), positions, uvs);
            Put(quad, new Vector2(bottom[j], lower), positions, uvs);
            Put(quad, alongTop ? new Vector2(top[++i], upper) : new Vector2(bottom[++j], lower), positions, uvs);
        }
    }

    // The painted columns of bands first to last inside the quad, as (left, right) UVs, or null when none.
    private static Vector2? Across(SpriteQuad quad, PaintedShape shape, int first, int last)
    {
        if (shape.Across(first, last) is not { } painted) return null;
        var (left, right) = (MathF.Max(quad.Min.X, painted.Left), MathF.Min(quad.Max.X, painted.Right));
        return left < right ? new Vector2(left, right) : null;
    }

    // The line between bands k - 1 and k, inside the quad: the same number for both bands.
    private static float Line(SpriteQuad quad, PaintedShape shape, int k) => Math.Clamp(k * shape.BandHeight, quad.Min.Y, quad.Max.Y);

    private static void Put(SpriteQuad quad, Vector2 uv, List<Vector2> positions, List<Vector2> uvs)
    {
        positions.Add(quad.At(uv));
        uvs.Add(uv);
    }
}
