/*
 * Turns a wardrobe kind and item number into a full sprite or a grid icon. Items and Icons both go
 * through Art, which bundles the name, layer box, paint action and optional focus rectangle into
 * an ItemArt, and keep the results in one shared cache under different keys.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The wardrobe's items and their grid icons: 8 dresses and 6 of each accessory. Every item is
/// the size of its layer on the girl (DressSp, CrownSp...), so it lands in place when put on.
/// </summary>
public sealed class WardrobeCatalog
{
    /// <summary>
    /// Items use keys such as Dress0 and icons Dress0Icon; without the suffix the two would share
    /// an entry.
    /// </summary>
    private readonly SpriteCache cache = new();

    /// <summary>
    /// Sets the range of i the painters receive. Raising it also needs palette entries and shapes
    /// for the new numbers, as many of their switches have a default.
    /// </summary>
    public static int Count(WardrobeKind kind) => kind == WardrobeKind.Dress ? 8 : 6;

    public IReadOnlyList<Sprite> Items(WardrobeKind kind) =>
        Enumerable.Range(0, Count(kind)).Select(i => cache.Get($"{kind}{i}", () => Art(kind, i).Sprite())).ToList();

    public IReadOnlyList<Sprite> Icons(WardrobeKind kind) =>
        Enumerable.Range(0, Count(kind)).Select(i => cache.Get($"{kind}{i}Icon", () => Art(kind, i).Icon(Card(kind)))).ToList();

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    private static SKColor Card(WardrobeKind kind) => ((int)kind % 3) switch { 0 => Palette.Pink, 1 => Palette.Lilac, _ => Palette.Mint };

    /// <summary>The layer box each category's items are painted in.</summary>
    internal static SKRect Box(WardrobeKind kind) => kind switch
    {
        WardrobeKind.Dress => Figure.Dress,
        WardrobeKind.Crown => Figure.Crown,
        WardrobeKind.Earring => Figure.Earrings,
        WardrobeKind.Bracelet => Figure.Bracelets,
        WardrobeKind.Gloves => Figure.Gloves,
        WardrobeKind.Wand => Figure.Wand,
        WardrobeKind.Necklace => Figure.Necklace,
        WardrobeKind.Shrug => Figure.Shrug,
        _ => Figure.Shoes,
    };

    /// <summary>
    /// For paired kinds this frames only the one at positive x, in figure pixels: the earring at
    /// 214 lies within 160 to 270. Null means no focus rectangle is given.
    /// </summary>
    private static SKRect? Focus(WardrobeKind kind) => kind switch
    {
        WardrobeKind.Earring => new SKRect(160, 430, 270, 560),
        WardrobeKind.Bracelet or WardrobeKind.Gloves => new SKRect(95, 915, 205, 1050),
        WardrobeKind.Shoes => new SKRect(5, 1345, 105, 1495),
        _ => null,
    };

    private static ItemArt Art(WardrobeKind kind, int i)
    {
        // Unlisted kinds fall to shoes, as in Box, so a new kind needs an entry in both. The
        // lambdas hold i and paint only when called.
        Action<SKCanvas> draw = kind switch
        {
            WardrobeKind.Dress => c => DressPainter.Dress(c, i),
            WardrobeKind.Crown => c => AccessoryPainter.Crown(c, i),
            WardrobeKind.Earring => c => AccessoryPainter.Earring(c, i),
            WardrobeKind.Bracelet => c => AccessoryPainter.Bracelet(c, i),
            WardrobeKind.Gloves => c => AccessoryPainter.Gloves(c, i),
            WardrobeKind.Wand => c => AccessoryPainter.Wand(c, i),
            WardrobeKind.Necklace => c => AccessoryPainter.Necklace(c, i),
            WardrobeKind.Shrug => c => AccessoryPainter.Shrug(c, i),
            _ => c => AccessoryPainter.Shoes(c, i),
        };
        return new ItemArt($"{kind}{i}", Box(kind), draw, Focus(kind));
    }
}
