using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Drawing;

/// <summary>The ring drawn round the button the keys have focused: a thick bright orange band between two
/// dark edges, so it shows at a glance on light and dark art alike.</summary>
internal static class FocusRing
{
    private const float Gap = 6f;
    private const float Edge = 5f;
    private const float Band = 16f;
    private static readonly Color Bright = Color.FromHex(0xFF7A00);
    private static readonly Color Dark = Color.FromHex(0x3A1A40);

    public static void Add(DrawList list, KeyboardFocus focus)
    {
        if (!focus.Shown || focus.Current is not { } button) return;
        if (ScreenPoints.BoxOf(button.GameObject) is not { } box) return;
        var min = new Vector2(box.X, box.Y) - new Vector2(Gap);
        var max = new Vector2(box.XMax, box.YMax) + new Vector2(Gap);
        Frame(list, min, max, Edge, Dark);
        Frame(list, min - new Vector2(Band), max + new Vector2(Band), Band, Bright);
        Frame(list, min - new Vector2(Edge + Band), max + new Vector2(Edge + Band), Edge, Dark);
    }

    // A rectangular band this wide just inside the box: four strips of two triangles each.
    private static void Frame(DrawList list, Vector2 min, Vector2 max, float band, Color color)
    {
        var mesh = list.AddMesh(null, 24, color, null);
        Array.Clear(mesh.Uvs);
        Strip(mesh.Positions, 0, min, new Vector2(max.X, min.Y + band));
        Strip(mesh.Positions, 6, new Vector2(min.X, max.Y - band), max);
        Strip(mesh.Positions, 12, new Vector2(min.X, min.Y + band), new Vector2(min.X + band, max.Y - band));
        Strip(mesh.Positions, 18, new Vector2(max.X - band, min.Y + band), new Vector2(max.X, max.Y - band));
    }

    private static void Strip(Vector2[] into, int at, Vector2 a, Vector2 b)
    {
        into[at] = a; into[at + 1] = new Vector2(b.X, a.Y); into[at + 2] = b;
        into[at + 3] = a; into[at + 4] = b; into[at + 5] = new Vector2(a.X, b.Y);
    }
}
