using System.Numerics;

namespace Pelloria.Platform.Input;

/// <summary>Pointer data handed to the UI drag callbacks.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector3 World);
