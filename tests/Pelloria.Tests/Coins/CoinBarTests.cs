/*
 * Follows coins from where they are earned to the text of the coin bar, on a whole game run by a
 * test host. One test earns them by watching a video offered in a popup, the other by claiming a
 * trophy on a panel. Both compare the stored total with the bar's text and look for children under
 * CoinAdd.
 */
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Coins;

/// <summary>The coin bar only listens: whoever changes the coins, the bar on screen shows the new total.</summary>
public class CoinBarTests
{
    [Theory]
    [InlineData("CoinBar", "NeedCoin_Popup")]
    [InlineData("CharLock3", "GetCoinVideo_Popup")]
    public void A_video_asked_for_by_a_popup_pays_once_and_that_popup_closes_itself(string opener, string popup)
    {
        var coins = CoinScreen.OnGirlChoice(5, settings: TestHost.WithVideos);
        coins.Tap(coins.Engine.Find(opener)!);
        Assert.True(coins.IsActive(popup));
        coins.Tap(coins.Engine.Find("WatchBtn")!);
        Assert.True(coins.IsActive("RewardVideoCard"));

        // The wait carries the game past the video's reward: 5 coins and 20 paid make 25.
        coins.Seconds(5.2f);
        Assert.Equal(25, coins.Total);
        Assert.Equal("25", coins.CoinBarText);
        Assert.False(coins.IsActive(popup));
        Assert.False(coins.IsActive("MainPanel"));
        Assert.NotEmpty(coins.Engine.Find("CoinAdd")!.Transform.Children);
        // A single line in the log proves that the reward was paid once.
        Assert.Single(coins.Engine.Log.Lines, l => l.Contains("coins: +20, total 25"));
    }

    [Fact]
    public void A_trophy_claimed_on_the_panel_shows_at_once_on_the_coin_bar_underneath()
    {
        var services = FakeServices.Create();
        // Stored before the game starts, so the trophy is ready to claim when the panel opens.
        services.Preferences.SetFloat("BronzeTrophy", 75f);
        var coins = CoinScreen.OnGirlChoice(services: services);
        coins.Tap(coins.Engine.Find("AchBtn")!);
        coins.Step();
        Assert.True(coins.IsActive("AchievementPanel"));

        coins.Tap(coins.Engine.Find("claimBtn")!);
        Assert.Equal(30, coins.Total);
        Assert.Equal("30", coins.CoinBarText);
        Assert.NotEmpty(coins.Engine.Find("CoinAdd")!.Transform.Children);
    }
}
