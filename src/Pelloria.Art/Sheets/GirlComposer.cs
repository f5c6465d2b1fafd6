using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Draws a girl from the kit's own layer and strand data, the way a scene would place them.</summary>
internal static class GirlComposer
{
    /// <summary>Draws girl i with her root at (x, y) on the canvas, world units scaled to <paramref name="pixelsPerUnit"/>.</summary>
    public static void Draw(SKCanvas c, ArtKit kit, int girl, float x, float y, float pixelsPerUnit, IReadOnlyDictionary<string, Sprite>? dressed = null)
    {
        var items = new List<(int Order, Action Draw)>();
        foreach (var layer in kit.Girls.Layers(girl))
        {
            var sprite = dressed != null && dressed.TryGetValue(layer.Name, out var s) ? s : layer.Sprite;
            if (sprite == null || layer.Hidden)
                continue;
            items.Add((layer.Order, () => Place(c, sprite, x + layer.Offset.X * pixelsPerUnit, y - layer.Offset.Y * pixelsPerUnit, 0, 1, pixelsPerUnit)));
        }
        foreach (var strand in kit.HairLayout.All(girl))
        {
            var sprite = dressed != null && dressed.TryGetValue(strand.Name, out var s) ? s : strand.Sprite;
            items.Add((strand.SortOrder, () => Place(c, sprite, x + strand.Root.X * pixelsPerUnit, y - strand.Root.Y * pixelsPerUnit, strand.Rotation, strand.Length, pixelsPerUnit)));
        }
        foreach (var item in items.OrderBy(i => i.Order))
            item.Draw();
    }

    /// <summary>Draws a sprite with its pivot at (px, py), turned counter-clockwise by degrees and stretched in y.</summary>
    public static void Place(SKCanvas c, Sprite sprite, float px, float py, float degrees, float scaleY, float pixelsPerUnit)
    {
        using var image = Raster.ToImage(sprite.Texture);
        var k = pixelsPerUnit / sprite.PixelsPerUnit;
        var w = sprite.Region.Width * k;
        var h = sprite.Region.Height * k;
        c.Save();
        c.Translate(px, py);
        c.RotateDegrees(-degrees);
        c.Scale(1, scaleY);
        var dest = new SKRect(-sprite.Pivot.X * w, -(1 - sprite.Pivot.Y) * h, (1 - sprite.Pivot.X) * w, sprite.Pivot.Y * h);
        using var paint = new SKPaint { IsAntialias = true };
        var src = new SKRect(sprite.Region.X, sprite.Region.Y, sprite.Region.X + sprite.Region.Width, sprite.Region.Y + sprite.Region.Height);
        c.DrawImage(image, src, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        c.Restore();
    }
}
