using System.Numerics;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The shared girl's geometry. Figure pixels are design pixels with x = 0 at the girl's middle,
/// y growing downwards from the top of her hair, and the root (between her feet) at (0, Height).
/// Every girl and every item that goes on her uses the same boxes, so items fit all girls.
/// </summary>
internal static class Figure
{
    public const float Height = 1500f;
    public const float EyeX = 88f;
    public const float EyeY = 400f;

    public static readonly SKRect HairBack = new(-290, 40, 290, 690);
    public static readonly SKRect Body = new(-200, 560, 200, 1500);
    public static readonly SKRect ArmLeft = new(-215, 650, -75, 1060);
    public static readonly SKRect ArmRight = new(75, 650, 215, 1060);
    public static readonly SKRect Head = new(-240, 150, 240, 625);
    public static readonly SKRect EyeBand = new(-180, 270, 180, 480);
    public static readonly SKRect LensLeft = new(-EyeX - 60, 340, -EyeX + 60, 465);
    public static readonly SKRect LensRight = new(EyeX - 60, 340, EyeX + 60, 465);
    public static readonly SKRect Cheeks = new(-200, 425, 200, 545);
    public static readonly SKRect Lips = new(-62, 492, 62, 566);
    public static readonly SKRect Dress = new(-265, 630, 265, 1250);
    public static readonly SKRect Shrug = new(-220, 640, 220, 900);
    public static readonly SKRect Necklace = new(-95, 610, 95, 780);
    public static readonly SKRect Crown = new(-140, 10, 140, 190);
    public static readonly SKRect Earrings = new(-255, 425, 255, 575);
    public static readonly SKRect Bracelets = new(-195, 945, 195, 1010);
    public static readonly SKRect Gloves = new(-205, 900, 205, 1055);
    public static readonly SKRect Wand = new(95, 690, 320, 1060);
    public static readonly SKRect Shoes = new(-135, 1340, 135, 1500);

    public static readonly SKPoint Neck = new(0, 630);
    public static readonly SKPoint ShoulderLeft = new(-100, 690);
    public static readonly SKPoint ShoulderRight = new(100, 690);
    public static readonly SKPoint HandLeft = new(-154, 1012);
    public static readonly SKPoint HandRight = new(154, 1012);

    /// <summary>World offset of a figure point from the girl's root.</summary>
    public static Vector2 ToWorld(SKPoint p) => new(p.X / Style.WorldPixelsPerUnit, (Height - p.Y) / Style.WorldPixelsPerUnit);

    public static Vector2 Offset(SKRect box) => ToWorld(new SKPoint(box.MidX, box.MidY));

    /// <summary>A sprite covering a figure box, painted in figure pixels at the given density.</summary>
    public static Sprite Sprite(string name, SKRect box, float density, Action<SKCanvas> draw)
    {
        var w = (int)MathF.Ceiling(box.Width * density);
        var h = (int)MathF.Ceiling(box.Height * density);
        var texture = Raster.Texture(name, w, h, canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(-box.Left, -box.Top);
            draw(canvas);
        });
        return new Sprite(name, texture, new Vector2(0.5f, 0.5f), Style.WorldPixelsPerUnit * density);
    }

    /// <summary>Density for a box: face boxes are denser for the close-up.</summary>
    public static float DensityOf(SKRect box) => box.Bottom <= Head.Bottom + 1 && box.Top >= Head.Top - 1 ? Style.FaceDensity : 1f;
}
