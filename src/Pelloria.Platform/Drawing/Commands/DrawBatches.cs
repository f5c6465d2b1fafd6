using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Orders a frame's commands so that pieces drawn alike (the same texture, clip and opacity)
/// follow each other wherever nothing drawn between them touches them: the picture is the same,
/// with far fewer texture changes (the hair of girls side by side, say, strand by strand).
/// Pieces wholly off the screen, or outside their clip, are left out.
/// </summary>
public static class DrawBatches
{
    // How far back a piece looks for its kind; far enough for a row of girls.
    private const int LookBack = 96;
    // Pixels between boxes that count as touching, for rasterising's rounding.
    private const float Margin = 1f;
    internal static readonly RectF Screen = new(0, 0, Camera.DesignWidth, Camera.DesignHeight);

    /// <summary>Fills <paramref name="order"/> with the indices of the commands from
    /// <paramref name="first"/> on, in the order to draw them; <paramref name="bounds"/> is scratch.</summary>
    public static void Order(IReadOnlyList<DrawCommand> commands, int first, List<int> order, List<RectF> bounds, HiddenParts? hidden = null)
    {
        order.Clear();
        bounds.Clear();
        for (var i = first; i < commands.Count; i++)
        {
            if (hidden != null && hidden.IsHidden(i)) continue;
            var box = Bounds(commands[i]);
            if (box.Width <= 0f || box.Height <= 0f || !Touch(box, Screen)) continue;
            var at = Place(commands, order, bounds, commands[i], box);
            order.Insert(at, i);
            bounds.Insert(at, box);
        }
    }

    // Just after the last piece of its kind, if every piece after that one is clear of it; else at the end.
    private static int Place(IReadOnlyList<DrawCommand> commands, List<int> order, List<RectF> bounds, DrawCommand command, RectF box)
    {
        for (var k = order.Count - 1; k >= 0 && k >= order.Count - LookBack; k--)
        {
            if (Alike(commands[order[k]], command)) return k + 1;
            if (Touch(bounds[k], box)) break;
        }
        return order.Count;
    }

    private static bool Alike(DrawCommand a, DrawCommand b) => (a, b) switch
    {
        (MeshCommand x, MeshCommand y) => ReferenceEquals(x.Texture, y.Texture) && x.Clip == y.Clip && x.Tint.A >= 1f == y.Tint.A >= 1f,
        (TextCommand x, TextCommand y) => x.Clip == y.Clip,
        _ => false,
    };

    private static bool Touch(RectF a, RectF b) =>
        a.X <= b.XMax + Margin && b.X <= a.XMax + Margin && a.Y <= b.YMax + Margin && b.Y <= a.YMax + Margin;

    // Where a command can paint, in design pixels: its clip, or the whole screen, bounds it.
    internal static RectF Bounds(DrawCommand command)
    {
        var screen = command.Clip ?? Screen;
        var drawn = command switch
        {
            MeshCommand mesh when mesh.Positions.Length > 0 => Around(mesh.Positions),
            // Outlines and letters reach a little past the box.
            TextCommand text => Grow(text.Box, text.FontSize),
            _ => screen,
        };
        return command.Clip is { } clip ? drawn.Meet(clip) : drawn;
    }

    private static RectF Around(Vector2[] p)
    {
        var min = p[0];
        var max = p[0];
        foreach (var v in p)
        {
            min = Vector2.Min(min, v);
            max = Vector2.Max(max, v);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}
