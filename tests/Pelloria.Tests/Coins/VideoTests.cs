using Pelloria.Game.Ads;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Coins;

public class VideoTests
{
    private static TestHost ShortOfCoins()
    {
        var coins = CoinScreen.OnGirlChoice(5);
        coins.PressLock(3);
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        return coins;
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_twenty_once_with_game_time_frozen_while_it_plays()
    {
        var coins = ShortOfCoins();
        coins.PressButton("CrossHandleObj.AdsAddCoin");
        Assert.True(coins.IsActive("RewardVideoCard"));
        Assert.Equal(0f, coins.Engine.Time.TimeScale);
        var gameTime = coins.Engine.Time.Elapsed;
        coins.Seconds(4.8f);
        Assert.Equal(gameTime, coins.Engine.Time.Elapsed);
        Assert.Equal(5, coins.Total);

        coins.Seconds(0.3f);
        Assert.False(coins.IsActive("RewardVideoCard"));
        Assert.Equal(1f, coins.Engine.Time.TimeScale);
        Assert.Equal(25, coins.Total);
        Assert.Equal("25", coins.CoinBarText);
        Assert.False(coins.IsActive("MainPanel"));
        coins.Seconds(6f);
        Assert.Equal(25, coins.Total);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_gives_the_time_back()
    {
        var coins = ShortOfCoins();
        coins.PressButton("CrossHandleObj.AdsAddCoin");
        coins.Seconds(2f);
        coins.Tap(coins.Engine.Find("VideoCloseBtn")!);
        Assert.False(coins.IsActive("RewardVideoCard"));
        Assert.Equal(1f, coins.Engine.Time.TimeScale);
        coins.Seconds(6f);
        Assert.Equal(5, coins.Total);
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        Assert.Contains("bridge: reward result 0", coins.Engine.Log.Lines.Last(l => l.Contains("reward result")));
    }

    [Fact]
    public void A_second_request_while_a_video_plays_gets_the_bridge_notice_and_no_second_card()
    {
        var coins = ShortOfCoins();
        MineSDKManager.Instance.ShowReward(() => coins.Prefs.SetInt("Extra", 1));
        MineSDKManager.Instance.ShowReward(() => coins.Prefs.SetInt("Extra", 2));
        Assert.Equal(new[] { TolvSDKManager.NoVideoNotice }, coins.Toasts);
        Assert.Single(coins.Engine.AllObjects(), o => o.Name == "RewardVideoCard");
        coins.Seconds(5.2f);
        Assert.Equal(1, coins.Prefs.GetInt("Extra"));
    }

    [Fact]
    public void The_hidden_video_close_hides_the_popup_at_once_and_pays_nothing()
    {
        var coins = ShortOfCoins();
        // No button on the popup runs this handler (its cross runs Cross22Btn_Click), so it is called as code.
        coins.Engine.Find("GetCoinVideo_Popup")!.GetComponent<CrossHandleObj>()!.CrossBtn_Click();
        Assert.False(coins.IsActive("GetCoinVideo_Popup"));
        Assert.False(coins.IsActive("MainPanel"));
        Assert.Contains("ShowHidenVideo()", TolvSDKManager.Instance.Calls);
        coins.Seconds(6f);
        Assert.Equal(5, coins.Total);
    }

    [Theory]
    [InlineData(false, RewardVideoAdCaller_CB.NoNetworkToast)]
    [InlineData(true, WatchRewardedVideoAd_CB.NoVideoToast)]
    public void The_flyer_request_fails_once_with_its_notice_and_pays_nothing(bool online, string toast)
    {
        var coins = CoinScreen.OnGirlChoice();
        ((FakeNetwork)coins.Services.Network).IsReachable = online;
        var flyer = coins.Engine.Find("Flyer")!;
        var caller = flyer.GetComponent<RewardVideoAdCaller_CB>()!;
        var failures = 0;
        caller.OnWatchVideoFailed.Add(() => failures++);

        caller.CallRewardedVideo();

        Assert.Equal(new[] { toast }, coins.Toasts);
        Assert.Equal(1, failures);
        Assert.Equal(online ? flyer : null, WatchRewardedVideoAd_CB.callBackObject);
        Assert.Equal(0, coins.Total);
        Assert.DoesNotContain("ShowReward()", TolvSDKManager.Instance.Calls);
    }

    [Theory]
    [InlineData(false, 50, WatchRewardedVideoAd_CB.NoVideoToast)]
    [InlineData(true, 130, WatchRewardedVideoAd_CB.NoVideoToast)]
    [InlineData(true, 120, WatchRewardedVideoAd_CB.NoVideoToast)]
    [InlineData(true, 100, null)]
    public void The_probe_answer_decides_between_the_no_video_notice_and_silence(bool resp, int ping, string? toast)
    {
        var coins = CoinScreen.OnGirlChoice();
        ((FakeNetwork)coins.Services.Network).IsReachable = true;
        var flyer = coins.Engine.Find("Flyer")!;
        var failures = 0;
        flyer.GetComponent<RewardVideoAdCaller_CB>()!.OnWatchVideoFailed.Add(() => failures++);
        WatchRewardedVideoAd_CB.callBackObject = flyer;

        WatchRewardedVideoAd_CB.instance!.InternetResponce(resp, ping);

        Assert.Equal(toast == null ? Array.Empty<string>() : new[] { toast }, coins.Toasts);
        Assert.Equal(toast == null ? 0 : 1, failures);
        Assert.Equal(0, coins.Total);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    [InlineData(2, 0)]
    public void A_watched_video_pays_by_reward_kind_and_closes_the_confirmation(int kind, int paid)
    {
        var coins = CoinScreen.OnGirlChoice();
        ((FakeNetwork)coins.Services.Network).IsReachable = true;
        var caller = coins.Engine.Find("Flyer")!.GetComponent<RewardVideoAdCaller_CB>()!;
        var popup = coins.Engine.CreateObject("ConfirmPopup");
        popup.SetActive(false);
        caller.showPopup = true;
        caller.confirmationPopup = popup;
        caller.RewardInteger = kind;
        var successes = 0;
        caller.OnWatchVideoSuccess.Add(() => successes++);

        caller.CallRewardedVideo();
        Assert.True(popup.ActiveSelf);
        Assert.Empty(coins.Toasts);

        caller.VideoWatches();
        Assert.Equal(paid, coins.Total);
        Assert.Equal(1, successes);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(kind == 0 ? 1 : 0, coins.Engine.Log.Lines.Count(l => l.Contains("Set rewarded here for index 0")));
    }
}
