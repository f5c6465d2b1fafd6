using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The face spa's pictures. Face layers (foam, mask, fruit on the face, drops) are painted in
/// the girl's head box, so placed at <see cref="FaceOffset"/> they sit on her face; tools are
/// world sprites drawn at their painted size.
/// </summary>
public sealed class SpaCatalog
{
    public const int FruitKinds = 5;
    public const int ToolSize = 240;
    private readonly SpriteCache cache = new();

    /// <summary>Offset of the face layers from the girl's root, in world units.</summary>
    public static System.Numerics.Vector2 FaceOffset => Figure.Offset(Figure.Head);

    /// <summary>Offset of the fruit-on-face sprites from the girl's root.</summary>
    public static System.Numerics.Vector2 EyeOffset => Figure.Offset(Figure.EyeBand);

    public IReadOnlyList<Sprite> PlateFruits() => Enumerable.Range(0, FruitKinds).Select(k =>
        Tool($"PlateFruit{k}", c => SpaPainter.Plate(c, ToolSize, k))).ToList();

    public IReadOnlyList<Sprite> FaceFruits() => Enumerable.Range(0, FruitKinds).Select(k =>
        Face($"FaceFruit{k}", Figure.EyeBand, c => SpaPainter.FaceFruit(c, k))).ToList();

    /// <summary>A little bowl of mixed slices, the fruit step's picture.</summary>
    public Sprite FruitBowl => Tool("FruitBowl", c => SpaPainter.Bowl(c, ToolSize));

    public Sprite Soap => Tool("Soap", c => SpaPainter.Soap(c, ToolSize));
    public Sprite SoapFoam => Face("SoapFoam", Figure.Head, SpaPainter.Foam);
    public Sprite Mask => Face("FaceMask", Figure.Head, SpaPainter.Mask);
    public Sprite MaskBrush => Tool("MaskBrush", c => SpaPainter.MaskBrush(c, ToolSize));
    public Sprite Towel => Tool("Towel", c => SpaPainter.Towel(c, ToolSize, ToolSize));
    public Sprite Steamer => Tool("Steamer", c => SpaPainter.Steamer(c, ToolSize));

    public IReadOnlyList<Sprite> Showers() =>
        [Tool("Shower1", c => SpaPainter.Shower(c, ToolSize, Palette.Sky)), Tool("Shower2", c => SpaPainter.Shower(c, ToolSize, Palette.Pink))];

    public Sprite ShowerWater => cache.Get("ShowerWater", () => Raster.World("ShowerWater", 160, 300, c => SpaPainter.Stream(c, 160, 300)));
    public Sprite Steam => cache.Get("Steam", () => Raster.World("Steam", 220, 360, c => SpaPainter.Steam(c, 220, 360)));

    /// <summary>The spots of the face that the soap and the mask brush must pass over: offsets from
    /// the girl's root and sizes, in world units at scale 1.</summary>
    public static IReadOnlyList<(System.Numerics.Vector2 Offset, System.Numerics.Vector2 Size)> FaceSpots { get; } =
        SpaPainter.Spots.Select(b => (Figure.Offset(b), new System.Numerics.Vector2(b.Width, b.Height) / Style.WorldPixelsPerUnit)).ToList();

    /// <summary>The foam over face spot k; all of them together make the whole foam layer.</summary>
    public Sprite FoamDab(int k) => Dab("FoamDab", k, SpaPainter.Foam);

    /// <summary>The face mask over face spot k; all of them together make the whole mask.</summary>
    public Sprite MaskDab(int k) => Dab("MaskDab", k, SpaPainter.Mask);

    /// <summary>Water drops on the face: two scatterings, element 0 is the one a scene tests.</summary>
    public IReadOnlyList<Sprite> Drops() => Enumerable.Range(0, 2).Select(k => Face($"FaceDrops{k}", Figure.Head, c => SpaPainter.FaceDrops(c, k))).ToList();

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    private Sprite Tool(string name, Action<SKCanvas> draw) => cache.Get(name, () => Raster.World(name, ToolSize, ToolSize, draw));

    // A round daub of a face layer: the layer's own painting, clipped to a soft circle round the
    // spot, so neighbouring daubs overlap without a seam and all of them make the whole layer.
    private Sprite Dab(string name, int k, Action<SKCanvas> layer)
    {
        var box = SpaPainter.DabBox(k);
        return Face($"{name}{k}", box, c =>
        {
            using var round = Shapes.Oval(box.MidX, box.MidY, box.Width / 2, box.Height / 2);
            c.ClipPath(round, antialias: true);
            layer(c);
        });
    }

    private Sprite Face(string name, SKRect box, Action<SKCanvas> draw) => cache.Get(name, () => Figure.Sprite(name, box, Style.FaceDensity, draw));
}
