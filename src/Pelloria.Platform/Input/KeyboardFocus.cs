using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Input;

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

    // Buttons that had the focus when a panel came over them, oldest first, to go back to.
    private readonly List<Button> under = new();

    // The button Space went down on while it is still held.
    private Button? spacePending;

    internal KeyboardFocus(Engine engine) => this.engine = engine;

    /// <summary>The focused button, or null. It stays focused while a panel covers it, so closing
    /// the panel gives the focus back where it was.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The focused button while a tap could reach it, else null: what the ring marks and Enter presses.</summary>
    public Button? Current => Focused is { } f && Reachable(f) ? f : null;

    /// <summary>True while the ring should show: after a key moved the focus, until the pointer goes down.</summary>
    public bool Shown { get; private set; }

    /// <summary>Called by the engine each frame after the pointer's callbacks.</summary>
    internal void Apply(InputFrame input)
    {
        var keys = input.KeysPressed;
        if (engine.Pointer.WentDown && !engine.KeyPointer.Steering) Shown = false;
        if (keys.Count > 0 && Focused != null && Current == null) Return();
        PressHeldSpace(input);
        var spaceHeld = input.KeysHeld.Contains("Space");
        foreach (var key in keys)
        {
            // The first key shows the ring at once, on the first button when none has it.
            if (Current == null && (key is "Enter" or "KpEnter" || key == "Space" && !spaceHeld))
            {
                ShowFirst();
                continue;
            }
            // While Space is held the arrows carry the tool, not the ring.
            if (spaceHeld && key is "Up" or "Down" or "Left" or "Right") continue;
            switch (key)
            {
                case "Tab": Step(+1); break;
                case "Shift+Tab": Step(-1); break;
                case "Up": Toward(new Vector2(0, -1)); break;
                case "Down": Toward(new Vector2(0, 1)); break;
                case "Left": Toward(new Vector2(-1, 0)); break;
                case "Right": Toward(new Vector2(1, 0)); break;
                case "Enter" or "KpEnter": Press(Current, key); break;
                case "Space" when spaceHeld: spacePending = Current; break;
                case "Space": Press(Current, key); break;
                case "Escape": Press(WayBack(), key); break;
            }
        }
    }

    // Space held down presses on letting go, as a finger does, unless the keys carried a tool meanwhile.
    private void PressHeldSpace(InputFrame input)
    {
        if (spacePending == null) return;
        if (engine.KeyPointer.SteeredThisHold) spacePending = null;
        else if (!input.KeysHeld.Contains("Space"))
        {
            if (spacePending == Current) Press(Current, "Space");
            spacePending = null;
        }
    }

    private void ShowFirst()
    {
        var all = Candidates();
        if (all.Count > 0) Show(all[0]);
    }

    private void Press(Button? b, string key)
    {
        if (b == null) return;
        engine.Log.Info($"{key} presses {b.Name}");
        b.Click();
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
        var at = Current == null ? (by > 0 ? -1 : 0) : all.IndexOf(Current);
        Show(all[((at + by) % all.Count + all.Count) % all.Count]);
    }

    // The nearest button on that side, counting sideways distance double so a move keeps its line.
    private void Toward(Vector2 direction)
    {
        if (Current is not { } focused)
        {
            ShowFirst();
            return;
        }
        var all = Candidates();
        var from = ScreenPoints.Of(focused.GameObject);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in all)
        {
            var d = ScreenPoints.Of(b.GameObject) - from;
            var along = Vector2.Dot(d, direction);
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            // Only buttons within about 60 degrees of the arrow count as lying that way.
            if (b == focused || along <= 1f || across > 2f * along) continue;
            var score = along + 2f * across;
            if (score < bestScore) (best, bestScore) = (b, score);
        }
        if (best != null) Show(best);
        else Shown = true;
    }

    // The focus went under a panel or away with it: back to the newest covered button a tap reaches again.
    private void Return()
    {
        under.RemoveAll(b => b.IsDestroyed);
        for (var i = under.Count - 1; i >= 0; i--)
        {
            if (!Reachable(under[i])) continue;
            Focused = under[i];
            under.RemoveRange(i, under.Count - i);
            return;
        }
    }

    private void Show(Button b)
    {
        if (Focused is { IsActiveAndEnabled: true } old && old != b && !Reachable(old) && !under.Contains(old)) under.Add(old);
        if (Focused != b) engine.Log.Info($"focus: {b.Name}");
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
