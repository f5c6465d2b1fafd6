/*
 * Measures four batches of sprites and then the sounds on one kit, printing milliseconds and MiB
 * for each and a total. Run hands each batch to Time, which clocks it while Paint adds up the
 * pixel bytes. The batches share the kit and Paint skips textures already painted, so each batch
 * counts only what earlier ones left, and changing their order changes the figures.
 */
using System.Diagnostics;

namespace Pelloria.Art;

/// <summary>Times painting the whole kit once on this thread and reports the memory the pixels hold.</summary>
public static class ArtBenchmark
{
    public static void Run(TextWriter output)
    {
        var kit = new ArtKit();
        var menu = Time(() => Paint([kit.Backgrounds.Get(SceneBackground.Menu), kit.Ui.Get(UiPiece.SplashLogo), kit.Ui.Get(UiPiece.PillButton),
            kit.Ui.Get(UiPiece.SoundOn), kit.Ui.Get(UiPiece.CoinBar)]));
        output.WriteLine($"menu screen art: {menu.Ms} ms, {menu.Bytes / 1048576.0:F1} MiB");
        var girls = Time(() => Paint(Enumerable.Range(0, GirlCatalog.Count).SelectMany(g =>
            kit.Girls.Layers(g).Select(l => l.Sprite).OfType<Sprite>().Concat(kit.HairLayout.All(g).Select(s => s.Sprite))).ToList()));
        output.WriteLine($"all girls in default look: {girls.Ms} ms, {girls.Bytes / 1048576.0:F1} MiB");
        var hair = Time(() => Paint(HairArt.Styles.SelectMany(kit.Hair.StyleSprites).ToList()));
        output.WriteLine($"hair 3 styles x 9 colours: {hair.Ms} ms, {hair.Bytes / 1048576.0:F1} MiB");
        var rest = Time(() => Paint(Everything(kit)));
        output.WriteLine($"every other sprite: {rest.Ms} ms, {rest.Bytes / 1048576.0:F1} MiB");
        var sound = Stopwatch.StartNew();
        var samples = kit.Sounds.All().Sum(c => (long)c.Samples.Length);
        output.WriteLine($"all sounds: {sound.ElapsedMilliseconds} ms, {samples * 4 / 1048576.0:F1} MiB");
        var total = menu.Bytes + girls.Bytes + hair.Bytes + rest.Bytes + samples * 4;
        output.WriteLine($"total: {menu.Ms + girls.Ms + hair.Ms + rest.Ms + sound.ElapsedMilliseconds} ms, {total / 1048576.0:F1} MiB held");
    }

    /// <summary>
    /// May overlap the earlier batches; Paint's filter is what makes the result "every other
    /// sprite" in the report.
    /// </summary>
    internal static IReadOnlyList<Sprite> Everything(ArtKit kit) =>
    [
        .. Enum.GetValues<MakeupKind>().SelectMany(k => kit.Makeup.Items(k).Concat(kit.Makeup.Icons(k))),
        .. Enum.GetValues<WardrobeKind>().SelectMany(k => kit.Wardrobe.Items(k).Concat(kit.Wardrobe.Icons(k))),
        .. kit.Families().Values.SelectMany(v => v),
    ];

    /// <summary>Paints the textures not painted yet and returns the bytes they now hold.</summary>
    private static long Paint(IReadOnlyList<Sprite> sprites)
    {
        var bytes = 0L;
        // Sprites can share a texture, so a 40,000-byte one used by three sprites adds 40,000, not
        // 120,000. Reading Pixels is what triggers the painting.
        foreach (var texture in sprites.Select(s => s.Texture).DistinctBy(t => t.Id).Where(t => !t.IsPainted))
            bytes += texture.Pixels.Length;
        return bytes;
    }

    private static (long Ms, long Bytes) Time(Func<long> work)
    {
        var watch = Stopwatch.StartNew();
        // Must run before the tuple is built, since the elapsed time is read first there.
        var bytes = work();
        return (watch.ElapsedMilliseconds, bytes);
    }
}
