/*
 * Serves flooded, oversized and dripping catalogues to the promo window and the gif panel, and
 * checks the limits that hold them: entries read, picture side, files and bytes cached, and time.
 * The end-to-end tests set up answers on a PromoWorld, start a host, step frames until a condition
 * holds, then assert on the data folder, the log and the components. Answers must be served before
 * the host starts, and hosts from one world share its folder, so a second start meets the first
 * one's cache. The panel's loading state is read through its type, not an instance, so it is
 * shared by hosts in the process. The remaining tests call the version rule, the picture scaler
 * and the cache directly.
 */
using Kilnpoint.SelfCrossPromo;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Panel = Kilnpoint.SelfCrossPromo.GifCrossPromotionHandler_CB;

namespace Pelloria.Tests.CrossPromo;

/// <summary>Catalogues and pictures a hostile server might send, against both promo components
/// with their work on real worker threads.</summary>
public class HostileCatalogueTests
{
    private static SelfCrossPromotionHandler Window(TestHost host) => host.Engine.Find("SelfCrossPromo")!.GetComponent<SelfCrossPromotionHandler>()!;

    private static TestHost WindowAndPanel(PromoWorld w) => w.StartAfterLoaders(f =>
    {
        CrossPromoPlaces.Window(f.Ui);
        CrossPromoPlaces.Panel(f.Ui);
    });

    /// <summary>
    /// Waits for both halves. isLooding being false is not enough alone, since it says nothing of
    /// whether a catalogue was read, so videoLinks must exist too. The window is looked up again in
    /// each frame.
    /// </summary>
    private static void UntilLoaded(TestHost host) =>
        PromoWorld.Until(host, () => !Panel.isLooding && Panel.videoLinks != null && Window(host).CurrentDescriptor != null, "both catalogues loaded");

    /// <summary>
    /// Fills all four bytes of each pixel with 200, so a picture is width * height * 4 bytes before
    /// encoding. The same size gives the same picture, which lets a test compare files with a newly
    /// made one.
    /// </summary>
    private static byte[] Picture(int width, int height) => new FakeImageCodec().EncodePng(new CapturedImage(width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray()));

    /// <summary>
    /// Writes the JSON by hand so a test can send entries the normal descriptor builder would not.
    /// Doubled braces are literal ones: Entries(1, 2, _ =&gt; "{}") gives
    /// {"Version":1,"AppsList-Android":[{},{}]}. The entry function receives the position, from 0.
    /// </summary>
    private static string Entries(int version, int count, Func<int, string> entry) =>
        $"{{\"Version\":{version},\"AppsList-Android\":[{string.Join(",", Enumerable.Range(0, count).Select(entry))}]}}";

    [Fact]
    public void Sixty_thousand_empty_entries_are_read_only_to_the_cap_now_and_at_every_later_start()
    {
        using var w = new PromoWorld(realWorkers: true);
        var flood = Entries(1, 60_000, _ => "{}");
        w.Server.Serve(PromoWorld.SelfPath, flood);
        w.Server.Serve(PromoWorld.GifPath, flood);
        var host = WindowAndPanel(w);
        UntilLoaded(host);
        Assert.Equal(CrossPromoDescriptor.MaxEntries, Window(host).CurrentDescriptor!.AppsCount);
        Assert.Equal(CrossPromoDescriptor.MaxEntries, Panel.imagesList.Count);
        // The message carries the number as text, so changing MaxEntries from 200 means changing
        // this line as well.
        Assert.True(host.Engine.Log.Contains("the catalogue lists 60000 games; only the first 200 are read"));

        // The cached flood, offline: read to the cap again.
        w.Network.IsReachable = false;
        // The same world means the same data folder, so with the network off this start can only
        // read what the first one cached.
        var offline = WindowAndPanel(w);
        PromoWorld.Until(offline, () => !Panel.isLooding && Panel.imagesList.Count > 0, "the cached catalogue");
        Assert.Equal(CrossPromoDescriptor.MaxEntries, Panel.imagesList.Count);
        Assert.Equal(0, offline.Engine.ErrorCount);
    }

    [Fact]
    public void Pictures_over_2048_px_a_side_are_refused_and_the_largest_allowed_is_kept_and_shown_fitted()
    {
        using var w = new PromoWorld(realWorkers: true);
        // Order matters: a cached file is numbered by its game's position, so "wide" is 0, "tall"
        // is 1 and "large" is 2 in the checks below.
        string[] ids = ["wide", "tall", "large"];
        w.Serve(PromoWorld.SelfPath, 1, ids);
        w.Serve(PromoWorld.GifPath, 1, ids);
        // These replace the small pictures that w.Serve has just put at the same paths, so they
        // must come after it. Each of the first two breaks the limit by one pixel on one side
        // only, which shows that both sides are checked.
        w.Server.Serve(w.PicturePath("wide"), Picture(PromoPicture.MaxSourceSide + 1, 2));
        w.Server.Serve(w.PicturePath("tall"), Picture(2, PromoPicture.MaxSourceSide + 1));
        w.Server.Serve(w.PicturePath("large"), Picture(PromoPicture.MaxSourceSide, 480));
        var host = WindowAndPanel(w);
        UntilLoaded(host);
        PromoWorld.Until(host, () => File.Exists(w.File("SelfCrossPromo_2.png")) && File.Exists(w.File("StaticAds_2.jpg")), "the largest picture cached");

        var codec = new FakeImageCodec();
        foreach (var cached in new[] { "SelfCrossPromo_{0}.png", "StaticAds_{0}.jpg" })
        {
            Assert.False(File.Exists(w.File(string.Format(cached, 0))));
            Assert.False(File.Exists(w.File(string.Format(cached, 1))));
            var kept = codec.Decode(File.ReadAllBytes(w.File(string.Format(cached, 2))))!;
            // The width is the longer side and shrinks to ShownMaxSide; the height shrinks by the
            // same ratio in whole-number arithmetic. The cached file is therefore the fitted
            // picture, not the one downloaded.
            Assert.Equal((PromoPicture.ShownMaxSide, 480 * PromoPicture.ShownMaxSide / PromoPicture.MaxSourceSide), (kept.Width, kept.Height));
        }
        Assert.True(host.Engine.Log.Contains($"larger than {PromoPicture.MaxSourceSide} px a side"));

        // Whichever game the window picked, a picture it shows is no larger than it is shown.
        PromoWorld.Until(host, () => Window(host).id.Length > 0, "a game picked");
        // The window may pick any of the three games. Only "large" has a usable picture, so the
        // image must be found exactly when that one was picked.
        Assert.Equal(Window(host).id == "large", host.Engine.Find("PromoImage") != null);
        var panel = host.Engine.Find("GifPromoPanel")!.GetComponent<Panel>()!;
        // The second condition ends the wait when the panel is on a refused game, which has no
        // picture to wait for. The width check below then runs only if a sprite is there.
        PromoWorld.Until(host, () => panel.PromoImage!.GetComponent<Image>()!.Sprite != null || panel.id != "large", "the panel's first picture");
        if (panel.PromoImage!.GetComponent<Image>()!.Sprite is { } shown) Assert.Equal(PromoPicture.ShownMaxSide, shown.Texture.Width);
    }

    [Fact]
    public void The_caches_keep_no_more_pictures_than_a_catalogue_keeps_games_and_no_more_bytes_than_their_cap()
    {
        using var w = new PromoWorld(realWorkers: true);
        // Games past the cap, each with a picture of its own; and ones left by an older, longer catalogue.
        var many = Entries(1, CrossPromoDescriptor.MaxEntries + 50, i => $"{{\"Id\":\"g{i}\",\"IconUrl\":\"{w.Server.Url("/small.png")}\"}}");
        w.Server.Serve("/small.png", Picture(4, 2));
        w.Server.Serve(PromoWorld.SelfPath, many);
        // Position 2530 is far past the 200 entries that are kept. Unless the cache removes it,
        // the count below comes to 201.
        File.WriteAllBytes(w.File("SelfCrossPromo_2530.png"), Picture(4, 2));
        var host = w.Start(f => CrossPromoPlaces.Window(f.Ui));
        PromoWorld.Until(host, () => Window(host).id.Length > 0, "the window's icons");
        Assert.Equal(CrossPromoDescriptor.MaxEntries, Directory.GetFiles(w.Data, "SelfCrossPromo_*.png").Length);

        // Big pictures fill the cache's bytes before its count.
        var big = Picture(PromoPicture.ShownMaxSide, PromoPicture.ShownMaxSide);
        // Whole pictures that fit under the byte cap, rounded down: with a cap of 10 and pictures
        // of 3, three fit and a fourth would make 12. The picture is already at the shown size, so
        // the length measured here can stand for the stored one.
        var fit = (int)(PromoCache.MaxBytes / big.Length);
        w.Server.Serve("/big.png", big);
        w.Server.Serve(PromoWorld.GifPath, Entries(1, fit + 10, i => $"{{\"Id\":\"g{i}\",\"IconUrl\":\"{w.Server.Url("/big.png")}\"}}"));
        var panel = w.StartAfterLoaders(f => CrossPromoPlaces.Panel(f.Ui));
        // Waits for all fit + 10 games, because those whose picture finds no room still stay in
        // the panel's list. The number must remain within the entry cap or this wait times out.
        PromoWorld.Until(panel, () => !Panel.isLooding && Panel.videoLinks?.Count == fit + 10, "the panel's pictures");
        var files = Directory.GetFiles(w.Data, "StaticAds_*.jpg");
        Assert.Equal(fit, files.Length);
        Assert.True(files.Sum(f => new FileInfo(f).Length) <= PromoCache.MaxBytes);
        Assert.True(panel.Engine.Log.Contains("is not cached: the cache holds"));
    }

    [Fact]
    public void A_revision_from_the_future_is_taken_once_and_then_gives_way_to_the_next_ordinary_one()
    {
        using var w = new PromoWorld();
        var descriptor = w.File(SelfCrossPromoUtils.MORE_APPS_FILENAME);
        // Each start shows the cached catalogue, then asks once for a newer one.
        void Start(int version, string id, bool taken)
        {
            var text = w.Serve(PromoWorld.SelfPath, version, id);
            var host = w.Start(f => CrossPromoPlaces.Window(f.Ui).logOn = true);
            // A taken catalogue is proved by the cached text and the game shown. A refused one
            // changes neither, so its only sign is a log line.
            if (taken) PromoWorld.Until(host, () => File.Exists(descriptor) && File.ReadAllText(descriptor) == text && Window(host).id == id, $"version {version} taken");
            else PromoWorld.UntilLogged(host, "SelfCrossPromo: Downloaded version is not new.");
        }

        // With nothing cached, 3 is taken. The largest int beats 3, but a second catalogue with
        // that number is refused. Then 4 replaces it although it is smaller, and 3 is refused
        // because ordinary order applies again.
        Start(3, "a", taken: true);
        Start(int.MaxValue, "future", taken: true);
        Start(int.MaxValue, "future again", taken: false);
        Start(4, "b", taken: true);
        Start(3, "c", taken: false);
    }

    [Fact]
    public void A_catalogue_that_drips_ends_at_the_time_limit_and_the_log_says_why()
    {
        using var w = new PromoWorld(timeoutSeconds: 1);
        // The time limit covers the whole answer, so bytes that keep trickling in do not extend
        // it.
        w.Server.Drip(PromoWorld.SelfPath, new byte[60], TimeSpan.FromSeconds(1));
        var host = w.Start(f => CrossPromoPlaces.Window(f.Ui));
        PromoWorld.UntilLogged(host, "SelfCrossPromo: descriptor download failed: no whole answer from 127.0.0.1 within 1 s");
        Assert.False(File.Exists(w.File(SelfCrossPromoUtils.MORE_APPS_FILENAME)));
    }

    /// <summary>
    /// Between ordinary numbers only a strictly greater one is newer, so 3 against 3 is not. A
    /// cached int.MaxValue gives way to 1, but not to int.MaxValue - 1, so an extreme number cannot
    /// replace another extreme one.
    /// </summary>
    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(2, 3, false)]
    [InlineData(int.MaxValue, 3, true)]
    [InlineData(int.MaxValue, int.MaxValue, false)]
    [InlineData(int.MaxValue - 1, int.MaxValue, false)]
    [InlineData(1, int.MaxValue, true)]
    [InlineData(20261225, 20261224, true)]
    public void Which_revision_is_newer(int downloaded, int cached, bool newer) =>
        Assert.Equal(newer, PromoVersion.IsNewer(downloaded, cached));

    [Fact]
    public void A_fitted_picture_keeps_its_shape_and_its_see_through_edges_keep_their_colour()
    {
        // Every other pixel red, the rest see-through black; 8 x 2, halved on each side.
        var rgba = new byte[8 * 2 * 4];
        // Starts at the second pixel and moves two pixels at a time, setting red and alpha. Each 2
        // x 2 block then holds two opaque red pixels and two clear ones.
        for (var i = 4; i < rgba.Length; i += 8) (rgba[i], rgba[i + 3]) = (255, 255);
        var fitted = PictureScale.Fit(new CapturedImage(8, 2, rgba), 4);
        Assert.Equal((4, 1), (fitted.Width, fitted.Height));
        // Alpha is the plain average, 510 / 4 = 127 rounded down. Red stays 255 because colour is
        // weighted by alpha; a plain average would darken it to 127.
        Assert.All(fitted.Rgba.Chunk(4), px => Assert.Equal(new byte[] { 255, 0, 0, 127 }, px));
        var small = new CapturedImage(3, 3, new byte[36]);
        // A picture already within the limit comes back as the same object, not a copy.
        Assert.Same(small, PictureScale.Fit(small, 4));
    }

    [Fact]
    public void The_loader_and_the_window_writing_the_same_icon_at_once_both_succeed()
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-cache-").FullName;
        try
        {
            var cache = new PromoCache(folder, "SelfCrossPromo_", ".png");
            var notes = new System.Collections.Concurrent.ConcurrentQueue<string>();
            var stored = new bool[64];
            // All 64 calls write position 1 at once. Each iteration sets only its own slot of the
            // array, so the results need no lock, while the notes arrive from several threads and
            // need the concurrent queue.
            Parallel.For(0, stored.Length, i => stored[i] = cache.Store(1, Picture(40, 40), notes.Enqueue));
            Assert.True(stored.All(ok => ok), string.Join("\n", notes));
            // Success alone could hide a file mixed from two writers, so the bytes must equal one
            // whole picture.
            Assert.Equal(Picture(40, 40), File.ReadAllBytes(cache.PathOf(1)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
