/*
 * Tests the two ways to a reward video: the popup shown when coins are short, and the flyer. The
 * popup tests play the video card through or close it, watching the total and the time scale. The
 * flyer tests follow a request through the network check, the optional confirmation popup and the
 * probe, whose answer decides between a notice and silence. Outcomes are read from the toasts, the
 * caller's success and failure events, and the static callBackObject, which names the object that
 * asked.
 */
using Pelloria.Game.Ads;
using Pelloria.Platform.Testing;
using Pelloria.Tests.Ads;

namespace Pelloria.Tests.Coins;

public class VideoTests
{
    /// <summary>
    /// Five coins are below girl 3's price, so pressing her lock brings up the video popup. The
    /// assertion makes a test fail here, not later, if that ever changes.
    /// </summary>
    private static TestHost ShortOfCoins(string channel = "Android")
    {
        var coins = CoinScreen.OnGirlChoice(5, settings: AdWorld.Settings(channel));
        coins.PressLock(3);
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        return coins;
    }

    /// <summary>
    /// The network is set once the screen is up and before any tap. A null ping means that the
    /// probe gets no answer.
    /// </summary>
    private static TestHost FlyerScreen(bool online, int? ping = null)
    {
        var coins = CoinScreen.OnGirlChoice(settings: AdWorld.Settings("Android"));
        coins.Net.IsReachable = online;
        coins.Net.PingAnswer = ping;
        return coins;
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_twenty_once_with_game_time_frozen_while_it_plays()
    {
        var coins = ShortOfCoins();
        coins.PressButton("CrossHandleObj.AdsAddCoin");
        Assert.True(coins.IsActive("RewardVideoCard"));
        Assert.Equal(0f, coins.Engine.Time.TimeScale);
        // Read once the scale is 0, so any later difference would mean that game time still runs.
        var gameTime = coins.Engine.Time.Elapsed;
        // The video ends between 4.8 s and 5.1 s of stepping although game time stands still, so
        // its length cannot be measured in scaled time.
        coins.Seconds(4.8f);
        Assert.Equal(gameTime, coins.Engine.Time.Elapsed);
        Assert.Equal(5, coins.Total);

        coins.Seconds(0.3f);
        Assert.False(coins.IsActive("RewardVideoCard"));
        Assert.Equal(1f, coins.Engine.Time.TimeScale);
        Assert.Equal(25, coins.Total);
        Assert.Equal("25", coins.CoinBarText);
        Assert.False(coins.IsActive("MainPanel"));
        // Longer than a whole video, so a second payment would have shown up by now.
        coins.Seconds(6f);
        Assert.Equal(25, coins.Total);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_gives_back_the_time_scale_it_found_whether_watched_or_closed(bool watched)
    {
        var coins = ShortOfCoins();
        // A scale other than 1 tells restoring the old value apart from simply setting 1.
        coins.Engine.Time.TimeScale = 0.5f;
        coins.PressButton("CrossHandleObj.AdsAddCoin");
        Assert.Equal(0f, coins.Engine.Time.TimeScale);
        if (watched) coins.Seconds(6f);
        else coins.Tap(coins.Engine.Find("VideoCloseBtn")!);

        Assert.False(coins.IsActive("RewardVideoCard"));
        Assert.Equal(0.5f, coins.Engine.Time.TimeScale);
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
        // Runs well past the moment the video would have ended, so a countdown left over from the
        // closed card would have paid.
        coins.Seconds(6f);
        Assert.Equal(5, coins.Total);
        // Closing the video returns to the popup, where the player can ask again.
        Assert.True(coins.IsActive("GetCoinVideo_Popup"));
        Assert.Contains("bridge: reward result 0", coins.Engine.Log.Lines.Last(l => l.Contains("reward result")));
    }

    [Fact]
    public void A_second_request_while_a_video_plays_gets_the_bridge_notice_and_no_second_card()
    {
        var coins = ShortOfCoins();
        // The callbacks write different values, so the final 1 shows that the first one ran and
        // the second was dropped, not queued.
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
        // The bridge must be told as well; hiding the popup alone would not be enough.
        Assert.Contains("ShowHidenVideo()", TestBridge.Current.Calls);
        coins.Seconds(6f);
        Assert.Equal(5, coins.Total);
    }

    [Fact]
    public void Offline_a_tap_on_the_flyer_shows_its_notice_fails_once_and_pays_nothing()
    {
        var coins = FlyerScreen(online: false);
        var flyer = coins.Engine.Find("Flyer")!;
        var caller = flyer.GetComponent<RewardVideoAdCaller_CB>()!;
        var failures = 0;
        // Counts the failure events, since a request that fails twice would look the same in the
        // single toast.
        caller.OnWatchVideoFailed.Add(() => failures++);

        coins.Tap(flyer);
        coins.Seconds(4f);

        Assert.Equal(new[] { RewardVideoAdCaller_CB.NoNetworkToast }, coins.Toasts);
        Assert.Equal(1, failures);
        // Being null, it shows that the request ended in the caller, before it was handed on to
        // the watcher.
        Assert.Null(WatchRewardedVideoAd_CB.callBackObject);
        Assert.Empty(coins.Net.Pinged);
        Assert.Equal(0, coins.Total);
        Assert.DoesNotContain("ShowReward()", TestBridge.Current.Calls);
    }

    /// <summary>
    /// The limit lies at 120: answers from there up give the notice and a failure, while 119 and
    /// below give neither.
    /// </summary>
    [Theory]
    [InlineData(130, WatchRewardedVideoAd_CB.NoVideoToast)]
    [InlineData(120, WatchRewardedVideoAd_CB.NoVideoToast)]
    [InlineData(119, null)]
    [InlineData(100, null)]
    public void Online_the_probe_answer_decides_between_the_no_video_notice_and_silence(int ping, string? toast)
    {
        var coins = FlyerScreen(online: true, ping);
        var flyer = coins.Engine.Find("Flyer")!;
        var failures = 0;
        flyer.GetComponent<RewardVideoAdCaller_CB>()!.OnWatchVideoFailed.Add(() => failures++);

        coins.Tap(flyer);
        coins.Seconds(4f);

        Assert.Equal(new[] { AdWorld.ProbeHost }, coins.Net.Pinged);
        Assert.Equal(toast == null ? Array.Empty<string>() : new[] { toast }, coins.Toasts);
        Assert.Equal(toast == null ? 0 : 1, failures);
        // The asking object is recorded whatever the probe answers.
        Assert.Equal(flyer, WatchRewardedVideoAd_CB.callBackObject);
        Assert.Equal(0, coins.Total);
    }

    [Fact]
    public void A_probe_that_gets_no_answer_runs_out_its_time_then_shows_the_no_video_notice()
    {
        var coins = FlyerScreen(online: true, ping: null);
        var flyer = coins.Engine.Find("Flyer")!;
        var failures = 0;
        flyer.GetComponent<RewardVideoAdCaller_CB>()!.OnWatchVideoFailed.Add(() => failures++);

        coins.Tap(flyer);
        // The time-out counts one frame of game time per 0.05 s step: 1 s of it takes 3 s here.
        coins.Seconds(2.5f);
        // At 2.5 s the 60 steps of 0.05 s that add up to 1 s of counted time are not complete, so
        // the probe must still be busy.
        Assert.Empty(coins.Toasts);
        Assert.True(CheckInternetConnectivity_CB._instance!.busy);
        coins.Seconds(1f);

        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoVideoToast }, coins.Toasts);
        Assert.Equal(1, failures);
        Assert.False(CheckInternetConnectivity_CB._instance!.busy);
    }

    [Fact]
    public void A_request_while_the_probe_runs_is_dropped_without_a_message()
    {
        var coins = FlyerScreen(online: true);
        // Holding the answer back keeps the probe running while the second request arrives.
        coins.Net.HoldPings = true;
        var caller = coins.Engine.Find("Flyer")!.GetComponent<RewardVideoAdCaller_CB>()!;
        var failures = 0;
        caller.OnWatchVideoFailed.Add(() => failures++);

        caller.CallRewardedVideo();
        caller.CallRewardedVideo();
        coins.Step(5);
        // 150 is a slow answer, so every accepted request would give one notice and one failure;
        // finding one of each shows that the second was dropped.
        coins.Net.AnswerPings(150);
        coins.Seconds(0.5f);

        Assert.Single(coins.Net.Pinged);
        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoVideoToast }, coins.Toasts);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void Families_without_the_remote_switch_get_the_no_video_notice_even_on_a_fast_line()
    {
        // An answer of 40 would mean silence by itself, so the notice has to come from the family
        // setting.
        var coins = FlyerScreen(online: true, ping: 40);
        AssignAdIds_CB.instance!.IsForFamily = true;
        var flyer = coins.Engine.Find("Flyer")!;

        coins.Tap(flyer);
        coins.Step();
        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoVideoToast }, coins.Toasts);

        // The remote value lifts the block. The second tap then gets the silent outcome, so the
        // toast from the first stays the only one.
        coins.Remote.Values["showAds"] = "true";
        coins.Tap(flyer);
        coins.Seconds(0.5f);
        Assert.Single(coins.Toasts);
    }

    [Fact]
    public void Test_mode_skips_the_probe_and_online_nothing_follows()
    {
        // If the probe ran, 300 would bring up the notice; the empty toast list confirms that it
        // was skipped.
        var coins = FlyerScreen(online: true, ping: 300);
        AssignAdIds_CB.instance!.TestingInEditor = true;
        coins.Tap(coins.Engine.Find("Flyer")!);
        coins.Seconds(4f);
        Assert.Empty(coins.Net.Pinged);
        Assert.Empty(coins.Toasts);
    }

    [Fact]
    public void Offline_the_primary_path_sends_the_failure_and_the_no_internet_notice()
    {
        var coins = FlyerScreen(online: false);
        var flyer = coins.Engine.Find("Flyer")!;
        var failures = 0;
        flyer.GetComponent<RewardVideoAdCaller_CB>()!.OnWatchVideoFailed.Add(() => failures++);
        // Set by hand because the calls below go round the flyer's tap; the failure is sent to
        // this object.
        WatchRewardedVideoAd_CB.callBackObject = flyer;

        // Each of the two entry points checks the network for itself, giving two notices and two
        // failures in all.
        WatchRewardedVideoAd_CB.instance!.CallRewardedAd();
        WatchRewardedVideoAd_CB.instance!.CallRewardedAdPerPrimary();

        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoInternetToast, WatchRewardedVideoAd_CB.NoInternetToast }, coins.Toasts);
        Assert.Equal(2, failures);
    }

    [Fact]
    public void A_failure_sent_to_an_object_without_a_receiver_is_ignored()
    {
        var coins = FlyerScreen(online: true, ping: 150);
        WatchRewardedVideoAd_CB.callBackObject = coins.Engine.CreateObject("NoReceiver");
        // Passes the probe's result in directly. The notice must appear even though nothing on the
        // target object can take the failure.
        WatchRewardedVideoAd_CB.instance!.InternetResponce(true, 150);
        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoVideoToast }, coins.Toasts);
        Assert.Equal(0, coins.Engine.ErrorCount);
    }

    /// <summary>
    /// Kind 1 pays 20, kind 0 writes a log line instead, and kind 2 does neither; the success event
    /// is raised for all three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 20)]
    [InlineData(2, 0)]
    public void A_watched_video_pays_by_reward_kind_and_closes_the_confirmation(int kind, int paid)
    {
        var coins = FlyerScreen(online: true);
        var caller = coins.Engine.Find("Flyer")!.GetComponent<RewardVideoAdCaller_CB>()!;
        var popup = coins.Engine.CreateObject("ConfirmPopup");
        // Starts hidden so that ActiveSelf can show that the tap opened it.
        popup.SetActive(false);
        caller.showPopup = true;
        caller.confirmationPopup = popup;
        caller.RewardInteger = kind;
        var successes = 0;
        caller.OnWatchVideoSuccess.Add(() => successes++);

        coins.Tap(caller.GameObject);
        Assert.True(popup.ActiveSelf);
        Assert.Empty(coins.Toasts);

        // Sends the message for a watched video straight to the caller, so no video has to play.
        AdMessages.Send(caller.GameObject, AdMessages.VideoWatches);
        Assert.Equal(paid, coins.Total);
        Assert.Equal(1, successes);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(kind == 0 ? 1 : 0, coins.Engine.Log.Lines.Count(l => l.Contains("Set rewarded here for index 0")));
    }

    [Fact]
    public void With_the_popup_the_first_tap_only_shows_it_and_its_button_starts_the_request()
    {
        var coins = FlyerScreen(online: true, ping: 130);
        var flyer = coins.Engine.Find("Flyer")!;
        var caller = flyer.GetComponent<RewardVideoAdCaller_CB>()!;
        var popup = coins.Engine.CreateObject("ConfirmPopup");
        var confirm = popup.AddComponent<RewardedVideoConfirmationPopup_CB>();
        // The popup's component hides its own object on starting; the step has to come before the
        // tap, or that hiding would undo the showing.
        coins.Step();
        Assert.False(popup.ActiveSelf);
        caller.showPopup = true;
        caller.confirmationPopup = popup;

        coins.Tap(flyer);
        // A full second without a ping shows that the request waits for the confirmation button.
        coins.Seconds(1f);
        Assert.True(popup.ActiveSelf);
        Assert.Empty(coins.Net.Pinged);
        Assert.Empty(coins.Toasts);

        confirm.ShowRewardedAd();
        coins.Step();
        Assert.Equal(new[] { AdWorld.ProbeHost }, coins.Net.Pinged);
        // 130 lies above the limit, so the confirmed request ends in the notice.
        Assert.Equal(new[] { WatchRewardedVideoAd_CB.NoVideoToast }, coins.Toasts);
        Assert.Equal(flyer, WatchRewardedVideoAd_CB.callBackObject);
    }
}
