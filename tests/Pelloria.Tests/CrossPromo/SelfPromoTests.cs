/*
 * Runs the promo window against catalogues served by a PromoWorld and checks what it caches,
 * shows, requests and opens. A test serves a descriptor and its pictures, starts a host, steps it
 * until a sprite, file or log line appears, then compares the data folder and the server's request
 * counts. Starting another host from the same world acts as a restart over the same cache, which
 * is how updates and offline starts are tested. Some tests add the loaders and the panel, and the
 * last one plays the ordinary game with its built-in settings.
 */
using Kilnpoint.SelfCrossPromo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.Parents;

namespace Pelloria.Tests.CrossPromo;

/// <summary>The promo window against a real catalogue server on the loopback address.</summary>
public class SelfPromoTests
{
    private const string DescriptorFile = SelfCrossPromoUtils.MORE_APPS_FILENAME;

    /// <summary>
    /// Builds one scene holding only the window. Logging is turned on because several tests wait
    /// for its messages; setUp runs after that, while the scene is still being built, so it can
    /// change the component before the first step.
    /// </summary>
    private static TestHost Window(PromoWorld w, Action<SelfCrossPromotionHandler>? setUp = null) => w.Start(f =>
    {
        var promo = CrossPromoPlaces.Window(f.Ui);
        promo.logOn = true;
        setUp?.Invoke(promo);
    });

    private static SelfCrossPromotionHandler Promo(TestHost host) => host.Engine.FindComponent<SelfCrossPromotionHandler>()!;

    /// <summary>
    /// The null-conditional chain lets the wait begin before the image can be found. It ends only
    /// when a sprite is set, so it must not be used where no picture is expected.
    /// </summary>
    private static void UntilShown(TestHost host) =>
        PromoWorld.Until(host, () => host.Engine.Find("PromoImage")?.GetComponent<Image>()?.Sprite != null, "the promo window");

    /// <summary>
    /// Reads by position among the kept games, not by identifier. It throws if the file is absent,
    /// so check that it exists first when an icon may be in the middle of being replaced.
    /// </summary>
    private static byte[] Icon(PromoWorld w, int i) => File.ReadAllBytes(w.File($"SelfCrossPromo_{i}.png"));

    [Fact]
    public void A_first_load_keeps_the_other_games_numbers_icons_by_kept_position_and_both_buttons_open_the_chosen_page()
    {
        using var w = new PromoWorld();
        // The game's own identifier sits second on purpose: dropping it moves g.two from position
        // 2 to 1 and g.three from 3 to 2, so numbering by the served position would fail the icon
        // checks.
        var text = w.Serve(PromoWorld.SelfPath, 3, "g.one", PromoWorld.OwnId, "g.two", "g.three");
        var host = Window(w);
        UntilShown(host);

        var promo = Promo(host);
        string[] kept = ["g.one", "g.two", "g.three"];
        Assert.Equal(3, promo.CurrentDescriptor!.AppsCount);
        // The descriptor is cached exactly as served, own game included; the filtering shows only
        // in AppsCount and the icons.
        Assert.Equal(text, File.ReadAllText(w.File(DescriptorFile)));
        for (var i = 0; i < 3; i++) Assert.Equal(PromoWorld.Picture(kept[i]), Icon(w, i));
        Assert.False(File.Exists(w.File("SelfCrossPromo_3.png")));
        Assert.Equal(0, w.Requests(w.PicturePath(PromoWorld.OwnId)));
        // The pick is random, so the test ties the number to the identifier through the kept list
        // and does not expect a particular game.
        Assert.Equal(kept[promo.randomNumberofApps], promo.id);
        Assert.NotNull(host["PromoImage"].GetComponent<Image>()!.Sprite);

        // Both buttons open the chosen game's page, each once a grown-up has answered the gate.
        host.PressButton(SelfCrossPromotionHandler.StorePageHandler, 1);
        // The press alone opens nothing; the address is requested only after the gate is answered,
        // and the second press has to pass the gate again.
        Assert.Empty(w.Browser.Requested);
        Grownup.Meets(host, "right");
        host.PressButton(SelfCrossPromotionHandler.StorePageHandler, 2);
        Grownup.Meets(host, "right");
        var page = PromoWorld.StorePrefix + promo.id;
        Assert.Equal([page, page], w.Browser.Requested);
        // The first load was this run's update check: no second request.
        Assert.Equal(1, w.Requests(PromoWorld.SelfPath));
        Assert.Equal(0, host.Engine.ErrorCount);
    }

    [Fact]
    public void The_same_version_keeps_everything_and_a_newer_one_with_fewer_games_drops_the_extra_icons_and_fetches_the_rest_again()
    {
        using var w = new PromoWorld();
        var v3 = w.Serve(PromoWorld.SelfPath, 3, "a", "b", "c", "d", "e");
        UntilShown(Window(w));
        var icons = Enumerable.Range(0, 5).Select(i => Icon(w, i)).ToArray();

        // Changes a picture without raising the version. If the window fetched icons again for an
        // equal version, the bytes and the request count below would show it.
        w.Server.Serve(w.PicturePath("a"), PromoWorld.Picture("a, redrawn"));
        var same = Window(w);
        PromoWorld.UntilLogged(same, "SelfCrossPromo: Downloaded version is not new.");
        // Gives a wrongly started download some frames to appear before the checks that nothing
        // changed.
        same.Step(10);
        Assert.Equal(v3, File.ReadAllText(w.File(DescriptorFile)));
        Assert.Equal(icons, Enumerable.Range(0, 5).Select(i => Icon(w, i)));
        Assert.Equal(1, w.Requests(w.PicturePath("a")));

        var v4 = w.Serve(PromoWorld.SelfPath, 4, "a", "b");
        // Serve has just put the plain pictures back at these paths, so the redrawn ones must be
        // set again after it.
        w.Server.Serve(w.PicturePath("a"), PromoWorld.Picture("a, redrawn"));
        w.Server.Serve(w.PicturePath("b"), PromoWorld.Picture("b, redrawn"));
        var newer = Window(w);
        // Old and new icons share file names, so existence proves nothing; the wait compares the
        // bytes. The file is checked first because it may be missing between the removal and the
        // new download.
        PromoWorld.Until(newer, () => File.Exists(w.File("SelfCrossPromo_1.png")) && Icon(w, 1).SequenceEqual(PromoWorld.Picture("b, redrawn")), "icon 1 fetched again");
        Assert.Equal(v4, File.ReadAllText(w.File(DescriptorFile)));
        // One request from the first load and one from version 4; the start with the equal version
        // added none.
        Assert.Equal(2, w.Requests(w.PicturePath("a")));
        Assert.Equal(PromoWorld.Picture("a, redrawn"), Icon(w, 0));
        Assert.All(new[] { 2, 3, 4 }, i => Assert.False(File.Exists(w.File($"SelfCrossPromo_{i}.png"))));
        Assert.Equal(2, Promo(newer).CurrentDescriptor!.AppsCount);
    }

    [Fact]
    public void Offline_with_a_cache_the_window_shows_a_cached_icon_and_asks_nothing()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.SelfPath, 1, "a", "b");
        UntilShown(Window(w));
        var asked = w.Server.Requested.Count;

        w.Network.IsReachable = false;
        var offline = Window(w);
        // A fixed number of frames is enough here: nothing is downloaded, and this world runs the
        // worker jobs inside the frame.
        offline.Step(30);
        Assert.NotNull(offline["PromoImage"].GetComponent<Image>()!.Sprite);
        Assert.Contains(Promo(offline).id, new[] { "a", "b" });
        Assert.Equal(asked, w.Server.Requested.Count);
    }

    [Fact]
    public void A_store_page_carries_the_identifier_and_nothing_a_server_slips_into_it()
    {
        const string prefix = PromoWorld.StorePrefix;
        Assert.Equal(prefix + "example.game_2", PromoStorePage.Address(prefix, "example.game_2"));
        // Characters that could add a parameter, a path step or a fragment are percent-encoded, so
        // & becomes %26 and / becomes %2F, while dots stay. The whole identifier remains one value
        // after the prefix.
        Assert.Equal(prefix + "a%26b%3Dc%2F..%2F%23d", PromoStorePage.Address(prefix, "a&b=c/../#d"));
        // Without a prefix there is no page, so the result is empty and not a bare identifier.
        Assert.Equal("", PromoStorePage.Address("", "example.game_2"));
    }

    /// <summary>
    /// Each name selects a case in the test's switch. "missing" has no case there, so nothing is
    /// served at either path.
    /// </summary>
    public static TheoryData<string> BadAnswers() => new() { "slow", "oversized", "malformed", "missing", "redirect to a file" };

    /// <summary>Both components at once, each with its descriptor answered in the same bad way.</summary>
    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_descriptor_that_cannot_be_used_caches_nothing_and_shows_no_promotion(string answer)
    {
        // Only the slow case needs a short limit: half a second against an answer delayed by ten.
        // The others keep 15 seconds so that a busy machine does not fail them for the wrong
        // reason.
        using var w = new PromoWorld(timeoutSeconds: answer == "slow" ? 0.5 : 15);
        foreach (var path in new[] { PromoWorld.SelfPath, PromoWorld.GifPath })
        {
            var good = w.Descriptor(1, "a");
            switch (answer)
            {
                case "slow": w.Server.Serve(path, good, delay: TimeSpan.FromSeconds(10)); break;
                // Trailing spaces leave the JSON valid, so size is the only reason to refuse it.
                // The total passes the limit by the length of the good text.
                case "oversized": w.Server.Serve(path, good + new string(' ', (int)PromoRequests.DescriptorMaxBytes)); break;
                case "malformed": w.Server.Serve(path, "{\"Version\": 1, \"AppsList-Android\": ["); break;
                case "redirect to a file": w.Server.Serve(path, "", 302, null, "Location: file:///etc/passwd"); break;
            }
        }
        var host = w.Start(f =>
        {
            CrossPromoPlaces.Loaders(f.Scene);
            CrossPromoPlaces.Window(f.Ui);
            CrossPromoPlaces.Panel(f.Ui);
        });
        // The malformed answer arrives whole and fails later, in parsing, so its message differs
        // from that of the failed downloads.
        var failed = answer == "malformed" ? "Error parsing downloaded descriptor file" : "descriptor download failed";
        PromoWorld.UntilLogged(host, "SelfCrossPromo: " + failed);
        PromoWorld.UntilLogged(host, "NativeAds: " + failed);
        host.Step(30);

        // The folder must be completely empty, so neither a descriptor nor a partial file may
        // remain from the failed attempt.
        Assert.Empty(Directory.GetFiles(w.Data));
        Assert.Null(host.Engine.Find("PromoImage"));
        Assert.NotNull(host.Engine.Find("MoreGames"));
        Assert.Equal(0, w.Requests(w.PicturePath("a")));
        Assert.Equal(0, host.Engine.ErrorCount);
    }

    [Fact]
    public void An_icon_that_is_not_a_whole_picture_is_neither_cached_nor_shown_and_one_over_the_limit_is_not_cached()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.SelfPath, 1, "a", "b", "c", "d");
        var cut = PromoWorld.Picture("c");
        w.Server.Serve(w.PicturePath("a"), "<html>not a picture</html>");
        // One byte over the limit. All four pictures are unusable in different ways: text, too
        // long, cut short by three bytes, and a format that is not accepted.
        w.Server.Serve(w.PicturePath("b"), new byte[PromoRequests.PictureMaxBytes + 1]);
        w.Server.Serve(w.PicturePath("c"), cut[..^3]);
        w.Server.Serve(w.PicturePath("d"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        var host = Window(w);
        // A game is still picked when none of the icons loads, so the identifier marks the end of
        // the attempt; waiting for a sprite would time out.
        PromoWorld.Until(host, () => Promo(host).id.Length > 0, "a game picked");

        Assert.Null(host.Engine.Find("PromoImage"));
        for (var i = 0; i < 4; i++) Assert.False(File.Exists(w.File($"SelfCrossPromo_{i}.png")), $"icon {i}");
        Assert.True(host.Engine.Log.Contains("SelfCrossPromo: Failded to load image"));
        Assert.Empty(Directory.GetFiles(w.Data, "*.tmp"));
    }

    [Fact]
    public void A_cached_descriptor_that_does_not_parse_is_replaced_by_the_download_as_a_first_load()
    {
        using var w = new PromoWorld();
        // The broken text claims version 9, above the served 1. Had that number been used, the
        // download would have been refused as not new.
        File.WriteAllText(w.File(DescriptorFile), "{\"Version\": 9, broken");
        var text = w.Serve(PromoWorld.SelfPath, 1, "a");
        var host = Window(w);
        UntilShown(host);
        Assert.True(host.Engine.Log.Contains("SelfCrossPromo: First time file load"));
        Assert.Equal(text, File.ReadAllText(w.File(DescriptorFile)));
        Assert.Equal("a", Promo(host).id);
    }

    [Fact]
    public void In_splash_mode_the_icons_are_cached_and_the_window_is_left_alone()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.SelfPath, 1, "a", "b");
        var host = Window(w, promo =>
        {
            promo.SplashLoadCrossPromotion = true;
            // Switched on by hand so the image can be found below, where its missing sprite and
            // empty handler lists show that splash mode did not touch it.
            promo.PromoImage!.GameObject.SetActive(true);
        });
        PromoWorld.Until(host, () => File.Exists(w.File("SelfCrossPromo_1.png")), "both icons cached");
        host.Step(30);

        var window = host["PromoImage"];
        Assert.Null(window.GetComponent<Image>()!.Sprite);
        Assert.Empty(window.GetComponent<Button>()!.HandlerTexts);
        Assert.Empty(host["PlayBtn"].GetComponent<Button>()!.HandlerTexts);
    }

    [Fact]
    public void Without_the_switch_or_test_mode_nothing_is_asked_shown_or_built()
    {
        using var w = new PromoWorld();
        ((Platform.Testing.FakeRemoteSettings)w.Services.RemoteSettings).Values.Clear();
        // The catalogues are served even though no request is expected, so a stray one would
        // succeed and leave requests and files behind.
        w.Serve(PromoWorld.SelfPath, 1, "a");
        w.Serve(PromoWorld.GifPath, 1, "a");
        var host = w.Start(f =>
        {
            CrossPromoPlaces.Loaders(f.Scene);
            CrossPromoPlaces.Window(f.Ui);
            CrossPromoPlaces.Panel(f.Ui);
        });
        host.Seconds(2);
        Assert.Empty(w.Server.Requested);
        Assert.Null(host.Engine.Find("PromoImage"));
        Assert.Null(host.Engine.Find("GifPromoPanel"));
        Assert.Empty(Directory.GetFiles(w.Data, "*Promo*"));
    }

    [Fact]
    public void With_the_built_in_settings_a_child_meets_no_promotion()
    {
        // This host does not use PromoWorld, so neither the test addresses nor the promotion
        // switch is set. The walk passes both places that can hold promotions, the main menu and
        // the activity choice, and the fake client must have recorded no request.
        var host = TestHost.Game();
        host.UntilScene(SceneNames.MainMenu);
        host.Step(30);
        Assert.Null(host.Engine.Find("PromoImage"));
        host.ToActivities();
        host.Step(30);
        Assert.Null(host.Engine.Find("GifPromoPanel"));
        Assert.Empty(((Platform.Testing.FakeHttp)host.Services.Http).Requested);
    }
}
