using GameColor = Pelloria.Platform.Drawing.Color;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>The game's float colours as Raylib's byte colours.</summary>
public static class ColorBytes
{
    public static Raylib_cs.Color Of(GameColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
