using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The room beside the game on a wide screen: the scene's backdrop continued outwards from the
/// game's edge, each copy mirrored so the join is seamless, under a light veil that grows
/// towards the screen's edge so the game itself stays the brightest part.
/// </summary>
public static class WideBackdrop
{
    private const byte VeilAlpha = 90;

    /// <summary>Pixels (straight RGBA) for the bar at the game's left or right, <paramref name="width"/>
    /// by <paramref name="height"/>; <paramref name="shown"/> is the part of the backdrop's texture
    /// the game shows, in UVs.</summary>
    public static byte[] Beside(Texture backdrop, RectF shown, int width, int height, bool left) =>
        Raster.Paint(width, height, c =>
        {
            using var image = Raster.ToImage(backdrop);
            var source = SKRect.Create(shown.X * backdrop.Width, shown.Y * backdrop.Height, shown.Width * backdrop.Width, shown.Height * backdrop.Height);
            var copyWidth = height * source.Width / source.Height;
            using var paint = new SKPaint { IsAntialias = true };
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            // Copy k is the k-th game width out from the join; even copies are mirrored, so each
            // meets its neighbour along the same edge of the backdrop.
            for (var k = 0; k * copyWidth < width; k++)
            {
                var start = left ? width - (k + 1) * copyWidth : k * copyWidth;
                c.Save();
                if (k % 2 == 0)
                {
                    c.Translate(start + copyWidth, 0);
                    c.Scale(-1f, 1f);
                }
                else c.Translate(start, 0);
                c.DrawImage(image, source, SKRect.Create(0, 0, copyWidth, height), sampling, paint);
                c.Restore();
            }
            Veil(c, width, height, left);
        });

    private static void Veil(SKCanvas c, int width, int height, bool left)
    {
        var (from, to) = left ? (new SKPoint(width, 0), new SKPoint(0, 0)) : (new SKPoint(0, 0), new SKPoint(width, 0));
        using var shader = SKShader.CreateLinearGradient(from, to, [Palette.White.WithAlpha(0), Palette.White.WithAlpha(VeilAlpha)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, width, height, paint);
        // A soft shade right at the join, so the game reads as a lit stage in the room.
        var (inner, outer) = left ? (new SKPoint(width, 0), new SKPoint(width - 40, 0)) : (new SKPoint(0, 0), new SKPoint(40, 0));
        using var edge = SKShader.CreateLinearGradient(inner, outer, [Palette.Ink.WithAlpha(50), Palette.Ink.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var edgePaint = new SKPaint { Shader = edge };
        c.DrawRect(left ? width - 40 : 0, 0, 40, height, edgePaint);
    }
}
