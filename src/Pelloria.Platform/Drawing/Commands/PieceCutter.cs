using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Cuts a sprite's quad, row by row of the screen, to the parts of its painted columns
/// that later opaque pieces leave showing. Every piece of an upright sprite is an upright rectangle
/// showing the texels it showed before (a turned one is cut by <see cref="TurnedPieceCutter"/>); pieces of neighbouring rows meet on the row's edge, so nothing is drawn
/// twice or left out.
/// </summary>
internal sealed class PieceCutter
{
    private const int MostStretches = 8;
    private readonly CoverRows rows;
    private readonly List<Vector2> positions;
    private readonly List<Vector2> uvs;
    private readonly TurnedPieceCutter turned;

    public PieceCutter(CoverRows rows, List<Vector2> positions, List<Vector2> uvs)
    {
        this.rows = rows;
        this.positions = positions;
        this.uvs = uvs;
        turned = new TurnedPieceCutter(rows, positions, uvs);
    }

    /// <summary>Appends the pieces of the mesh inside <paramref name="box"/> (its place on the screen)
    /// and returns true; false, adding nothing, when it cannot be cut this way.</summary>
    public bool Cut(MeshCommand mesh, RectF box)
    {
        if (SpriteQuad.Of(mesh.Positions, mesh.Uvs) is not { } quad) return false;
        PaintedShape shape;
        if (mesh.Texture == null) shape = PaintedShape.Whole;
        // The shape is known once the core is: asking for it then never paints.
        else if (mesh.Texture.KnownCore == null) return false;
        else shape = mesh.Texture.Shape;
        if (!quad.Upright) return turned.Cut(quad, shape, box);
        Span<float> starts = stackalloc float[MostStretches];
        Span<float> ends = stackalloc float[MostStretches];
        var (first, last) = CoverRows.RowsOf(box.Y, box.YMax);
        rowStart = positions.Count;
        var rowBottom = float.NaN;
        for (var row = first; row <= last; row++)
        {
            var top = MathF.Max(box.Y, CoverRows.Top(row));
            var bottom = MathF.Min(box.YMax, CoverRows.Top(row + 1));
            if (bottom <= top || Painted(quad, shape, top, bottom, box) is not { } span) continue;
            var n = rows.Stretches(row, starts, ends);
            var before = positions.Count;
            var left = span.X;
            for (var k = 0; k < n && left < span.Y; k++)
            {
                if (ends[k] <= left) continue;
                if (starts[k] >= span.Y) break;
                Piece(quad, left, starts[k], top, bottom);
                left = ends[k];
            }
            Piece(quad, left, span.Y, top, bottom);
            if (!(rowBottom == top && Lengthen(quad, before, bottom))) rowStart = before;
            rowBottom = bottom;
        }
        return true;
    }

    // Start of the last row's pieces, which a row below cut the same way lengthens instead.
    private int rowStart;

    // When the row just added (from `added`) has the pieces of the row above, side by side, the
    // row above reaches down to its bottom instead and the new row goes.
    private bool Lengthen(SpriteQuad quad, int added, float bottom)
    {
        var count = added - rowStart;
        if (positions.Count - added != count) return false;
        for (var i = 0; i < count; i += 6)
            if (positions[rowStart + i + 1].X != positions[added + i + 1].X || positions[rowStart + i + 2].X != positions[added + i + 2].X) return false;
        positions.RemoveRange(added, count);
        uvs.RemoveRange(added, count);
        // Corners 0, 3 and 5 of each piece are its lower ones.
        for (var i = rowStart; i < added; i += 6)
            for (var k = 0; k < 6; k++)
            {
                if (k is 1 or 2 or 4) continue;
                positions[i + k] = positions[i + k] with { Y = bottom };
                uvs[i + k] = quad.UvAt(positions[i + k]);
            }
        return true;
    }

    // The screen columns of the painted part of the picture's bands shown between top and bottom, inside the box.
    private static Vector2? Painted(SpriteQuad quad, PaintedShape shape, float top, float bottom, RectF box)
    {
        var v0 = quad.UvAt(new Vector2(box.X, top)).Y;
        var v1 = quad.UvAt(new Vector2(box.X, bottom)).Y;
        var (vMin, vMax) = (MathF.Max(quad.Min.Y, MathF.Min(v0, v1)), MathF.Min(quad.Max.Y, MathF.Max(v0, v1)));
        var (firstBand, lastBand) = shape.BandsOf(vMin, vMax);
        if (shape.Across(firstBand, lastBand) is not { } painted) return null;
        var (uLeft, uRight) = (MathF.Max(painted.Left, quad.Min.X), MathF.Min(painted.Right, quad.Max.X));
        if (uLeft >= uRight) return null;
        var a = quad.At(new Vector2(uLeft, vMin)).X;
        var b = quad.At(new Vector2(uRight, vMin)).X;
        var (left, right) = (MathF.Max(box.X, MathF.Min(a, b)), MathF.Min(box.XMax, MathF.Max(a, b)));
        return left < right ? new Vector2(left, right) : null;
    }

    // Two triangles over the rectangle, corners as a sprite's quad has them.
    private void Piece(SpriteQuad quad, float left, float right, float top, float bottom)
    {
        if (right <= left) return;
        Vector2 ll = new(left, bottom), ul = new(left, top), ur = new(right, top), lr = new(right, bottom);
        Put(quad, ll);
        Put(quad, ul);
        Put(quad, ur);
        Put(quad, ll);
        Put(quad, ur);
        Put(quad, lr);
    }

    private void Put(SpriteQuad quad, Vector2 p)
    {
        positions.Add(p);
        uvs.Add(quad.UvAt(p));
    }
}
