using System.Numerics;
using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>The look book's small picture of a photo: shrunk by whole steps to at most
/// <see cref="Height"/> rows, each pixel the mean of the block it stands for.</summary>
public static class LookThumbnail
{
    public const int Height = 480;

    public static CapturedImage Shrink(CapturedImage image)
    {
        var step = Math.Max(1, (image.Height + Height - 1) / Height);
        if (step == 1) return image;
        var (w, h) = (image.Width / step, image.Height / step);
        var rgba = new byte[w * h * 4];
        var sums = new int[4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                Array.Clear(sums);
                for (var dy = 0; dy < step; dy++)
                {
                    var row = ((y * step + dy) * image.Width + x * step) * 4;
                    for (var dx = 0; dx < step * 4; dx++) sums[dx & 3] += image.Rgba[row + dx];
                }
                var at = (y * w + x) * 4;
                for (var c = 0; c < 4; c++) rgba[at + c] = (byte)(sums[c] / (step * step));
            }
        return new CapturedImage(w, h, rgba);
    }

    public static Sprite Sprite(string name, CapturedImage image) =>
        new(name, new Texture(name, image.Width, image.Height, image.Rgba), new RectI(0, 0, image.Width, image.Height), new Vector2(0.5f, 0.5f));
}
