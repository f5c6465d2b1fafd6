namespace Pelloria.Art;

/// <summary>Buttons, panels, coins, locks, stars, achievements and the logo, painted at their design size.</summary>
public sealed class UiKit
{
    public const int Achievements = 7;
    public const int AchievementSize = 180;

    /// <summary>The size of the big Home and Next: about 2 cm tall on a laptop at the default window.</summary>
    public const int WayWidth = 400;
    public const int WayHeight = 220;

    /// <summary>The share of the big Home and Next that the glyph takes at the left; the word has the rest.</summary>
    public const float WayGlyphShare = 0.42f;
    private readonly SpriteCache cache = new();

    public Sprite Get(UiPiece piece) => cache.Get($"Ui{piece}", () =>
    {
        var (w, h) = UiPainter.SizeOf(piece);
        return Raster.Ui($"Ui{piece}", w, h, c => UiPainter.Paint(c, piece, w, h));
    });

    /// <summary>Achievement icon i (0 to 6), bright when complete and grey while not.</summary>
    public Sprite Achievement(int i, bool complete) => cache.Get($"Achievement{i}{(complete ? "On" : "Off")}", () =>
        Raster.Ui($"Achievement{i}{(complete ? "On" : "Off")}", AchievementSize, AchievementSize, c => AchievementPainter.Paint(c, i, complete, AchievementSize)));

    /// <summary>A button's picture, white on clear, painted at the size a button shows it.</summary>
    public Sprite Glyph(Glyph glyph) => cache.Get($"Glyph{glyph}", () =>
        Raster.Ui($"Glyph{glyph}", GlyphPainter.Size, GlyphPainter.Size, c => GlyphPainter.Paint(c, glyph, GlyphPainter.Size)));

    /// <summary>The 64 by 64 window icon.</summary>
    public Texture WindowIcon => AppIcon(64);

    /// <summary>The sizes the launcher's icon is installed in.</summary>
    public static readonly int[] AppIconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The game's icon (a heart on a pink card) painted at the size it is shown at.</summary>
    public Texture AppIcon(int size) => cache.Get($"AppIcon{size}", () => Raster.Ui($"AppIcon{size}", size, size, c =>
    {
        c.Scale(size / 160f);
        IconCard.Paint(c, 160, Palette.Pink);
        using var heart = Shapes.Heart(80, 84, 80);
        Ink.Soft(c, heart, Palette.PinkDeep);
        Ink.Gloss(c, heart);
    })).Texture;

    internal IReadOnlyList<Sprite> Painted() => cache.All();
}
