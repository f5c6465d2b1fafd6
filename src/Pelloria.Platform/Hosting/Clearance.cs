using System.Numerics;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// Whether a screen's controls keep clear of each other as a child sees them: no two buttons a tap
/// can reach share any of their touch areas, and no button is drawn over a label's letters (a
/// caption inside its own button is its own). A graphic over a quarter of the screen is a panel
/// or a backdrop, not a button: what lies wholly under an open panel is not on view and is left out.
/// </summary>
public static class Clearance
{
    // Boxes that only touch, or meet by a hair's breadth of rounding, do not count.
    private const float Slack = 2f;
    // A rough letter width and line height for the size, to judge where a label's text lies in its box.
    private const float LetterWidth = 0.55f;
    private const float LineHeight = 1.2f;
    private const float PanelShare = 0.25f;

    /// <summary>One line per fault, naming both parties and the scene; empty when the screen is clear.</summary>
    public static List<string> Faults(Engine engine)
    {
        var graphics = engine.Index.Graphics;
        var buttons = Exposed(graphics);
        var faults = new List<string>();
        for (var i = 0; i < buttons.Count; i++)
            for (var j = i + 1; j < buttons.Count; j++)
                if (!Related(buttons[i].Control, buttons[j].Control) && Overlap(buttons[i].Box, buttons[j].Box))
                    faults.Add($"buttons '{buttons[i].Control.Name}' and '{buttons[j].Control.Name}' overlap");
        for (var k = 0; k < graphics.Count; k++)
        {
            if (graphics[k].Graphic is not Label label || !Shown(label, graphics, k)) continue;
            var letters = Letters(label);
            foreach (var b in buttons)
                if (b.Order > k && !IsUnder(label.GameObject, b.Control) && Overlap(b.Box, letters))
                    faults.Add($"button '{b.Control.Name}' covers the label '{TextClip.Short(label.Text)}' ({label.Name})");
        }
        return faults.Select(f => $"{f} in scene '{engine.Scenes.ActiveSceneName}'").ToList();
    }

    // Controls (buttons, and anything else that takes taps) on view: what a child's finger meets.
    private static List<(GameObject Control, RectF Box, int Order)> Exposed(IReadOnlyList<(Graphic Graphic, Canvas Canvas)> graphics)
    {
        var found = new List<(GameObject, RectF, int)>();
        for (var i = 0; i < graphics.Count; i++)
        {
            var g = graphics[i].Graphic;
            var o = g.GameObject;
            if (!g.RaycastTarget || !Pointer.CatchesTaps(o) || o.GetComponent<Button>() is { Interactable: false }) continue;
            if (ScreenPoints.BoxOf(o) is not { Width: > 0f, Height: > 0f } box || IsPanel(box) || UnderPanel(graphics, i, box)) continue;
            found.Add((o, box, i));
        }
        return found;
    }

    // A label with letters on view: not clear, not wholly under a panel drawn after it.
    private static bool Shown(Label label, IReadOnlyList<(Graphic Graphic, Canvas Canvas)> graphics, int at) =>
        !string.IsNullOrWhiteSpace(label.Text) && label.Alpha >= 0.05f && label.FontSize > 0f
        && ScreenPoints.BoxOf(label.GameObject) is not null && !UnderPanel(graphics, at, Letters(label));

    private static bool IsPanel(RectF box) => box.Width * box.Height >= PanelShare * Camera.DesignWidth * Camera.DesignHeight;

    // True when a panel drawn after the graphic at that place, and not its own parent, holds the whole box.
    private static bool UnderPanel(IReadOnlyList<(Graphic Graphic, Canvas Canvas)> graphics, int at, RectF box)
    {
        var o = graphics[at].Graphic.GameObject;
        for (var i = at + 1; i < graphics.Count; i++)
        {
            var cover = graphics[i].Graphic;
            if (!cover.RaycastTarget || IsUnder(o, cover.GameObject) || ScreenPoints.BoxOf(cover.GameObject) is not { } c || !IsPanel(c)) continue;
            if (c.X <= box.X + Slack && c.Y <= box.Y + Slack && c.XMax >= box.XMax - Slack && c.YMax >= box.YMax - Slack) return true;
        }
        return false;
    }

    // Where the letters lie in the label's box, by its alignment.
    private static RectF Letters(Label label)
    {
        var box = ScreenPoints.BoxOf(label.GameObject)!.Value;
        var size = label.FontSize * box.Height / MathF.Max(1f, label.Rect.Size.Y);
        var lines = TextWrap.Lines(label.Text, box.Width, s => s.Length * size * LetterWidth);
        var width = MathF.Min(box.Width, lines.Max(l => l.Length) * size * LetterWidth);
        var height = MathF.Min(box.Height, lines.Count * size * LineHeight);
        var column = (int)label.Align % 3;
        var row = (int)label.Align / 3;
        var x = column switch { 0 => box.X, 1 => box.X + (box.Width - width) / 2f, _ => box.XMax - width };
        var y = row switch { 0 => box.Y, 1 => box.Y + (box.Height - height) / 2f, _ => box.YMax - height };
        return new RectF(x, y, width, height);
    }

    private static bool Overlap(RectF a, RectF b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > Slack && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > Slack;

    private static bool Related(GameObject a, GameObject b) => IsUnder(a, b) || IsUnder(b, a);

    // True when o is the ancestor itself or one of its descendants.
    private static bool IsUnder(GameObject o, GameObject ancestor)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject == ancestor) return true;
        return false;
    }
}
