using Raylib_cs;

namespace Pelloria.Desktop.Window.Input;

/// <summary>The game's names for keys: "Escape", "Space", "F11", "A", "0" …, and "Shift+Tab"
/// (the focus's step back).</summary>
public static class KeyNames
{
    public static string Of(KeyboardKey key, bool shift = false) => key switch
    {
        KeyboardKey.Tab when shift => "Shift+Tab",
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((int)(key - KeyboardKey.Zero)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => Enum.GetName(key) ?? $"Key{(int)key}",
    };
}
