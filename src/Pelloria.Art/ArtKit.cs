namespace Pelloria.Art;

/// <summary>
/// The whole art and sound kit. Building it paints nothing: each sprite is painted the first
/// time its pixels are read, and asking for the same item twice gives the same sprite.
/// </summary>
public sealed class ArtKit
{
    private static readonly Lazy<ArtKit> SharedKit = new(() => new ArtKit());

    public ArtKit()
    {
        Hair = new HairArt();
        HairLayout = new HairLayout(Hair);
        Makeup = new MakeupCatalog();
        Wardrobe = new WardrobeCatalog();
        Girls = new GirlArt(Makeup, Wardrobe, Hair);
    }

    public SpaCatalog Spa { get; } = new();
    public ToolIcons Tools { get; } = new();
    public ParticleArt Particles { get; } = new();
    public UiKit Ui { get; } = new();
    public Backgrounds Backgrounds { get; } = new();
    public SoundKit Sounds { get; } = new();

    /// <summary>The kit every scene shares, so each picture is painted once per run.</summary>
    public static ArtKit Shared => SharedKit.Value;

    public HairArt Hair { get; }
    public HairLayout HairLayout { get; }
    public MakeupCatalog Makeup { get; }
    public WardrobeCatalog Wardrobe { get; }
    public GirlArt Girls { get; }

    private readonly Dictionary<int, Sprite> portraits = new();

    /// <summary>Girl i's head and hair, as the card that asks before buying her shows her.</summary>
    public Sprite GirlPortrait(int girl)
    {
        lock (portraits)
        {
            if (portraits.TryGetValue(girl, out var known)) return known;
            const int size = 256;
            // The top of the figure: hair, face and shoulders.
            const float shown = 760f;
            var portrait = Raster.Ui($"GirlPortrait{girl}", size, size, c =>
            {
                c.Scale(size / shown);
                GirlComposer.Draw(c, this, girl, shown / 2, Figure.Height + 10f, Style.WorldPixelsPerUnit);
            });
            portraits[girl] = portrait;
            return portrait;
        }
    }

    /// <summary>The sprite families without a catalogue sheet of their own, by sheet name.</summary>
    internal IReadOnlyDictionary<string, IReadOnlyList<Sprite>> Families() => new Dictionary<string, IReadOnlyList<Sprite>>
    {
        ["girl-parts"] = Enumerable.Range(0, GirlCatalog.Count).SelectMany(g => Girls.Layers(g).Select(l => l.Sprite).OfType<Sprite>()
            .Append(Girls.ClosedEyes(g)).Concat(Makeup.ClosedEyes(g))).Distinct().ToList(),
        ["hair-presets"] = Enumerable.Range(0, 3).SelectMany(Hair.PresetSheet).Distinct().ToList(),
        ["spa"] = [.. Spa.PlateFruits(), Spa.FruitBowl, .. Spa.FaceFruits(), Spa.Soap, Spa.SoapFoam, Spa.Mask, Spa.MaskBrush, Spa.Towel, .. Spa.Showers(),
            Spa.ShowerWater, Spa.Steamer, Spa.Steam, .. Spa.Drops(),
            .. Enumerable.Range(0, SpaCatalog.FaceSpots.Count).SelectMany(k => new[] { Spa.FoamDab(k), Spa.MaskDab(k) })],
        ["tools"] = [.. Enum.GetValues<ToolKind>().Select(Tools.Icon), .. Tools.Swatches(), Tools.HandShower],
        ["particles"] = Enum.GetValues<ParticleKind>().Select(Particles.Get).ToList(),
        ["ui"] = [.. Enum.GetValues<UiPiece>().Select(Ui.Get), .. Enumerable.Range(0, UiKit.Achievements).SelectMany(i => new[] { Ui.Achievement(i, true), Ui.Achievement(i, false) }),
            new Sprite("WindowIcon", Ui.WindowIcon, new System.Numerics.Vector2(0.5f, 0.5f))],
        ["glyphs"] = Enum.GetValues<Glyph>().Select(Ui.Glyph).ToList(),
        ["backgrounds"] = Enum.GetValues<SceneBackground>().Select(Backgrounds.Get).ToList(),
        ["studio"] = [.. Backgrounds.Studio(), .. Backgrounds.Frames()],
    };
}
