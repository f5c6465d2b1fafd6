using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>The primary button going down or up, where the pointer was at that moment (design
/// pixels, null when outside the game's area).</summary>
public readonly record struct PointerChange(bool Down, Vector2? Position);
