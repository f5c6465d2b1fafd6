/*
 * Plays the buying of girls and the coin notices through a whole game on a test host, from the
 * girl choice that CoinScreen sets up. Taps and keys drive the screens, and the tests then read
 * which cards are active, the coin total and the stored lock value. Most run on the default
 * settings, where a purchase is confirmed on a card and short coins bring up the earning card. The
 * last switches videos on and expects the video popup instead.
 */
using Pelloria.Art;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Coins;

/// <summary>Buying asks first, and on the built-in channel (no adverts) nothing offers a video:
/// coins short, a card says how many and how they are earned.</summary>
public class BuyingTests
{
    /// <summary>
    /// Each scene is paired with the button that leads to it; the empty handler marks the scene
    /// where the walk already stands after choosing a girl.
    /// </summary>
    public static TheoryData<string, string> ScenesWithCoins => new()
    {
        { SceneNames.SceneSelections, "" },
        { SceneNames.FaceSpa, "SceneSelectionObj.FaceSpa_click" },
        { SceneNames.HairSpa, "SceneSelectionObj.HairSpa_click" },
        { SceneNames.MakeUp, "SceneSelectionObj.MakeUp_click" },
        { SceneNames.DressUp, "SceneSelectionObj.DressUp_click" },
    };

    [Theory]
    [MemberData(nameof(ScenesWithCoins))]
    public void On_the_built_in_channel_no_screen_builds_a_flyer_or_a_video_offer(string scene, string handler)
    {
        var host = CoinScreen.OnGirlChoice();
        NoVideoAnywhere(host);
        host.PressButton("SelectionObj.CharClick(0)");
        host.UntilScene(SceneNames.SceneSelections);
        if (handler.Length > 0) host.Enter(handler, scene);
        host.Step();
        NoVideoAnywhere(host);
        host.PressButton("CoinsHandlerObj.CoinBar_Click");
        Assert.True(host.IsActive("EarnCoinsCard"));
        // The card was opened from the coin bar and not by a purchase, so no amount is missing and
        // the row of coins shows in its place.
        Assert.False(host.IsActive("MissingRow"));
        Assert.True(host.IsActive("CoinsRow"));
    }

    private static void NoVideoAnywhere(TestHost host)
    {
        // All objects are searched, hidden ones too, so a popup that was built but never shown
        // also fails.
        var all = host.Engine.AllObjects().ToList();
        Assert.DoesNotContain(all, o => o.Name is "Flyer" or "WatchBtn" or "GetCoinVideo_Popup" or "NeedCoin_Popup");
        Assert.DoesNotContain(all, o => o.GetComponent<RewardVideoAdCaller_CB>() != null || o.GetComponent<CrossHandleObj>() != null);
    }

    [Fact]
    public void Short_of_coins_the_card_shows_what_is_missing_and_its_play_button_goes_to_the_activities()
    {
        var coins = CoinScreen.OnGirlChoice(5);
        coins.PressLock(3);
        Assert.True(coins.IsActive("EarnCoinsCard"));
        Assert.True(coins.IsActive("MissingRow"));
        Assert.False(coins.IsActive("CoinsRow"));
        // Girl 3 costs 40, as the purchase by keys shows, so 5 coins leave 35 missing.
        Assert.Equal("35", coins["MissingCoinsText"].GetComponent<Label>()!.Text);
        Assert.Equal("+10", coins["EarnPayText"].GetComponent<Label>()!.Text);
        Assert.Equal(1, coins.Vibrations);
        Assert.False(coins.IsActive("BuyCard"));

        coins.PressButton("EarnCoinsCard.Play_Click");
        coins.UntilScene(SceneNames.SceneSelections, 1f);
        Assert.Equal(5, coins.Total);
        // A bought girl stores 1 here, so 0 means still locked.
        Assert.Equal(0, coins.Prefs.GetInt("CharLock3"));
    }

    [Fact]
    public void Not_now_spends_nothing_and_the_next_tap_asks_again()
    {
        var coins = CoinScreen.OnGirlChoice(50);
        coins.PressLock(2);
        Assert.Equal("20", coins["BuyPriceText"].GetComponent<Label>()!.Text);
        Assert.Same(ArtKit.Shared.GirlPortrait(2), coins["BuyPicture"].GetComponent<Image>()!.Sprite);
        coins.PressButton("PurchaseCard.NotNow_Click");
        Assert.False(coins.IsActive("MainPanel"));
        Assert.Equal(50, coins.Total);
        // The lock must survive the refusal, as the second tap below needs it.
        Assert.True(coins.Lock(2).ActiveSelf);

        coins.PressLock(2);
        Assert.True(coins.IsActive("BuyCard"));
        Assert.Equal(50, coins.Total);
    }

    [Fact]
    public void Keys_alone_need_a_press_on_buy_itself_so_one_key_never_buys_a_girl()
    {
        var coins = CoinScreen.OnGirlChoice(100);
        var focus = coins.Engine.Focus;
        var lockButton = coins.Lock(3).GetComponent<Button>()!;
        void ToLock()
        {
            // The limit of 20 presses makes an unreachable lock fail the assertion below instead
            // of looping for ever.
            for (var i = 0; i < 20 && focus.Current != lockButton; i++) coins.Key("Tab");
            Assert.Same(lockButton, focus.Current);
        }

        ToLock();
        coins.Key("Enter");
        Assert.True(coins.IsActive("BuyCard"));
        // The next key brings the ring onto the card at not now, and the one after closes the card.
        coins.Key("Enter");
        Assert.Equal("BuyCardCloseBtn", focus.Current?.Name);
        coins.Key("Enter");
        Assert.False(coins.IsActive("BuyCard"));
        Assert.Equal(100, coins.Total);

        ToLock();
        coins.Key("Enter");
        coins.Key("Escape");
        Assert.False(coins.IsActive("BuyCard"));
        Assert.Equal(100, coins.Total);

        ToLock();
        coins.Key("Enter");
        // Moving the ring onto buy must cost nothing; only the Enter after it pays, taking 100
        // down to 60.
        for (var i = 0; i < 3 && focus.Current?.Name != "BuyBtn"; i++) coins.Key("Right");
        Assert.Equal("BuyBtn", focus.Current?.Name);
        Assert.Equal(100, coins.Total);
        coins.Key("Enter");
        Assert.Equal(60, coins.Total);
        Assert.Equal(1, coins.Prefs.GetInt("CharLock3"));
    }

    [Fact]
    public void On_a_channel_with_videos_short_coins_still_offer_the_video_at_once()
    {
        var coins = CoinScreen.OnGirlChoice(5, settings: TestHost.WithVideos);
        coins.PressLock(3);
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        Assert.False(coins.IsActive("BuyCard"));
        // The flyer is the counterpart of the check for the built-in channel, where no such object
        // may exist.
        Assert.NotNull(coins.Engine.Find("Flyer"));
    }
}
