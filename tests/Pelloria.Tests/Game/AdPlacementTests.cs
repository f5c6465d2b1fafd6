/*
 * Checks how advert requests travel from the game's callers and the MineSDKManager facade to the
 * bridge, and when the network is probed on the way. OnMenu starts a world at the menu with advert
 * settings, either offline or online, while the last test uses the game as installed.
 * TestBridge.Current records bridge calls as text, world.Net records pings and the log holds the
 * probe's messages, so tests compare those records instead of looking at adverts. The menu may
 * already have left entries there, so some tests take a baseline first.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.Ads;

namespace Pelloria.Tests.Game;

public class AdPlacementTests
{
    private static TestHost OnMenu(bool online, string channel = "Android") => AdWorld.OnMenu(online, AdWorld.Settings(channel));

    [Fact]
    public void Offline_a_request_only_records_its_moment()
    {
        var world = OnMenu(online: false);
        var caller = AssignAdIds_CB.instance!.adCaller!;
        caller.CallingAdsThroughAssignIds(Adspref.GamePause, true);
        // Four seconds is long enough for a started probe to time out, as the last test here
        // shows, so the zeros below mean that none was begun.
        world.Seconds(4f);
        Assert.Equal(Adspref.GamePause, caller.AdsType);
        Assert.Equal(0, world.Logged("ad probe: started"));
        Assert.Empty(world.Net.Pinged);
        Assert.False(CheckInternetConnectivity_CB._instance!.busy);
        Assert.Equal(0, TestBridge.Current.Count("ShowInters()"));
    }

    [Fact]
    public void The_facade_interstitial_ignores_one_to_one_and_asks_like_the_caller()
    {
        var world = OnMenu(online: true);
        world.Net.PingAnswer = 20;
        var ads = AssignAdIds_CB.instance!;
        ads.adCaller!.CallingAdsThroughAssignIds(Adspref.GameEnd, false);
        Assert.Single(world.Net.Pinged);
        // Resets the recorded moment to a different value, so that finding GameEnd afterwards
        // proves the facade call wrote it.
        ads.adCaller.AdsType = Adspref.Menu;
        // Passes true where the direct call passed false, yet the same ping and log line must
        // follow. That raises both counts from 1 to 2.
        ads.CallInterstitialAd(Adspref.GameEnd, true);
        Assert.Equal(Adspref.GameEnd, ads.adCaller.AdsType);
        Assert.Equal(2, world.Net.Pinged.Count);
        Assert.Equal(2, world.Logged("ads: primary network interstitial"));
    }

    [Fact]
    public void Reading_the_facade_before_any_scene_gives_one_working_instance()
    {
        // The scene is empty, so nothing in it can provide the manager: the first read of Instance
        // must yield one that works, and the second must return the same object.
        var world = TestHost.WithScene(_ => { });
        var first = MineSDKManager.Instance;
        Assert.Same(first, MineSDKManager.Instance);
        first.ShowInters();
        Assert.Equal(1, TestBridge.Current.Count("ShowInters()"));
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    /// <summary>
    /// Pairs the text the bridge records with the facade call that causes it. The text is compared
    /// exactly, so spellings such as HidenBanner and number formats such as "2, -3" for 2f and -3f
    /// are part of the check.
    /// </summary>
    public static TheoryData<string, Action<MineSDKManager>> Forwarders => new()
    {
        { "ShowInters()", m => m.ShowInters() },
        { "ShowBanner(0)", m => m.ShowBanner("0") },
        { "HidenBanner()", m => m.HidenBanner() },
        { "ShowBigNative()", m => m.ShowBigNative() },
        { "HidenBigNative()", m => m.HidenBigNative() },
        { "ShowNativeLucency(2, -3)", m => m.ShowNativeLucency(2f, -3f) },
        { "HideNativeLucency()", m => m.HidenNativeLucency() },
        { "ShowHidenVideo()", m => m.ShowHiddenVideo(null) },
        { "Login()", m => m.Login() },
        { "ShowSplash()", m => m.ShowSplash() },
        { "ShowFloatIcon(3, 4)", m => m.ShowFloatIcon(3f, 4f) },
        { "HidenFloatIcon()", m => m.HidenFloatIcon() },
        { "Rate(app)", m => m.Rate("app") },
        { "GameCenter()", m => m.GameCenter() },
        { "UmCustomeEvent(ev)", m => m.UmCustomeEvent("ev") },
        { "ShowAchievementUI()", m => m.ShowAchievementUI() },
        { "SetAchievementProgress(a, 1)", m => m.SetAchievementProgress("a", 1f) },
    };

    [Theory]
    [MemberData(nameof(Forwarders))]
    public void Each_facade_operation_forwards_once_to_its_bridge_operation(string call, Action<MineSDKManager> operation)
    {
        OnMenu(online: false);
        var before = TestBridge.Current.Count(call);
        // Remembers how many calls came before, so that Skip leaves only what the operation itself
        // added. One extra or missing call fails the comparison.
        var calls = TestBridge.Current.Calls.Count;
        operation(MineSDKManager.Instance);
        Assert.Equal(new[] { call }, TestBridge.Current.Calls.Skip(calls));
        Assert.Equal(before + 1, TestBridge.Current.Count(call));
    }

    [Fact]
    public void A_rewarded_video_without_an_action_plays_and_rewards_nothing()
    {
        var world = OnMenu(online: false);
        var coins = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        MineSDKManager.Instance.ShowReward(null);
        // Game time must stop at once when the video opens, then run again after it ends. The 5.3
        // s wait passes while the scale is 0, so the end of the video cannot hang on scaled time.
        Assert.Equal(0f, world.Engine.Time.TimeScale);
        world.Seconds(5.3f);
        Assert.Contains("bridge: reward result 1", world.Engine.Log.Lines.Last(l => l.Contains("reward result", StringComparison.Ordinal)));
        Assert.Equal(1f, world.Engine.Time.TimeScale);
        Assert.Equal(coins, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    [Fact]
    public void The_game_as_installed_pings_nothing_and_its_bridge_shows_no_advert()
    {
        var world = TestHost.Game();
        // The network is made reachable and quick to answer, so the absence of pings comes from
        // the installed setup and not from being offline.
        world.Net.IsReachable = true;
        world.Net.PingAnswer = 10;
        world.UntilScene(SceneNames.MainMenu);
        AssignAdIds_CB.instance!.adCaller!.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        world.Seconds(4f);
        Assert.Empty(world.Net.Pinged);
        Assert.Equal(1, world.Logged("ad probe: timed out"));
        Assert.Equal(ChannelType.NoAd, TestBridge.Current.Channel);
        // The action would write a Paid key, so the key's absence later proves that it never ran.
        // The player gets a notice instead, and game time ends up running at normal speed.
        MineSDKManager.Instance.ShowReward(() => world.Services.Preferences.SetInt("Paid", 1));
        world.Seconds(6f);
        Assert.Equal(new[] { TolvSDKManager.NoVideoNotice }, world.Shown);
        Assert.False(world.Services.Preferences.HasKey("Paid"));
        Assert.Equal(1f, world.Engine.Time.TimeScale);
    }
}
