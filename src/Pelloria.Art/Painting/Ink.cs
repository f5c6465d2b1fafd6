using SkiaSharp;

namespace Pelloria.Art;

/// <summary>The house brush: soft gradient fills, one outline rule, gloss and soft shadows.</summary>
internal static class Ink
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a shape with a top-to-bottom gradient and strokes it with the house outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline = Style.Outline)
    {
        var b = path.Bounds;
        using (var fill = Fill(top))
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }
        if (outline > 0)
            Outline(canvas, path, Palette.OutlineFor(Palette.Mix(top, bottom, 0.5f)), outline);
    }

    /// <summary>A shape in one colour, lit from above: lighter on top, a shade deeper below.</summary>
    public static void Soft(SKCanvas canvas, SKPath path, SKColor color, float outline = Style.Outline) =>
        Shape(canvas, path, Palette.Lighter(color, 0.3f), Palette.Darker(color, 0.08f), outline);

    public static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var line = Stroke(color, width);
        canvas.DrawPath(path, line);
    }

    /// <summary>A white shine across the upper part of a shape, which makes it look round and pressable.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float strength = 0.55f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using var shine = Fill(SKColors.White);
        shine.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Top + b.Height * 0.5f),
            [SKColors.White.WithAlpha((byte)(255 * strength)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawOval(new SKRect(b.Left + b.Width * 0.12f, b.Top + b.Height * 0.04f, b.Right - b.Width * 0.12f, b.Top + b.Height * 0.5f), shine);
        canvas.Restore();
    }

    public static void Shadow(SKCanvas canvas, SKPath path, float dy = 6f, float blur = Style.ShadowBlur)
    {
        using var shade = Fill(new SKColor(0x50, 0x28, 0x46, Style.ShadowAlpha));
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(path, shade);
        canvas.Restore();
    }

    /// <summary>A soft glow of colour that fades out from the middle, for blush and light.</summary>
    public static void Glow(SKCanvas canvas, SKPoint centre, float rx, float ry, SKColor color)
    {
        using var glow = Fill(color);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(1, ry / rx);
        glow.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, rx, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(SKPoint.Empty, rx, glow);
        canvas.Restore();
    }

    public static void Dot(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var p = Fill(color);
        canvas.DrawCircle(x, y, r, p);
    }

    public static void Line(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var p = Stroke(color, width);
        canvas.DrawPath(path, p);
    }
}
