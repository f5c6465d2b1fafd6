namespace Pelloria.Platform;

/// <summary>An integer pixel rectangle, origin top left.</summary>
public readonly record struct RectI(int X, int Y, int Width, int Height);
