using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// A strand cut painted once in black and once in white. Every tone of a strand (its shades,
/// shine, groove and outline) is a blend of its colour and fixed colours, so the cut in any
/// colour is the two paintings mixed by that colour, channel by channel: two paintings serve a
/// whole row of colours. The colours mixed from one must share its shines. The paintings are
/// held weakly, so the memory goes back once a scene's hair is painted.
/// </summary>
internal sealed class StrandMix(StrandCut cut, float[] shines)
{
    private readonly Lock gate = new();
    private readonly Pair full = new(), half = new();

    /// <summary>The cut in the colour, straight alpha, at full or half scale.</summary>
    public byte[] Paint(SKColor colour, bool halved)
    {
        var (black, white) = Paintings(halved);
        var mixed = GC.AllocateUninitializedArray<byte>(black.Length);
        Mix(black, white, colour, mixed);
        Premultiplied.ToStraight(mixed);
        return mixed;
    }

    private (byte[] Black, byte[] White) Paintings(bool halved)
    {
        var pair = halved ? half : full;
        lock (gate)
        {
            if (pair.Black.TryGetTarget(out var black) && pair.White.TryGetTarget(out var white)) return (black, white);
            black = Raster.PaintPremultiplied(cut.Width, StrandPainter.Length, halved, c => StrandPainter.Paint(c, cut, SKColors.Black, shines));
            white = Raster.PaintPremultiplied(cut.Width, StrandPainter.Length, halved, c => StrandPainter.Paint(c, cut, SKColors.White, shines));
            pair.Black.SetTarget(black);
            pair.White.SetTarget(white);
            return (black, white);
        }
    }

    // Premultiplied, each channel runs from its value in black to its value in white as the colour's
    // channel runs from 0 to 255; the alpha is the same in both.
    private static void Mix(byte[] black, byte[] white, SKColor colour, byte[] mixed)
    {
        int r = colour.Red, g = colour.Green, b = colour.Blue;
        for (var i = 0; i < mixed.Length; i += 4)
        {
            var a = black[i + 3];
            mixed[i + 3] = a;
            if (a == 0)
            {
                mixed[i] = mixed[i + 1] = mixed[i + 2] = 0;
                continue;
            }
            mixed[i] = Channel(black[i], white[i], r);
            mixed[i + 1] = Channel(black[i + 1], white[i + 1], g);
            mixed[i + 2] = Channel(black[i + 2], white[i + 2], b);
        }
    }

    private static byte Channel(int black, int white, int c) => (byte)((black * 255 + (white - black) * c + 127) / 255);

    private sealed class Pair
    {
        public readonly WeakReference<byte[]> Black = new(null!), White = new(null!);
    }
}
