namespace Pelloria.Platform;

/// <summary>
/// Draws a sprite at its object's transform. World sprites draw by <see cref="SortingOrder"/>,
/// then z (farther first), then creation order.
/// </summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Convenience for the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>One quad while there is a sprite to see.</summary>
    public IEnumerable<WorldQuad> Quads()
    {
        if (Sprite == null || Color.A <= 0f) return Array.Empty<WorldQuad>();
        return new[] { new WorldQuad(Sprite, Transform.LocalToWorld, Color, FlipX, FlipY) };
    }
}
