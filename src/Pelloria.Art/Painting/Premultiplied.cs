using System.Runtime.InteropServices;

namespace Pelloria.Art;

/// <summary>Turns premultiplied RGBA into straight alpha in place, as textures hold it.</summary>
internal static class Premultiplied
{
    // 255 / a in 16.16 fixed point, with rounding: c * 255 / a becomes (c * k + half) >> 16.
    private static readonly uint[] Inverse = Enumerable.Range(0, 256).Select(a => a == 0 ? 0u : (uint)((255 << 16) / (double)a + 0.5)).ToArray();

    public static void ToStraight(byte[] rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var a = p >> 24;
            // Clear and solid pixels (most of any picture) are the same either way.
            if (a is 0 or 255) continue;
            var k = Inverse[a];
            pixels[i] = Channel(p, k) | Channel(p >> 8, k) << 8 | Channel(p >> 16, k) << 16 | a << 24;
        }
    }

    private static uint Channel(uint c, uint k) => Math.Min(255u, ((c & 0xFF) * k + 0x8000) >> 16);
}
