using System.Numerics;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Strand sprites in three styles and nine colours, the 24-entry preset sheets of the three
/// curl levels and the hair mass behind the head. Pivot at the root (0.5, 0); the sprite's up
/// axis points from root to tip, so a strand hanging straight down is turned by 180 degrees.
/// </summary>
public sealed class HairArt
{
    public const string Straight = "Straight";
    public const string Curl1 = "Curl1";
    public const string Curl2 = "Curl2";
    public const int Colours = 9;
    public const int PresetSize = 24;

    public static readonly IReadOnlyList<string> Styles = [Straight, Curl1, Curl2];

    /// <summary>Block of each preset colour 0 to 7 in a preset sheet (three entries per block).</summary>
    public static readonly IReadOnlyList<int> PresetBlocks = [0, 1, 2, 3, 5, 6, 7, 4];

    private readonly SpriteCache cache = new();
    private readonly StrandMixes mixes = new();

    /// <summary>Painted length of a strand at y scale 1, in world units.</summary>
    public static float StrandLength => StrandPainter.Length / Style.WorldPixelsPerUnit;

    public Sprite Strand(string style, int colour) => Strand(style, colour, 0);

    /// <summary>The style sprites by colour index 0 to 8, as a scene's style arrays hold them.</summary>
    public IReadOnlyList<Sprite> StyleSprites(string style) =>
        Enumerable.Range(0, Colours).Select(c => Strand(style, c)).ToList();

    /// <summary>The preset sheet of a curl level: entry 3 × block + column shows the block's colour.</summary>
    public IReadOnlyList<Sprite> PresetSheet(int curl)
    {
        var sheet = new Sprite[PresetSize];
        for (var colour = 0; colour < PresetBlocks.Count; colour++)
            for (var column = 0; column < 3; column++)
                sheet[3 * PresetBlocks[colour] + column] = Strand(Styles[curl], colour, column);
        return sheet;
    }

    public Sprite BackHair(int colour) => cache.Get($"BackHair{colour}", () =>
        Figure.Sprite($"BackHair{colour}", Figure.HairBack, 1f, c => StrandPainter.BackHair(c, Palette.Hair[colour])));

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    /// <summary>A streak of the colour's own family for the accent strands: lighter on dark hair, deeper on light
    /// hair, in the slender cut of the style.</summary>
    public Sprite Streak(string style, int colour)
    {
        Check(style);
        // The slender cut of the strand: a streak is a fine lock among her hair, never a band over it.
        var name = $"Streak{style}{colour}";
        return cache.Get(name, () => Make(name, StrandCut.Streak(style), StreakColour(Palette.Hair[colour]), Palette.Hair.Select(StreakColour)));
    }

    /// <summary>The same hue, brighter on dark hair and richer on light hair, so the streak stays in her colour family.</summary>
    internal static SKColor StreakColour(SKColor hair)
    {
        hair.ToHsv(out var h, out var s, out var v);
        return v < 75f
            ? SKColor.FromHsv(h, s * 0.85f, Math.Min(100f, v + 32f))
            : SKColor.FromHsv(h, Math.Min(100f, s * 1.25f + 12f), v * 0.8f);
    }

    private Sprite Strand(string style, int colour, int column)
    {
        Check(style);
        var name = column == 0 ? $"{style}{colour}" : $"{style}{colour}_{column}";
        return cache.Get(name, () => Make(name, StrandCut.Strand(style, column), Palette.Hair[colour], Palette.Hair));
    }

    private static void Check(string style)
    {
        if (!Styles.Contains(style))
            throw new ArgumentException($"unknown hair style {style}", nameof(style));
    }

    /// <summary>A strand sprite of the cut in the colour; <paramref name="family"/> holds every colour the cut is
    /// painted in, so colours that share their shines are mixed from one pair of paintings.</summary>
    private Sprite Make(string name, StrandCut cut, SKColor colour, IEnumerable<SKColor> family)
    {
        var texture = mixes.For(cut, colour, family) is { } mix
            ? new Texture(name, cut.Width, StrandPainter.Length, () => mix.Paint(colour, false), () => mix.Paint(colour, true))
            : Raster.Texture(name, cut.Width, StrandPainter.Length, c => StrandPainter.Paint(c, cut, colour, StrandPainter.Shines(colour)));
        return new Sprite(name, texture, new Vector2(0.5f, 0f), Style.WorldPixelsPerUnit);
    }
}
