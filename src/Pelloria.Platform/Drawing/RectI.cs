namespace Pelloria.Platform.Drawing;

/// <summary>An integer pixel rectangle, origin top left.</summary>
public readonly record struct RectI(int X, int Y, int Width, int Height);
