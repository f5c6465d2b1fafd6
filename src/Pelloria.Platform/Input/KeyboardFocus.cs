using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform;

/// <summary>
/// Lets the keys play the screen: Tab (Shift+Tab back) and the arrows move a focus between the
/// buttons a tap could reach now, Enter and Space press the focused one, Escape presses the
/// nearest way back (a panel's close, else back, else Home). Buttons under an open panel
/// cannot be reached, so the keys stay on the panel as the pointer does.
/// </summary>
public sealed class KeyboardFocus
{
    // Buttons whose centres are this close in height read as one row.
    private const float RowTolerance = 60f;
    private readonly Engine engine;

    internal KeyboardFocus(Engine engine) => this.engine = engine;

    /// <summary>The focused button, or null.</summary>
    public Button? Focused { get; private set; }

    /// <summary>True while the ring should show: after a key moved the focus, until the pointer goes down.</summary>
    public bool Shown { get; private set; }

    /// <summary>Called by the engine each frame after the pointer's callbacks.</summary>
    internal void Apply(IReadOnlyList<string> keys)
    {
        if (engine.Pointer.WentDown) Shown = false;
        if (Focused != null && !Reachable(Focused)) Focused = null;
        foreach (var key in keys)
        {
            switch (key)
            {
                case "Tab": Step(+1); break;
                case "Shift+Tab": Step(-1); break;
                case "Up": Toward(new Vector2(0, -1)); break;
                case "Down": Toward(new Vector2(0, 1)); break;
                case "Left": Toward(new Vector2(-1, 0)); break;
                case "Right": Toward(new Vector2(1, 0)); break;
                case "Enter" or "KpEnter" or "Space": Focused?.Click(); break;
                case "Escape": WayBack()?.Click(); break;
            }
        }
    }

    /// <summary>The buttons a tap could reach now, in reading order: rows top to bottom, each left to right.</summary>
    public List<Button> Candidates()
    {
        var found = engine.AllActive<Button>().Where(Reachable).Select(b => (Button: b, At: ScreenPoints.Of(b.GameObject))).ToList();
        found.Sort((a, b) => MathF.Abs(a.At.Y - b.At.Y) < RowTolerance ? a.At.X.CompareTo(b.At.X) : a.At.Y.CompareTo(b.At.Y));
        return found.Select(f => f.Button).ToList();
    }

    private void Step(int by)
    {
        var all = Candidates();
        if (all.Count == 0) return;
        var at = Focused == null ? (by > 0 ? -1 : 0) : all.IndexOf(Focused);
        Show(all[((at + by) % all.Count + all.Count) % all.Count]);
    }

    // The nearest button on that side, counting sideways distance double so a move keeps its line.
    private void Toward(Vector2 direction)
    {
        var all = Candidates();
        if (Focused == null)
        {
            if (all.Count > 0) Show(all[0]);
            return;
        }
        var from = ScreenPoints.Of(Focused.GameObject);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in all)
        {
            var d = ScreenPoints.Of(b.GameObject) - from;
            var along = Vector2.Dot(d, direction);
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            // Only buttons within about 60 degrees of the arrow count as lying that way.
            if (b == Focused || along <= 1f || across > 2f * along) continue;
            var score = along + 2f * across;
            if (score < bestScore) (best, bestScore) = (b, score);
        }
        if (best != null) Show(best);
        else Shown = true;
    }

    private void Show(Button b)
    {
        Focused = b;
        Shown = true;
    }

    // The topmost close first (an open panel's), then a step back, then Home.
    private Button? WayBack()
    {
        var all = Candidates();
        return TopClose(all) ?? all.Find(b => b.Role == ButtonRole.Back) ?? all.Find(b => b.Role == ButtonRole.Home);
    }

    private Button? TopClose(List<Button> all)
    {
        var graphics = engine.Index.Graphics;
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var button = graphics[i].Graphic.GetComponent<Button>();
            if (button is { Role: ButtonRole.Close } && all.Contains(button)) return button;
        }
        return null;
    }

    private static bool Reachable(Button b) => ButtonReach.Aim(b, out _) == null;
}
