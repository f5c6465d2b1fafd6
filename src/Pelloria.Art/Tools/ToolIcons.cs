using System.Numerics;

namespace Pelloria.Art;

/// <summary>
/// Tool and picker icons (UI, 200 px) and the same pictures as world tools that follow the
/// finger; both share one texture. Also the nine hair colour swatches.
/// </summary>
public sealed class ToolIcons
{
    public const int SwatchSize = 140;
    private readonly SpriteCache cache = new();

    public Sprite Icon(ToolKind kind) => cache.Get($"Tool{kind}", () =>
        Raster.Ui($"Tool{kind}", ToolPainter.Size, ToolPainter.Size, c => ToolPainter.Paint(c, kind)));

    /// <summary>The tool as a world object, drawn at its painted size on the design.</summary>
    public Sprite World(ToolKind kind) => cache.Get($"ToolWorld{kind}", () =>
        new Sprite($"ToolWorld{kind}", Icon(kind).Texture, new Vector2(0.5f, 0.5f), Style.WorldPixelsPerUnit));

    /// <summary>The hair salon's shower head, which the child drags over the hair.</summary>
    public Sprite HandShower => cache.Get("HandShower", () =>
        Raster.World("HandShower", HandShowerPainter.Size, HandShowerPainter.Size, HandShowerPainter.Paint));

    /// <summary>Where the hand shower's water leaves its head, in world units from the sprite's middle.</summary>
    public static Vector2 HandShowerNozzle =>
        new((HandShowerPainter.Nozzle.X - HandShowerPainter.Size / 2f) / Style.WorldPixelsPerUnit,
            (HandShowerPainter.Size / 2f - HandShowerPainter.Nozzle.Y) / Style.WorldPixelsPerUnit);

    /// <summary>The colour buttons of the hair salon, by colour index 0 to 8.</summary>
    public IReadOnlyList<Sprite> Swatches() => Enumerable.Range(0, HairArt.Colours).Select(i => cache.Get($"Swatch{i}", () =>
        Raster.Ui($"Swatch{i}", SwatchSize, SwatchSize, c =>
        {
            IconCard.Paint(c, SwatchSize, Palette.Hair[i]);
            using var drop = Shapes.Heart(SwatchSize / 2f, SwatchSize / 2f + 4, 54);
            Ink.Soft(c, drop, Palette.Hair[i], Style.ThinOutline);
            Ink.Gloss(c, drop);
        }))).ToList();

    internal IReadOnlyList<Sprite> Painted() => cache.All();
}
