using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>
/// Keeps every press and release the window system reports between two frames, in order, so a
/// tap shorter than a frame still reaches the game. The host records as events arrive and
/// takes the lot once a frame.
/// </summary>
public sealed class PointerRecorder
{
    private readonly List<(bool Down, Vector2 Window)> pending = new();

    /// <summary>True once any event was recorded: the host's event source works.</summary>
    public bool Seen { get; private set; }

    /// <summary>Called from the window system's button callback, with the window position then.</summary>
    public void Record(bool down, Vector2 window)
    {
        pending.Add((down, window));
        Seen = true;
    }

    /// <summary>Called once a frame: the frame's input with the recorded changes mapped into design
    /// pixels; held is the button's state now, as the host polls it.</summary>
    public InputFrame Take(Vector2 window, bool held, Func<Vector2, Vector2?> toDesign, IReadOnlyList<string> keys, float scroll)
    {
        var changes = pending.Select(p => new PointerChange(p.Down, toDesign(p.Window))).ToArray();
        pending.Clear();
        return new InputFrame
        {
            PointerPosition = toDesign(window),
            PointerHeld = held,
            PointerChanges = changes,
            KeysPressed = keys,
            Scroll = scroll,
        };
    }
}
