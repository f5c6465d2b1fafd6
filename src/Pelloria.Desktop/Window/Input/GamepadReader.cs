using System.Numerics;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Input;

/// <summary>The first gamepad read as keys: its main button is Space, the one beside it Escape,
/// its pad the arrows, and its left stick steers.</summary>
public static class GamepadReader
{
    private const int Pad = 0;

    private static readonly (GamepadButton Button, string Key)[] Keys =
    [
        (GamepadButton.RightFaceDown, "Space"), (GamepadButton.RightFaceRight, "Escape"),
        (GamepadButton.LeftFaceUp, "Up"), (GamepadButton.LeftFaceDown, "Down"),
        (GamepadButton.LeftFaceLeft, "Left"), (GamepadButton.LeftFaceRight, "Right"),
    ];

    /// <summary>What the pad did this frame; nothing when no pad is plugged in.</summary>
    public static (List<string> Pressed, List<string> Held, Vector2 Stick) Read()
    {
        var pressed = new List<string>();
        var held = new List<string>();
        if (!Raylib.IsGamepadAvailable(Pad)) return (pressed, held, Vector2.Zero);
        foreach (var (button, key) in Keys)
        {
            if (Raylib.IsGamepadButtonPressed(Pad, button)) pressed.Add(key);
            if (Raylib.IsGamepadButtonDown(Pad, button) && key != "Escape") held.Add(key);
        }
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        return (pressed, held, stick);
    }
}
