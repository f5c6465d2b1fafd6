/*
 * Tests the rotating promotion panel together with its loader, from fetching the catalogue and
 * caching pictures to turning between them. A PromoWorld holds the server, the cache files and the
 * network switch, so a second start in the same world sees what the first one left behind. The
 * panel keeps its index, list and loading flag in static members, which the tests read directly.
 * Tests wait for a condition before they count turns, because loading takes real requests.
 */
using Kilnpoint.SelfCrossPromo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.Parents;
using Panel = Kilnpoint.SelfCrossPromo.GifCrossPromotionHandler_CB;

namespace Pelloria.Tests.CrossPromo;

/// <summary>The rotating panel, its loader and display, against a real catalogue server on the loopback address.</summary>
public class GifPromoTests
{
    /// <summary>
    /// Slightly more than one turn, so each wait crosses one change. The surplus adds up to 1.2 s
    /// over twelve turns, too little to skip one.
    /// </summary>
    private const float Turn = Panel.TurnSeconds + 0.1f;

    private static TestHost LoaderAndPanel(PromoWorld w) => w.StartAfterLoaders(f => CrossPromoPlaces.Panel(f.Ui));

    private static void UntilShown(TestHost host) => PromoWorld.Until(host, () => host.Engine.Find("PromoImage") != null, "a promo picture");

    private static bool Active(TestHost host, string name) => host.Engine.Find(name) != null;

    /// <summary>The index on show at each turn, with whether a picture (not the fallback) was shown.</summary>
    private static List<(int Index, bool Picture)> Turns(TestHost host, int turns)
    {
        // The state before the first wait is recorded too, so the list holds one entry more than
        // the turns asked for.
        var seen = new List<(int, bool)> { (Panel.randomNumberofApps, Active(host, "PromoImage")) };
        for (var i = 0; i < turns; i++)
        {
            host.Seconds(Turn);
            seen.Add((Panel.randomNumberofApps, Active(host, "PromoImage")));
        }
        return seen;
    }

    [Fact]
    public void A_first_launch_caches_three_pictures_as_jpeg_and_turns_every_30_s_never_to_the_same_one()
    {
        using var w = new PromoWorld();
        // The game's own id sits in second place and must be left out, so b and c move up to
        // indexes 1 and 2.
        var text = w.Serve(PromoWorld.GifPath, 2, "a", PromoWorld.OwnId, "b", "c");
        var host = LoaderAndPanel(w);
        UntilShown(host);

        // The catalogue is saved word for word as it was served.
        Assert.Equal(text, File.ReadAllText(w.File(GifCrossPromotionUtils_CB.MORE_APPS_FILENAME)));
        for (var i = 0; i < 3; i++)
            Assert.Equal("FJPG"u8.ToArray(), File.ReadAllBytes(w.File($"StaticAds_{i}.jpg"))[..4]);
        // Four ids were served, but leaving out the own one gives files 0 to 2.
        Assert.False(File.Exists(w.File("StaticAds_3.jpg")));
        Assert.Equal(3, Panel.videoLinks!.Count);
        Assert.Equal(["a", "b", "c"], Panel.imagesList.Select(e => e.bundleId));
        Assert.True(Active(host, "GameLogo"));

        var turns = Turns(host, 8);
        Assert.False(Active(host, "GameLogo"));
        Assert.All(turns, t => Assert.True(t.Picture));
        // Pairs each entry with its successor, so a picture that followed itself would be caught.
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.NotEqual(pair.First.Index, pair.Second.Index));
        Assert.Equal(3, turns.Select(t => t.Index).Distinct().Count());

        host.PressButton(Panel.StorePageHandler);
        Grownup.Meets(host, "right");
        // The address is built from the entry on show, so the index and the list must belong
        // together when the button is pressed.
        Assert.Equal([PromoWorld.StorePrefix + Panel.imagesList[Panel.randomNumberofApps].bundleId], w.Browser.Requested);
        Assert.Equal(0, host.Engine.ErrorCount);
    }

    [Fact]
    public void The_same_version_again_fetches_every_picture_again()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.GifPath, 2, "a", "b", "c");
        UntilShown(LoaderAndPanel(w));

        var again = LoaderAndPanel(w);
        // A picture on show would not prove that the second pass is over, so this waits for the
        // loader's own state.
        PromoWorld.Until(again, () => !Panel.isLooding && Panel.videoLinks?.Count == 3, "the second image pass");
        Assert.All(new[] { "a", "b", "c" }, id => Assert.Equal(2, w.Requests(w.PicturePath(id))));
    }

    [Fact]
    public void Offline_the_cached_pictures_are_shown_and_a_broken_one_only_gives_the_fallback_in_its_turn()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.GifPath, 1, "a", "b", "c");
        UntilShown(LoaderAndPanel(w));
        var asked = w.Server.Requested.Count;
        // Breaks index 2 alone. It keeps its place in the rotation, and its turn must show the
        // fallback.
        File.WriteAllText(w.File("StaticAds_2.jpg"), "not a picture any more");

        w.Network.IsReachable = false;
        var offline = LoaderAndPanel(w);
        offline.Step(5);
        // A cached picture counts as available: three, though there is no video file.
        Assert.Equal(3, Panel.videoLinks!.Count);
        var turns = Turns(offline, 12);
        Assert.All(turns, t => Assert.Equal(t.Index != 2, t.Picture));
        // These two checks keep the one above from passing on a run that saw just one kind of
        // turn.
        Assert.Contains(turns, t => t.Index == 2);
        Assert.Contains(turns, t => t.Index != 2);
        // No request went out after the first run, so every picture came from the cache.
        Assert.Equal(asked, w.Server.Requested.Count);
        Assert.Equal(0, offline.Engine.ErrorCount);
    }

    [Fact]
    public void With_one_picture_the_panel_keeps_it_and_our_logo_stays()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.GifPath, 1, "a");
        var host = LoaderAndPanel(w);
        UntilShown(host);
        var turns = Turns(host, 3);
        // With nothing else to pick, index 0 stays, and the logo is not replaced as it is when a
        // turn brings another picture.
        Assert.All(turns, t => Assert.Equal((0, true), t));
        Assert.True(Active(host, "GameLogo"));
    }

    [Fact]
    public void A_picture_that_is_not_a_picture_is_not_cached_and_its_turn_shows_the_fallback()
    {
        using var w = new PromoWorld();
        w.Serve(PromoWorld.GifPath, 1, "a", "b", "c");
        // Replaces the picture of b, at index 1, with a page that cannot be decoded.
        w.Server.Serve(w.PicturePath("b"), "<html>not a picture</html>");
        var host = LoaderAndPanel(w);
        // The first pick may be the broken entry, so waiting for a picture could take a whole
        // turn; the flag is set either way.
        PromoWorld.Until(host, () => Panel.IsFirstTime, "the first pick");
        Assert.False(File.Exists(w.File("StaticAds_1.jpg")));
        // The failed entry still counts, which is why it gets a turn at all.
        Assert.Equal(3, Panel.videoLinks!.Count);

        var turns = Turns(host, 12);
        Assert.All(turns, t => Assert.Equal(t.Index != 1, t.Picture));
        Assert.Contains(turns, t => t.Index == 1);
        Assert.True(Active(host, "MoreGames") == !Active(host, "PromoImage"));
    }

    [Fact]
    public void A_panel_left_while_its_own_load_runs_does_not_hold_up_the_next_one()
    {
        using var w = new PromoWorld();
        // The delay keeps the first load unfinished while the scene is changed.
        w.Server.Serve(PromoWorld.GifPath, w.Descriptor(1, "a"), delay: TimeSpan.FromSeconds(2));
        // No loader: the panel finds nothing loaded and starts a load of its own.
        var host = w.StartAfterLoaders(f => CrossPromoPlaces.Panel(f.Ui), withLoaders: false);
        PromoWorld.Until(host, () => w.Requests(PromoWorld.GifPath) == 1, "the first panel's load");
        Assert.True(Panel.isLooding);

        // Loading the scene again removes the panel in mid-load. The loading flag is static and
        // outlives it, so if it stayed set the next panel would wait for a load that nobody
        // finishes.
        host.Engine.Scenes.Load("screen");
        // A second catalogue request is the proof that the new panel started its own load.
        PromoWorld.Until(host, () => w.Requests(PromoWorld.GifPath) == 2, "the next panel's own load");
        Assert.Equal(0, host.Engine.ErrorCount);
    }
}
