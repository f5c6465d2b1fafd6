using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// An item that goes on the girl: painted in figure pixels inside its layer's box, so it lands
/// in place on the layer; its grid icon shows the focus part of the same painting on a card.
/// </summary>
internal sealed record ItemArt(string Name, SKRect Box, Action<SKCanvas> Draw, SKRect? Focus = null, Action<SKCanvas>? Backdrop = null)
{
    public const int IconSize = 160;

    public Sprite Sprite() => Figure.Sprite(Name, Box, Figure.DensityOf(Box), Draw);

    public Sprite Icon(SKColor card) => Raster.Ui(Name + "Icon", IconSize, IconSize, c =>
    {
        IconCard.Paint(c, IconSize, card);
        var focus = Focus ?? Box;
        var inner = IconSize * 0.74f;
        var scale = Math.Min(inner / focus.Width, inner / focus.Height);
        c.Save();
        using var clip = Shapes.Circle(IconSize / 2f, IconSize / 2f - 2, IconSize / 2f - 12);
        c.ClipPath(clip, antialias: true);
        c.Translate(IconSize / 2f, IconSize / 2f - 2);
        c.Scale(scale);
        c.Translate(-focus.MidX, -focus.MidY);
        Backdrop?.Invoke(c);
        Draw(c);
        c.Restore();
    });
}
