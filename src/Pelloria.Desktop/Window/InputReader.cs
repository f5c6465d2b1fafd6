using System.Numerics;
using Pelloria.Platform;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>Reads the mouse, touch and keys of one frame into the engine's input snapshot.</summary>
public sealed class InputReader
{
    /// <summary>Called once per frame before the engine update; touch, where reported, drives the pointer.</summary>
    public InputFrame Read(Letterbox box)
    {
        Vector2 window;
        bool held;
        if (Raylib.GetTouchPointCount() > 0)
        {
            window = Raylib.GetTouchPosition(0);
            held = true;
        }
        else
        {
            window = Raylib.GetMousePosition();
            held = Raylib.IsMouseButtonDown(MouseButton.Left);
        }
        return new InputFrame
        {
            PointerPosition = box.ToDesign(window),
            PointerHeld = held,
            KeysPressed = PressedKeys(),
            Scroll = Raylib.GetMouseWheelMove(),
        };
    }

    private static List<string> PressedKeys()
    {
        var keys = new List<string>();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            keys.Add(KeyNames.Of((KeyboardKey)k));
        return keys;
    }
}
