using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Pictures of pretend games for trying the promo window and panel: a gentle gradient, a big
/// shape and a name. Returned as straight-alpha RGBA so any codec can store them.
/// </summary>
public static class PromoArt
{
    private static readonly (string Name, SKColor Top, SKColor Bottom)[] Games =
    [
        ("Bubble Bakery", Palette.PinkLight, Palette.Pink),
        ("Star Garden", Palette.Mint, Palette.MintDeep),
        ("Moon Ponies", Palette.Lilac, Palette.LilacDeep),
    ];

    public static int Count => Games.Length;

    public static string Name(int game) => Games[game % Games.Length].Name;

    /// <summary>A picture of the game at the size given (an icon when square, a banner when wide).</summary>
    public static byte[] Picture(int game, int width, int height) =>
        Raster.Paint(width, height, c => Paint(c, Games[game % Games.Length], game % Games.Length, width, height));

    private static void Paint(SKCanvas c, (string Name, SKColor Top, SKColor Bottom) look, int shape, int w, int h)
    {
        // Icons keep round corners; a banner fills its box, as it is stored without transparency.
        using var back = Shapes.Round(new SKRect(0, 0, w, h), w > h ? 0f : Math.Min(w, h) * 0.16f);
        Ink.Shape(c, back, look.Top, look.Bottom, 0);
        var size = Math.Min(w, h);
        var (x, y) = w > h ? (h * 0.5f, h * 0.5f) : (w * 0.5f, h * 0.42f);
        using var mark = shape switch
        {
            0 => Shapes.Heart(x, y, size * 0.42f),
            1 => Shapes.Star(x, y, size * 0.3f, size * 0.13f),
            _ => Shapes.Flower(x, y, size * 0.24f),
        };
        Ink.Shape(c, mark, Palette.White, Palette.Cream, Style.ThinOutline);
        if (w > h) Lettering.Draw(c, look.Name, w * 0.66f, h * 0.57f, h * 0.14f, Palette.White, Palette.Ink);
        else Lettering.Draw(c, look.Name, w * 0.5f, h * 0.88f, h * 0.11f, Palette.White, Palette.Ink);
    }
}
