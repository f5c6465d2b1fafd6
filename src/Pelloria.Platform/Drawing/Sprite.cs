using System.Numerics;

namespace Pelloria.Platform.Drawing;

/// <summary>
/// A region of a texture with a pivot and a pixels-per-unit scale. The pivot is normalised
/// (0,0 bottom left, 1,1 top right), so a strand whose root is at its bottom centre has pivot (0.5, 0).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Vector2 pivot, float pixelsPerUnit = 100f)
        : this(name, texture, new RectI(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit)
    {
    }

    public Sprite(string name, Texture texture, RectI region, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>Pixel region inside the texture, origin top left.</summary>
    public RectI Region { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    public override string ToString() => Name;
}
