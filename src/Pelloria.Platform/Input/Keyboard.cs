namespace Pelloria.Platform.Input;

/// <summary>Keys that went down this frame.</summary>
public sealed class Keyboard
{
    private IReadOnlyList<string> pressed = Array.Empty<string>();

    public bool WentDown(string key) => pressed.Contains(key);

    /// <summary>Every key that went down this frame, in order.</summary>
    public IReadOnlyList<string> Pressed => pressed;

    internal void Apply(InputFrame input) => pressed = input.KeysPressed;
}
