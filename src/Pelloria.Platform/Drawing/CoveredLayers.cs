using System.Numerics;

namespace Pelloria.Platform.Drawing;

/// <summary>
/// Finds where a frame's visible drawing starts: everything before the last opaque piece that
/// covers the whole screen is hidden under it and need not be drawn.
/// </summary>
public static class CoveredLayers
{
    private const float Slack = 0.5f;

    /// <summary>The index of the first command worth drawing; <paramref name="opaque"/> tells
    /// whether a texture has no transparent pixel.</summary>
    public static int FirstShown(DrawList list, Func<Texture, bool> opaque)
    {
        for (var i = list.Commands.Count - 1; i > 0; i--)
            if (Covers(list.Commands[i], opaque)) return i;
        return 0;
    }

    /// <summary>True when the command paints every pixel of the screen with an opaque colour.</summary>
    public static bool Covers(DrawCommand command, Func<Texture, bool> opaque) => command switch
    {
        _ when command.Clip != null => false,
        ClearCommand clear => clear.Color.A >= 1f,
        MeshCommand mesh => mesh.Tint.A >= 1f && (mesh.Texture == null || opaque(mesh.Texture)) && FillsScreen(mesh.Positions),
        _ => false,
    };

    // A sprite's quad: two triangles sharing the diagonal 0-2 (corners 0 1 2, 0 2 5), upright,
    // reaching past every edge of the screen.
    private static bool FillsScreen(Vector2[] p)
    {
        if (p.Length != 6 || p[3] != p[0] || p[4] != p[2]) return false;
        Vector2[] corners = [p[0], p[1], p[2], p[5]];
        var min = Vector2.Min(Vector2.Min(p[0], p[1]), Vector2.Min(p[2], p[5]));
        var max = Vector2.Max(Vector2.Max(p[0], p[1]), Vector2.Max(p[2], p[5]));
        if (min.X > Slack || min.Y > Slack || max.X < Camera.DesignWidth - Slack || max.Y < Camera.DesignHeight - Slack) return false;
        // Each corner of the quad on a corner of its bounds, the diagonal's ends opposite.
        foreach (var c in corners)
            if (!(Near(c.X, min.X) || Near(c.X, max.X)) || !(Near(c.Y, min.Y) || Near(c.Y, max.Y))) return false;
        var diagonal = !Near(p[0].X, p[2].X) && !Near(p[0].Y, p[2].Y);
        var others = !Near(p[1].X, p[5].X) && !Near(p[1].Y, p[5].Y);
        return diagonal && others;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
