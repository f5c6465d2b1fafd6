/*
 * Tests how locked girls are bought on the character selection, what survives a restart, and which
 * purchases count towards the bronze trophy. A press on a lock either opens the buy card, when the
 * total reaches the price, or refuses with a popup and a vibration; the coins go when the card's
 * buy button is pressed. Results are read from the preferences, where CharLock and the girl's
 * number hold 1 once she is bought, and from the lock and button objects. One test hands CoinLocks
 * a shop lock built by hand, to run it outside that screen.
 */
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;

namespace Pelloria.Tests.Coins;

public class LockTests
{
    private static readonly int[] LockedGirls = { 2, 3, 4 };

    [Fact]
    public void A_first_run_marks_first_time_and_shows_every_lock_with_no_coins()
    {
        var coins = CoinScreen.OnGirlChoice();
        Assert.Equal(1, coins.Prefs.GetInt(CoinLocks.FirstTimeKey));
        Assert.Equal("0", coins.CoinBarText);
        foreach (var girl in LockedGirls)
        {
            Assert.True(coins.Lock(girl).ActiveInHierarchy);
            Assert.False(coins.GirlButton(girl).Interactable);
            // The price label must be the lock's first child and hold a bare number, or the parse
            // below fails.
            var label = coins.Lock(girl).Transform.GetChild(0).GameObject.GetComponent<Label>()!;
            Assert.True(int.TryParse(label.Text, out var shown));
            Assert.Equal(coins.Price(girl).Price, shown);
        }
        Assert.True(coins.GirlButton(0).Interactable);
    }

    /// <summary>
    /// The rows sit on the boundary: 25 coins meet a price of 25 and leave 0, while 24 are refused,
    /// stay 24, and the popup shows the missing 1.
    /// </summary>
    [Theory]
    [InlineData(25, 25, true, 0)]
    [InlineData(60, 25, true, 35)]
    [InlineData(24, 25, false, 24)]
    [InlineData(0, 25, false, 0)]
    public void A_lock_is_bought_only_when_the_coins_reach_its_price(int total, int price, bool bought, int left)
    {
        var coins = CoinScreen.OnGirlChoice(total);
        // Overwriting the price keeps the rows independent of the girl's regular one.
        coins.Price(3).Price = price;
        coins.PressLock(3);
        // The tap alone spends nothing: with coins enough a card asks, and only its buy buys.
        Assert.Equal(total, coins.Total);
        Assert.Equal(bought, coins.IsActive("BuyCard"));
        if (bought) coins.PressButton("PurchaseCard.Buy_Click");

        Assert.Equal(left, coins.Total);
        Assert.Equal(left.ToString(), coins.CoinBarText);
        Assert.Equal(bought ? 1 : 0, coins.Prefs.GetInt("CharLock3"));
        Assert.Equal(!bought, coins.Lock(3).ActiveSelf);
        Assert.Equal(bought, coins.GirlButton(3).Interactable);
        Assert.Equal(!bought, coins.ShortPopup.ActiveInHierarchy);
        Assert.Equal(!bought, coins.IsActive("MainPanel"));
        Assert.False(coins.IsActive("BuyCard"));
        Assert.Equal(bought ? 0 : 1, coins.Vibrations);
        // The video popup shows the price; the earn-coins card of this channel what is missing.
        Assert.Equal((bought ? price : price - total).ToString(), coins.Engine.FindComponent<SelectionObj>()!.Locks.PopUp_coinText!.Text);
        // Neither a purchase nor a refusal may touch a neighbouring lock.
        Assert.True(coins.Lock(4).ActiveSelf);
        Assert.False(coins.IsActive("OnCoinUnlock_Pop"));
    }

    [Fact]
    public void A_bought_girl_stays_unlocked_after_a_restart_and_can_be_chosen()
    {
        // Girl 3 costs 40, so this is exactly enough and the restarted game must show 0.
        var first = CoinScreen.OnGirlChoice(40);
        first.BuyLock(3);
        Assert.Equal(1, first.Prefs.GetInt("CharLock3"));

        // A new game over the same services stands for the restart: the preferences are what the
        // two runs share.
        var again = CoinScreen.OnGirlChoice(services: first.Services);
        Assert.False(again.Lock(3).ActiveSelf);
        Assert.True(again.GirlButton(3).Interactable);
        Assert.True(again.Lock(4).ActiveSelf);
        Assert.Equal("0", again.CoinBarText);
        again.PressButton("SelectionObj.CharClick(3)");
        again.UntilScene(SceneNames.SceneSelections);
        Assert.Equal(3, again.Engine.RunState<GirlChoice>().Girl);
    }

    [Fact]
    public void A_girl_is_bought_by_her_lock_and_the_cards_buy_once_and_then_chosen_by_tapping_her_card()
    {
        var coins = CoinScreen.OnGirlChoice(100);
        coins.Tap(coins.Lock(3));
        coins.Step();
        Assert.Equal(100, coins.Total);
        // Kept from before the purchase, because the second tap needs its place after the card has
        // gone.
        var buy = coins["BuyBtn"];
        coins.Tap(buy);
        coins.Step();
        // A second tap where buy was finds the card gone: it lands on the next girl's lock,
        // which only asks again, and not now spends nothing.
        coins.Tap(coins.PointOf(buy));
        coins.Step();
        Assert.Equal(SceneNames.CharacterSelection, coins.Scene);
        Assert.Equal(60, coins.Total);
        Assert.Equal("60", coins["BuyPriceText"].GetComponent<Label>()!.Text);
        coins.PressButton("PurchaseCard.NotNow_Click");
        Assert.False(coins.IsActive("BuyCard"));
        Assert.Equal(60, coins.Total);
        Assert.Equal("60", coins.CoinBarText);
        Assert.Equal(1, coins.Prefs.GetInt("CharLock3"));
        Assert.Equal(0, coins.Prefs.GetInt("CharLock4"));
        // One line, although two taps were made at the buy button's place.
        Assert.Single(coins.Engine.Log.Lines, l => l.Contains("achievement: BronzeTrophy"));

        coins.Tap(coins.GirlButton(3).GameObject);
        coins.UntilScene(SceneNames.SceneSelections, 1f);
        Assert.Equal(3, coins.Engine.RunState<GirlChoice>().Girl);
        Assert.Equal(60, coins.Total);
    }

    [Fact]
    public void Buying_a_girl_reports_the_bronze_trophy_and_a_lock_elsewhere_reports_nothing()
    {
        var coins = CoinScreen.OnGirlChoice(200);
        coins.BuyLock(3);
        Assert.Single(coins.Engine.Log.Lines, l => l.Contains("achievement: BronzeTrophy +25"));
        Assert.Equal(25f, coins.Prefs.GetFloat(SelectionObj.BronzeTrophy));
        // A snapshot of trophy progress, to be compared after the purchase that must not change
        // it.
        var progress = AchievementKeys(coins);

        // This owner is a bare component, not the selection screen's controller, so the purchase
        // below must report no trophy.
        var owner = coins.Engine.CreateObject("ShopController").AddComponent<PlainController>();
        var item = coins.Engine.CreateObject("ToolBtn").AddComponent<Button>();
        item.Interactable = false;
        // The lock is a child of the button it guards; buying it has to make that parent
        // interactable.
        var shopLock = coins.Engine.CreateObject("ToolLock", item.Transform);
        shopLock.AddComponent<Button>();
        shopLock.AddComponent<LockPrice>().Price = 10;
        var locks = new CoinLocks(owner) { On_Coins_Lock = new[] { shopLock } };
        // GetName_Click takes no argument, and no tap has selected anything here, so the pressed
        // lock is set as the engine's selected object first.
        coins.Engine.SelectedObject = shopLock;
        // Unlike on the selection screen, this single call buys at once: the assertions follow
        // with no card in between.
        locks.GetName_Click();

        Assert.Equal(1, coins.Prefs.GetInt("ToolLock"));
        Assert.True(item.Interactable);
        Assert.Equal(200 - 40 - 10, coins.Total);
        // Still the one line from girl 3, so the shop lock added none.
        Assert.Single(coins.Engine.Log.Lines, l => l.Contains("achievement:"));
        Assert.Equal(progress, AchievementKeys(coins));
    }

    [Fact]
    public void Buying_every_locked_girl_with_taps_wins_the_bronze_trophy()
    {
        // Exactly the sum of the three prices, which is why nothing is left afterwards.
        var coins = CoinScreen.OnGirlChoice(120);
        foreach (var girl in LockedGirls) coins.BuyLock(girl);

        Assert.Equal(0, coins.Total);
        Assert.All(LockedGirls, girl => Assert.True(coins.GirlButton(girl).Interactable));
        Assert.Equal(AchievementCatalog.TargetOf(SelectionObj.BronzeTrophy), coins.Prefs.GetFloat(SelectionObj.BronzeTrophy));
        // Reaching the target also sets a separate flag, stored under the trophy's key with
        // "unlock" appended.
        Assert.Equal(1, coins.Prefs.GetInt(SelectionObj.BronzeTrophy + "unlock"));
    }

    private static string AchievementKeys(TestHost coins) =>
        string.Join(",", new[] { "BronzeTrophy", "SilverTrophy", "GoldTrophy" }.Select(k => coins.Prefs.GetFloat(k)));

    /// <summary>
    /// A plain comparison would let a negative price through: 500 covers -40, and subtracting it
    /// would raise the total to 540. The null row stands for a lock with no LockPrice at all.
    /// </summary>
    [Theory]
    [InlineData(-40)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(null)]
    public void A_lock_with_a_negative_price_or_none_makes_the_press_do_nothing(int? price)
    {
        var coins = CoinScreen.OnGirlChoice(500);
        if (price is { } negative) coins.Price(3).Price = negative;
        else coins.Engine.Destroy(coins.Price(3));
        // Lets the removal take effect before errors are counted, so that the comparison below
        // covers the press alone.
        coins.Step();
        var errors = coins.Engine.ErrorCount;
        coins.PressLock(3);

        Assert.Equal(500, coins.Total);
        // The key must be absent altogether; reading it as 0 would not tell an untouched lock from
        // one that was written to.
        Assert.False(coins.Prefs.HasKey("CharLock3"));
        Assert.True(coins.Lock(3).ActiveSelf);
        Assert.False(coins.IsActive("MainPanel"));
        Assert.Equal(0, coins.Vibrations);
        Assert.Equal(errors, coins.Engine.ErrorCount);
    }

    [Fact]
    public void While_the_coins_popup_is_open_the_cards_behind_it_cannot_be_pressed()
    {
        var coins = CoinScreen.OnGirlChoice();
        // Having no coins, the press is refused and the popup comes up over the cards.
        coins.PressLock(3);

        // PressButton throws when something covers the button's centre, and the message names the
        // covering object, so it proves which card is in the way.
        var e = Assert.Throws<InvalidOperationException>(() => coins.PressButton("SelectionObj.CharClick(0)"));
        Assert.Equal(
            "button 'Canvas/CharBtn0' bound to SelectionObj.CharClick(0) is covered at its centre 185,660 by 'Canvas/MainPanel/EarnCoinsCard' in scene '1.CharacterSelection'",
            e.Message);
        // A pointer tap raises no such exception; it just lands on the cover, so the scene must
        // stay the same.
        coins.Tap(coins.GirlButton(0).GameObject);
        coins.Step();
        Assert.Equal(SceneNames.CharacterSelection, coins.Scene);
        Assert.True(coins.ShortPopup.ActiveInHierarchy);
    }

    [Fact]
    public void Closing_the_backdrop_closes_its_popup_so_the_coin_bar_opens_only_its_own()
    {
        // With these settings a refusal opens the video popup instead of the earn-coins card.
        var coins = CoinScreen.OnGirlChoice(settings: TestHost.WithVideos);
        coins.PressLock(3);
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        coins.PressButton("CrossHandleObj.Cross22Btn_Click");
        Assert.False(coins.IsActive("MainPanel"));

        // If the cross had hidden the backdrop alone, the video popup would come back with it
        // here, next to the coin bar's own.
        coins.PressButton("CoinsHandlerObj.CoinBar_Click");
        Assert.True(coins.IsActive("NeedCoin_Popup"));
        Assert.False(coins.IsActive("GetCoinVideo_Popup"));
    }

    /// <summary>
    /// Has no behaviour; it gives CoinLocks an owner that is not a game screen.
    /// </summary>
    private sealed class PlainController : Component
    {
    }
}
