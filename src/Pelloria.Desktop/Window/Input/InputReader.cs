using System.Numerics;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Input;

/// <summary>Reads the mouse, touch and keys of one frame into the engine's input snapshot, with
/// every press and release since the last frame in order.</summary>
public sealed class InputReader
{
    private readonly PointerRecorder recorder = new();
    private bool listening;
    private InputFrame last = InputFrame.None;

    /// <summary>Called once the window is open: from then on button events are heard as they come.
    /// False when they cannot be, and the button is read once a frame.</summary>
    public bool Listen() => listening = ButtonEvents.Listen(recorder);

    /// <summary>Called once per frame before the engine update; touch, where reported, drives the pointer.</summary>
    public InputFrame Read(Letterbox box)
    {
        Vector2 window;
        bool held;
        if (!listening && Raylib.GetTouchPointCount() > 0)
        {
            window = Raylib.GetTouchPosition(0);
            held = true;
        }
        else
        {
            window = Raylib.GetMousePosition();
            held = Raylib.IsMouseButtonDown(MouseButton.Left);
        }
        var pad = GamepadReader.Read();
        var frame = recorder.Take(window, held, box.ToDesign, [.. PressedKeys(), .. pad.Pressed], Raylib.GetMouseWheelMove());
        return last = frame with { KeysHeld = [.. HeldKeys(), .. pad.Held], Stick = pad.Stick };
    }

    /// <summary>The last frame's pointer and held keys with nothing new: for a frame the child does
    /// not see, so the presses and releases meanwhile wait for the next frame that is shown.</summary>
    public InputFrame Steady => last with { PointerChanges = [], KeysPressed = [], Scroll = 0f };

    private static readonly (KeyboardKey Key, string Name)[] Steering =
    [
        (KeyboardKey.Space, "Space"), (KeyboardKey.Up, "Up"), (KeyboardKey.Down, "Down"),
        (KeyboardKey.Left, "Left"), (KeyboardKey.Right, "Right"),
    ];

    // The keys that carry a tool while held.
    private static IEnumerable<string> HeldKeys() => Steering.Where(k => Raylib.IsKeyDown(k.Key)).Select(k => k.Name);

    // Raylib queues every key that went down, however briefly, so quick taps of a key are kept.
    private static List<string> PressedKeys()
    {
        var keys = new List<string>();
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            keys.Add(KeyNames.Of((KeyboardKey)k, shift));
        return keys;
    }
}
