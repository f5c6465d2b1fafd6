namespace Pelloria.Platform.Drawing;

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

    /// <summary>When set, may draw the picture bent rather than as a quad.</summary>
    public ISpriteBend? Bend { get; set; }

    private readonly WorldQuad[] flat = new WorldQuad[1];
    private readonly WorldMesh[] bent = new WorldMesh[1];
    private bool isBent;

    /// <summary>Convenience for the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>One quad while there is a sprite to see and it is not bent.</summary>
    public IReadOnlyList<WorldQuad> Quads()
    {
        isBent = false;
        if (Sprite == null || Color.A <= 0f) return Array.Empty<WorldQuad>();
        if (Bend?.Bent(this) is { } mesh)
        {
            bent[0] = mesh;
            isBent = true;
            return Array.Empty<WorldQuad>();
        }
        flat[0] = new WorldQuad(Sprite, Transform.LocalToWorld, Color, FlipX, FlipY);
        return flat;
    }

    /// <summary>The bent picture, when <see cref="Quads"/> found one this frame.</summary>
    public IReadOnlyList<WorldMesh> Meshes() => isBent ? bent : Array.Empty<WorldMesh>();
}
