using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Game;

public class AdPlacementTests
{
    private static int Probes(TestHost world) => world.Engine.Log.Lines.Count(l => l.Contains("ad probe", StringComparison.Ordinal));

    private static TestHost OnMenu(bool online)
    {
        var world = TestHost.Game();
        ((FakeNetwork)world.Services.Network).IsReachable = online;
        world.UntilScene(SceneNames.MainMenu);
        return world;
    }

    [Fact]
    public void Offline_a_request_only_records_its_moment()
    {
        var world = OnMenu(online: false);
        var caller = AssignAdIds_CB.instance!.adCaller!;
        var probes = Probes(world);
        caller.CallingAdsThroughAssignIds(Adspref.GamePause, true);
        Assert.Equal(Adspref.GamePause, caller.AdsType);
        Assert.Equal(probes, Probes(world));
        Assert.Empty(((FakeNetwork)world.Services.Network).Pinged);
        Assert.Equal(0, TolvSDKManager.Instance.Count("ShowInters()"));
    }

    [Fact]
    public void The_facade_interstitial_ignores_one_to_one_and_asks_like_the_caller()
    {
        var world = OnMenu(online: true);
        var ads = AssignAdIds_CB.instance!;
        var probes = Probes(world);
        ads.adCaller!.CallingAdsThroughAssignIds(Adspref.GameEnd, false);
        Assert.Equal(probes + 1, Probes(world));
        ads.adCaller.AdsType = Adspref.Menu;
        ads.CallInterstitialAd(Adspref.GameEnd, true);
        Assert.Equal(Adspref.GameEnd, ads.adCaller.AdsType);
        Assert.Equal(probes + 2, Probes(world));
    }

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
        var world = OnMenu(online: false);
        var calls = TolvSDKManager.Instance.Calls.Count;
        operation(MineSDKManager.Instance);
        Assert.Equal(new[] { call }, TolvSDKManager.Instance.Calls.Skip(calls));
    }

    [Fact]
    public void A_rewarded_video_without_an_action_plays_and_rewards_nothing()
    {
        var world = OnMenu(online: false);
        var coins = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        MineSDKManager.Instance.ShowReward(null);
        Assert.Equal(0f, world.Engine.Time.TimeScale);
        world.Seconds(5.3f);
        Assert.Contains("bridge: reward result 1", world.Engine.Log.Lines.Last(l => l.Contains("reward result", StringComparison.Ordinal)));
        Assert.Equal(1f, world.Engine.Time.TimeScale);
        Assert.Equal(coins, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        Assert.Equal(0, world.Engine.ErrorCount);
    }
}
