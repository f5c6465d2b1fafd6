using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Finds what of a frame lies under the opaque core of a later piece drawn at full opacity, and
/// need not be drawn: pieces wholly under one are left out, and an upright sprite partly under
/// one (the background behind the girl, her back hair behind her head) is cut to the parts that
/// show, row by row. Only a later piece hides an earlier one, so the picture is the same.
/// Kept from frame to frame, so finding allocates nothing.
/// </summary>
public sealed class HiddenParts
{
    private readonly CoverRows rows = new();
    private readonly List<bool> hidden = new();
    private readonly List<(int Start, int Count)> cuts = new();
    private readonly List<Vector2> positions = new();
    private readonly List<Vector2> uvs = new();
    private readonly RectF[] bands = new RectF[CoreBands];
    private readonly PieceCutter cutter;

    // Narrower stretches are not worth the pieces a cut around them costs.
    private const float NarrowestStretch = 32f;

    // Smaller pieces (square design pixels on the screen) are drawn whole, their pixels costing
    // less than the corners a cut adds, and hide nothing: few rows would find a wide stretch in them.
    private const float SmallestCut = 200f * 200f;

    // A piece with less of it hidden is drawn whole: the pixels saved would cost more in corners.
    private const float LeastHidden = 0.15f;

    // Bands of a turned picture's core taken together.
    private const int TurnedBands = 3;

    // The most bands a picture's core has.
    private const int CoreBands = 16;

    public HiddenParts() => cutter = new PieceCutter(rows, positions, uvs);

    /// <summary>Works out the hidden parts of the commands from <paramref name="first"/> on.</summary>
    public void Find(IReadOnlyList<DrawCommand> commands, int first)
    {
        rows.Clear();
        hidden.Clear();
        cuts.Clear();
        positions.Clear();
        uvs.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            hidden.Add(false);
            cuts.Add((0, -1));
        }
        for (var i = commands.Count - 1; i >= first; i--)
        {
            var command = commands[i];
            var box = DrawBatches.Bounds(command).Meet(DrawBatches.Screen);
            if (box.Width <= 0f || box.Height <= 0f) continue;
            if (rows.Hides(box))
            {
                hidden[i] = true;
                continue;
            }
            if (box.Width * box.Height < SmallestCut) continue;
            if (command is MeshCommand mesh && rows.HiddenShare(box) >= LeastHidden) Cut(i, mesh, box);
            Cover(command);
        }
    }

    /// <summary>True when the command is wholly hidden.</summary>
    public bool IsHidden(int command) => command < hidden.Count && hidden[command];

    /// <summary>The triangles (three corners each) left of a command cut to what shows, or false
    /// when it is drawn whole. Good until the next find.</summary>
    public bool CutOf(int command, out ReadOnlySpan<Vector2> cutPositions, out ReadOnlySpan<Vector2> cutUvs)
    {
        var (start, count) = command < cuts.Count ? cuts[command] : (0, -1);
        var ok = count >= 0;
        cutPositions = ok ? CollectionsMarshal.AsSpan(positions).Slice(start, count) : default;
        cutUvs = ok ? CollectionsMarshal.AsSpan(uvs).Slice(start, count) : default;
        return ok;
    }

    private void Cut(int index, MeshCommand mesh, RectF box)
    {
        var start = positions.Count;
        if (cutter.Cut(mesh, box)) cuts[index] = (start, positions.Count - start);
    }

    // What a piece hides of the pieces before it: a clear of its clip, or the opaque core of a sprite's picture.
    private void Cover(DrawCommand command)
    {
        switch (command)
        {
            case ClearCommand { Clip: { } clip } clear when clear.Color.A >= 1f:
                bands[0] = clip;
                Hide(1, null);
                break;
            case MeshCommand mesh when mesh.Tint.A >= 1f:
                var core = mesh.Texture == null ? OpaqueCore.Whole : mesh.Texture.KnownCore;
                if (core != null && SpriteQuad.Of(mesh.Positions, mesh.Uvs) is { } quad) Hide(CoreRects(quad, core), mesh.Clip);
                break;
        }
    }

    // The core's bands on the screen, each as an upright rectangle inside it, top to bottom. A
    // turned picture's bands are taken three together, overlapping, so each row finds one
    // rectangle reaching over it.
    private int CoreRects(SpriteQuad quad, OpaqueCore core)
    {
        var window = quad.Upright ? 1 : Math.Min(TurnedBands, core.Bands);
        var n = 0;
        for (var b = 0; b + window <= core.Bands && n < bands.Length; b++)
        {
            if (Spans(core, b, window) is not { } span) continue;
            var uv = span.Meet(new RectF(quad.Min.X, quad.Min.Y, quad.Max.X - quad.Min.X, quad.Max.Y - quad.Min.Y));
            if (uv.Width <= 0f || uv.Height <= 0f || Inside(quad, uv) is not { } rect) continue;
            var at = n++;
            while (at > 0 && bands[at - 1].Y > rect.Y)
            {
                bands[at] = bands[at - 1];
                at--;
            }
            bands[at] = rect;
        }
        return n;
    }

    // The columns opaque in all of bands first to first + count - 1, over their rows.
    private static RectF? Spans(OpaqueCore core, int first, int count)
    {
        float left = 0f, right = 1f, top = 1f, bottom = 0f;
        for (var b = first; b < first + count; b++)
        {
            if (core.Span(b) is not { } s) return null;
            (left, right) = (MathF.Max(left, s.X), MathF.Min(right, s.XMax));
            (top, bottom) = (MathF.Min(top, s.Y), MathF.Max(bottom, s.YMax));
        }
        return left < right ? new RectF(left, top, right - left, bottom - top) : null;
    }

    // An upright rectangle of the screen inside the UV rectangle's place there: the place itself
    // for an upright sprite, the box between the middle corners for a turned one when that fits.
    private static RectF? Inside(SpriteQuad quad, RectF uv)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        (c[0], c[1], c[2], c[3]) = (quad.At(new(uv.X, uv.Y)), quad.At(new(uv.XMax, uv.Y)), quad.At(new(uv.XMax, uv.YMax)), quad.At(new(uv.X, uv.YMax)));
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        for (var i = 0; i < 4; i++) (xs[i], ys[i]) = (c[i].X, c[i].Y);
        xs.Sort();
        ys.Sort();
        var rect = new RectF(xs[1], ys[1], xs[2] - xs[1], ys[2] - ys[1]);
        if (rect.Width <= 0f || rect.Height <= 0f) return null;
        if (quad.Upright) return rect;
        foreach (var p in (ReadOnlySpan<Vector2>)[new(rect.X, rect.Y), new(rect.XMax, rect.Y), new(rect.XMax, rect.YMax), new(rect.X, rect.YMax)])
            if (!InQuad(c, p)) return null;
        return rect;
    }

    // Inside a convex quad given corner by corner, either way round.
    private static bool InQuad(ReadOnlySpan<Vector2> c, Vector2 p)
    {
        var sign = 0;
        for (var i = 0; i < 4; i++)
        {
            var e = c[(i + 1) % 4] - c[i];
            var cross = e.X * (p.Y - c[i].Y) - e.Y * (p.X - c[i].X);
            var s = Math.Sign(cross);
            if (s == 0) continue;
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }

    // Each row the rectangles cover over its whole height, without a gap, is hidden across the
    // stretch all of them span there.
    private void Hide(int count, RectF? clip)
    {
        if (count == 0) return;
        var (first, last) = CoverRows.RowsOf(bands[0].Y, bands[count - 1].YMax);
        for (var row = first; row <= last; row++)
        {
            float top = CoverRows.Top(row), bottom = CoverRows.Top(row + 1);
            float left = float.NegativeInfinity, right = float.PositiveInfinity, reach = top;
            for (var k = 0; k < count && reach < bottom; k++)
            {
                var r = bands[k];
                if (r.YMax <= reach) continue;
                if (r.Y > reach) break;
                left = MathF.Max(left, r.X);
                right = MathF.Min(right, r.XMax);
                reach = r.YMax;
            }
            if (reach >= bottom) Hide(row, left, right, clip);
            // Overlapping rectangles (a turned picture's) each hide what they span alone.
            for (var k = 0; k < count; k++)
                if (bands[k].Y <= top && bands[k].YMax >= bottom) Hide(row, bands[k].X, bands[k].XMax, clip);
        }
    }

    private void Hide(int row, float left, float right, RectF? clip)
    {
        if (clip is { } c)
        {
            if (c.Y > CoverRows.Top(row) || c.YMax < CoverRows.Top(row + 1)) return;
            (left, right) = (MathF.Max(left, c.X), MathF.Min(right, c.XMax));
        }
        if (right - left >= NarrowestStretch) rows.Hide(row, left, right);
    }
}
