using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Cuts a turned sprite's quad (a girl swaying) row by row of the screen: each row's slice of the
/// quad, trimmed to the picture's painted columns, less the stretches later opaque pieces hide,
/// as convex pieces laid in triangles. Slices of neighbouring rows meet on the row's edge.
/// </summary>
internal sealed class TurnedPieceCutter
{
    private const int MostStretches = 8;
    private const int RowsTogether = 4;
    // A quad's four corners and one more for each cut, with room to spare.
    private const int MostCorners = 16;
    private readonly CoverRows rows;
    private readonly List<Vector2> positions;
    private readonly List<Vector2> uvs;

    public TurnedPieceCutter(CoverRows rows, List<Vector2> positions, List<Vector2> uvs)
    {
        this.rows = rows;
        this.positions = positions;
        this.uvs = uvs;
    }

    // Keeps the side of a line where A x + B y + C >= 0.
    private readonly record struct Side(float A, float B, float C)
    {
        public float Of(Vector2 p) => A * p.X + B * p.Y + C;
    }

    public bool Cut(SpriteQuad quad, PaintedShape shape, RectF box)
    {
        Span<float> starts = stackalloc float[MostStretches];
        Span<float> ends = stackalloc float[MostStretches];
        Span<Vector2> slice = stackalloc Vector2[MostCorners];
        Span<Vector2> piece = stackalloc Vector2[MostCorners];
        Span<Vector2> scratch = stackalloc Vector2[MostCorners];
        var (first, last) = CoverRows.RowsOf(box.Y, box.YMax);
        for (var row = first; row <= last; row++)
        {
            // Rows that hide the same across the piece are sliced together, a few at most so the
            // painted columns still fit closely.
            var end = row;
            while (end < last && end - row + 1 < RowsTogether && rows.SameAcross(row, end + 1, box.X, box.XMax)) end++;
            var n = Corners(quad, slice);
            n = Clip(slice, n, new Side(0f, 1f, -CoverRows.Top(row)), scratch);
            n = Clip(slice, n, new Side(0f, -1f, CoverRows.Top(end + 1)), scratch);
            row = end;
            n = Clip(slice, n, new Side(1f, 0f, -box.X), scratch);
            n = Clip(slice, n, new Side(-1f, 0f, box.XMax), scratch);
            if (n < 3) continue;
            n = Painted(quad, shape, slice, n, scratch);
            if (n < 3) continue;
            var count = rows.Stretches(row, starts, ends);
            for (var k = 0; k < count && n >= 3; k++)
            {
                slice[..n].CopyTo(piece);
                Lay(quad, piece, Clip(piece, n, new Side(-1f, 0f, starts[k]), scratch));
                n = Clip(slice, n, new Side(1f, 0f, -ends[k]), scratch);
            }
            Lay(quad, slice, n);
        }
        return true;
    }

    private static int Corners(SpriteQuad quad, Span<Vector2> at)
    {
        at[0] = quad.At(quad.Min);
        at[1] = quad.At(new Vector2(quad.Max.X, quad.Min.Y));
        at[2] = quad.At(quad.Max);
        at[3] = quad.At(new Vector2(quad.Min.X, quad.Max.Y));
        return 4;
    }

    // The slice trimmed to the painted columns of the bands it shows.
    private static int Painted(SpriteQuad quad, PaintedShape shape, Span<Vector2> slice, int n, Span<Vector2> scratch)
    {
        float vMin = float.PositiveInfinity, vMax = float.NegativeInfinity;
        for (var i = 0; i < n; i++)
        {
            var v = quad.UvOf(slice[i]).Y;
            (vMin, vMax) = (MathF.Min(vMin, v), MathF.Max(vMax, v));
        }
        var (firstBand, lastBand) = shape.BandsOf(vMin, vMax);
        if (shape.Across(firstBand, lastBand) is not { } painted) return 0;
        var (left, right) = painted;
        // u as a line on the screen: u(p) = u(o) + du/dx x + du/dy y.
        var o = quad.UvOf(Vector2.Zero).X;
        var dx = quad.UvOf(Vector2.UnitX).X - o;
        var dy = quad.UvOf(Vector2.UnitY).X - o;
        n = Clip(slice, n, new Side(dx, dy, o - left), scratch);
        return Clip(slice, n, new Side(-dx, -dy, right - o), scratch);
    }

    // Sutherland-Hodgman against one side, in place; corners on a row's edge land on it exactly.
    private static int Clip(Span<Vector2> poly, int n, Side side, Span<Vector2> scratch)
    {
        var m = 0;
        for (var i = 0; i < n; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % n];
            var (da, db) = (side.Of(a), side.Of(b));
            if (da >= 0f) scratch[m++] = a;
            if ((da >= 0f) == (db >= 0f) || m >= scratch.Length) continue;
            var cut = Vector2.Lerp(a, b, da / (da - db));
            if (side.A == 0f) cut.Y = -side.C / side.B;
            else if (side.B == 0f) cut.X = -side.C / side.A;
            scratch[m++] = cut;
        }
        scratch[..m].CopyTo(poly);
        return m;
    }

    // A convex piece as a fan of triangles from its first corner.
    private void Lay(SpriteQuad quad, ReadOnlySpan<Vector2> poly, int n)
    {
        for (var i = 1; i + 1 < n; i++)
            foreach (var p in (ReadOnlySpan<Vector2>)[poly[0], poly[i], poly[i + 1]])
            {
                positions.Add(p);
                uvs.Add(quad.UvOf(p));
            }
    }
}
