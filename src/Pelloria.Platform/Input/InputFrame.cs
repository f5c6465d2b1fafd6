using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>What the host read from the devices for one frame.</summary>
public sealed record InputFrame
{
    public static readonly InputFrame None = new();

    /// <summary>Pointer position in design pixels (1080 x 1920, origin top left), null when outside.</summary>
    public Vector2? PointerPosition { get; init; }
    public bool PointerHeld { get; init; }

    /// <summary>Every press and release of the frame in the order they came, when the host saw
    /// them one by one; a tap inside one frame shows here although <see cref="PointerHeld"/>
    /// ends false. Empty means the host knows only the held state.</summary>
    public IReadOnlyList<PointerChange> PointerChanges { get; init; } = Array.Empty<PointerChange>();

    /// <summary>Names of keys that went down this frame ("Escape", "F11", "A" …).</summary>
    public IReadOnlyList<string> KeysPressed { get; init; } = Array.Empty<string>();
    public float Scroll { get; init; }

    /// <summary>The steering keys held now ("Space", "Up", "Down", "Left", "Right"); a gamepad's main
    /// button reads as Space and its pad as the arrows.</summary>
    public IReadOnlyList<string> KeysHeld { get; init; } = Array.Empty<string>();

    /// <summary>A gamepad's stick, each axis -1 to 1 (y down), zero without one.</summary>
    public Vector2 Stick { get; init; }
}
