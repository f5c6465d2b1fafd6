/*
 * Hands out full-screen sprites by name: each public getter pairs a name with a paint action, and
 * Make passes both to the one shared cache, with a factory that rasters at Width by Height.
 */
namespace Pelloria.Art;

/// <summary>Full-screen backgrounds (1080 by 1920 UI sprites), studio backdrops and photo frames.</summary>
public sealed class Backgrounds
{
    public const int Width = RoomPainter.W;
    public const int Height = RoomPainter.H;
    public const int StudioCount = 5;
    public const int FrameCount = 5;
    private readonly SpriteCache cache = new();

    public Sprite Get(SceneBackground scene) => Make($"Bg{scene}", c => BackgroundPainter.Scene(c, scene));

    public IReadOnlyList<Sprite> Studio() => Enumerable.Range(0, StudioCount).Select(i => Make($"Studio{i}", c => BackgroundPainter.Studio(c, i))).ToList();

    public IReadOnlyList<Sprite> Frames() => Enumerable.Range(0, FrameCount).Select(i => Make($"Frame{i}", c => BackgroundPainter.Frame(c, i))).ToList();

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    /// <summary>
    /// The name is also the cache key, so it must differ across all three families: BgStudio is a
    /// scene, Studio0 a backdrop.
    /// </summary>
    private Sprite Make(string name, Action<SkiaSharp.SKCanvas> draw) => cache.Get(name, () => Raster.Ui(name, Width, Height, draw));
}
