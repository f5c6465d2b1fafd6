/*
 * Checks when advert calls reach the bridge, by comparing the call texts that TestBridge records.
 * UIShowAds turns the enable, start, disable and destroy moments of a panel into show and hide
 * calls, and FirstIn logs in and then rotates the floating advert on a timer. Further tests cover
 * the choice of channel and analytics from the settings. Most tests note the call count first and
 * compare only what was added, so that position must be read before the action under test.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Tests.Coins;
using Quarrowind;

namespace Pelloria.Tests.Ads;

public class AdPanelTests
{
    /// <summary>
    /// Skip is lazy, so the calls are read when the assertion walks through them; call this after
    /// the action, with a count taken before it.
    /// </summary>
    private static IEnumerable<string> CallsSince(int from) => TestBridge.Current.Calls.Skip(from);

    /// <summary>A scene with one panel carrying the lists; built hidden unless active.</summary>
    private static (TestHost World, GameObject Panel) Panel(Action<UIShowAds> lists, bool active = false)
    {
        GameObject? panel = null;
        var world = TestHost.WithScene(scene =>
        {
            panel = scene.CreateObject("Panel");
            lists(panel.AddComponent<UIShowAds>());
            // The lists are filled before the active state is set, so a panel that is active at
            // load already has them when it is enabled.
            panel.SetActive(active);
        });
        return (world, panel!);
    }

    [Fact]
    public void A_banner_panel_shows_the_banner_each_time_it_opens_and_hides_it_each_time_it_closes()
    {
        var (world, panel) = Panel(p =>
        {
            p.EnableShowList.Add(adsType.Banner);
            p.DisableHidenList.Add(adsType.Banner);
        });
        world.Step();
        var from = TestBridge.Current.Calls.Count;
        // Two rounds show that the lists act on every opening and closing and are not used up by
        // the first.
        for (var i = 0; i < 2; i++)
        {
            panel.SetActive(true);
            world.Step();
            panel.SetActive(false);
            world.Step();
        }
        Assert.Equal(new[] { "ShowBanner(0)", "HidenBanner()", "ShowBanner(0)", "HidenBanner()" }, CallsSince(from));
    }

    [Fact]
    public void An_interstitial_in_a_hide_list_calls_nothing_and_a_kind_listed_twice_is_shown_twice()
    {
        // Inters appears in both hide lists to show that hiding it makes no call, while the
        // repeated Banner shows that entries are not merged. No frame is stepped between opening
        // and closing, so the calls must be made directly by the state change.
        var (world, panel) = Panel(p =>
        {
            p.EnableShowList.AddRange([adsType.Banner, adsType.Banner, adsType.Inters, adsType.BigNative]);
            p.EnableHidenList.AddRange([adsType.Inters]);
            p.DisableHidenList.AddRange([adsType.Inters, adsType.BigNative]);
        });
        world.Step();
        var from = TestBridge.Current.Calls.Count;
        panel.SetActive(true);
        panel.SetActive(false);
        Assert.Equal(new[] { "ShowBanner(0)", "ShowBanner(0)", "ShowInters()", "ShowBigNative()", "HidenBigNative()" }, CallsSince(from));
    }

    [Fact]
    public void A_panel_active_at_load_is_enabled_before_it_starts_and_one_destroyed_while_active_is_disabled_first()
    {
        var (world, panel) = Panel(p =>
        {
            p.StartShowList.Add(adsType.BigNative);
            p.StartHidenList.Add(adsType.Banner);
            p.EnableShowList.Add(adsType.Inters);
            p.DisableHidenList.Add(adsType.BigNative);
            p.DestroyShowList.Add(adsType.Banner);
            p.DestroyHidenList.Add(adsType.BigNative);
        }, active: true);
        world.Step();
        // Enable comes before start, and within one moment the show list runs before the hide
        // list.
        Assert.Equal(new[] { "ShowInters()", "ShowBigNative()", "HidenBanner()" }, TestBridge.Current.Calls);
        world.Engine.Destroy(panel);
        world.Step();
        // Destroying an active panel runs its disable list first and then the destroy lists, again
        // show before hide. BigNative is therefore hidden twice, once from each list.
        Assert.Equal(new[] { "ShowInters()", "ShowBigNative()", "HidenBanner()", "HidenBigNative()", "ShowBanner(0)", "HidenBigNative()" },
            TestBridge.Current.Calls);
    }

    [Fact]
    public void The_trophy_panel_shows_the_banner_while_it_is_open()
    {
        var coins = CoinScreen.OnGirlChoice();
        var from = TestBridge.Current.Calls.Count;
        coins.Tap(coins.Engine.Find("AchBtn")!);
        coins.Step();
        Assert.True(coins.IsActive("AchievementPanel"));
        Assert.Contains("ShowBanner(0)", CallsSince(from));
        var open = TestBridge.Current.Calls.Count;
        coins.PressButton("AchievementManager.Close");
        Assert.False(coins.IsActive("AchievementPanel"));
        // Other advert calls may happen on closing, so the comparison is narrowed to the banner.
        Assert.Equal(new[] { "HidenBanner()" }, CallsSince(open).Where(c => c.Contains("Banner")));
    }

    [Fact]
    public void The_loading_screen_shows_the_banner_while_it_loads_and_hides_its_native_place()
    {
        var world = TestHost.Game();
        world.ToActivities();
        var from = TestBridge.Current.Calls.Count;
        world.PressButton("SceneSelectionObj.HairSpa_click");
        world.UntilScene(SceneNames.Loading);
        world.Step();
        Assert.Equal(new[] { "ShowBanner(0)" }, CallsSince(from).Where(c => c.Contains("Banner")));
        // Find does not return the inactive place, while AllObjects still lists it; together they
        // prove that it is hidden and not destroyed.
        Assert.Null(world.Engine.Find("LoadScreenNativeAd"));
        Assert.Contains(world.Engine.AllObjects(), o => o.Name == "LoadScreenNativeAd");
        world.UntilScene(SceneNames.HairSpa);
        Assert.Equal(new[] { "ShowBanner(0)", "HidenBanner()" }, CallsSince(from).Where(c => c.Contains("Banner")));
    }

    [Fact]
    public void The_native_advert_place_hides_itself_when_its_scene_starts()
    {
        GameObject? place = null;
        var world = TestHost.WithScene(scene => (place = scene.CreateObject("NativePlace")).AddComponent<LoadScreenWithNativeAd_CB>());
        Assert.True(place!.ActiveSelf);
        world.Step();
        Assert.False(place.ActiveSelf);
    }

    /// <summary>
    /// Both scenes carry their own FirstIn, which lets a scene change bring a second one while the
    /// first is alive.
    /// </summary>
    private static TestHost WithFirstIn() => TestHost.WithScene("first", scene => scene.CreateObject("FirstIn").AddComponent<FirstIn>(), null,
        ("later", scene => scene.CreateObject("FirstIn").AddComponent<FirstIn>()));

    /// <summary>
    /// The timer reaches zero after 3 s, the advert is then hidden on every frame until -3, and at
    /// that point it is shown and the timer starts again. A full turn is 30 s shown plus 3 s
    /// hidden.
    /// </summary>
    [Fact]
    public void FirstIn_logs_in_then_hides_the_floating_advert_from_3_s_shows_it_at_6_s_and_turns_every_33_s()
    {
        var world = WithFirstIn();
        world.Step();
        Assert.Equal("Login()", TestBridge.Current.Calls[0]);
        Assert.Equal(1, world.Logged("FirstIn: bridge login succeeded"));
        var bridge = TestBridge.Current;
        world.Seconds(2.9f);
        Assert.Equal(0, bridge.Count("HideNativeLucency()"));
        world.Seconds(3f);
        // About 2.9 s of hiding at 60 frames a second gives some 174 calls; the range leaves room
        // for frame rounding.
        Assert.InRange(bridge.Count("HideNativeLucency()"), 170, 182);
        Assert.Equal(0, bridge.Count("ShowNativeLucency(0, 0.1)"));
        world.Seconds(0.2f);
        Assert.Equal(1, bridge.Count("ShowNativeLucency(0, 0.1)"));
        var hides = bridge.Count("HideNativeLucency()");
        // The advert came up at about 6 s, so it is due to be hidden again from 36 s. This wait
        // ends just short of that, and the next 3.3 s covers the whole hiding phase and the second
        // showing.
        world.Seconds(29.7f);
        Assert.Equal(hides, bridge.Count("HideNativeLucency()"));
        world.Seconds(3.3f);
        Assert.Equal(2, bridge.Count("ShowNativeLucency(0, 0.1)"));
        Assert.InRange(bridge.Count("HideNativeLucency()") - hides, 170, 182);
        // The hide repeated every frame is one line in the log per run of hides.
        Assert.Equal(2, world.Logged("bridge: HideNativeLucency()"));
    }

    [Fact]
    public void A_second_FirstIn_in_a_later_scene_goes_and_the_rotation_keeps_its_phase()
    {
        var world = WithFirstIn();
        world.Seconds(4f);
        var first = FirstIn.Instance!;
        var timer = first.timer;
        world.Engine.Scenes.Load("later");
        world.Step();
        Assert.Same(first, FirstIn.Instance);
        Assert.Single(world.Engine.AllObjects(), o => o.Name == "FirstIn");
        // One step has passed since the value was taken, so the timer may be slightly lower, but
        // it must not jump back to its starting value.
        Assert.InRange(first.timer, timer - 0.05f, timer);
        Assert.Equal(1, TestBridge.Current.Count("Login()"));
        // 4 s plus 2.1 s passes the 6 s mark of the first instance; a rotation restarted by the
        // scene change would not show the advert yet.
        world.Seconds(2.1f);
        Assert.Equal(1, TestBridge.Current.Count("ShowNativeLucency(0, 0.1)"));
    }

    [Fact]
    public void A_frame_long_enough_to_pass_minus_3_hides_once_and_shows_in_that_same_frame()
    {
        var world = WithFirstIn();
        world.Step();
        FirstIn.Instance!.timer = 0.5f;
        // The default limit on frame time would cut the 4 s frame short, so it is raised first.
        world.Engine.Time.MaxDeltaTime = 10f;
        var bridge = TestBridge.Current;
        var from = bridge.Calls.Count;
        // 0.5 - 4 = -3.5 crosses zero and -3 in one frame, so both calls are due, hide before
        // show. The timer is then set to exactly ShownSeconds, without carrying over the extra 0.5
        // s.
        world.StepFrame(4f);
        Assert.Equal(new[] { "HideNativeLucency()", "ShowNativeLucency(0, 0.1)" }, bridge.Calls.Skip(from));
        Assert.Equal(FirstIn.ShownSeconds, FirstIn.Instance.timer);
    }

    [Fact]
    public void The_rotation_stands_still_while_the_game_time_is_frozen()
    {
        var world = WithFirstIn();
        world.Step();
        var timer = FirstIn.Instance!.timer;
        world.Engine.Time.TimeScale = 0f;
        world.Seconds(10f);
        Assert.Equal(0, TestBridge.Current.Count("HideNativeLucency()"));
        Assert.Equal(timer, FirstIn.Instance.timer);
    }

    /// <summary>
    /// Names match regardless of case, as "tiktok" shows. An unknown name and the bare number "4"
    /// both fall back to NoAd and log one settings line; the number needs its own case because enum
    /// parsing in .NET accepts numeric text.
    /// </summary>
    [Theory]
    [InlineData("NoAd", ChannelType.NoAd, false)]
    [InlineData("Android", ChannelType.Android, true)]
    [InlineData("tiktok", ChannelType.TiKTok, true)]
    [InlineData("Ios", ChannelType.Ios, true)]
    [InlineData("Arcade", ChannelType.NoAd, false)]
    [InlineData("4", ChannelType.NoAd, false)]
    public void The_bridge_takes_its_implementation_from_the_channel_setting(string setting, ChannelType channel, bool videos)
    {
        var world = AdWorld.OnMenu(online: false, AdWorld.Settings(setting));
        Assert.Equal(channel, GameSetting.Instance.appChannelType);
        Assert.Equal(channel, TestBridge.Current.Channel);
        Assert.Equal(1, world.Logged($"bridge: channel {channel}"));
        // No callback is passed, as the test looks only at what appears: a video card on channels
        // with videos, otherwise the notice that there is none.
        MineSDKManager.Instance.ShowReward(null);
        Assert.Equal(videos, world.Engine.Find("RewardVideoCard") != null);
        Assert.Equal(videos ? Array.Empty<string>() : new[] { TolvSDKManager.NoVideoNotice }, world.Shown);
        Assert.Equal(setting is "Arcade" or "4" ? 1 : 0, world.Logged("settings: 'adChannel' is not one of"));
    }

    [Fact]
    public void The_setting_queries_each_test_one_channel_and_the_analytics_choice()
    {
        var world = TestHost.WithScene(_ => { });
        var setting = GameSetting.Instance;
        foreach (var channel in Enum.GetValues<ChannelType>())
        {
            // Exactly one of the five queries may be true for a channel, so comparing them
            // together also catches a query that answers for a neighbour.
            setting.appChannelType = channel;
            Assert.Equal(new[] { channel == ChannelType.Android, channel == ChannelType.Ios, channel == ChannelType.WeiXin, channel == ChannelType.TiKTok, channel == ChannelType.NoAd },
                new[] { setting.IsAndroid(), setting.IsIos(), setting.IsWeiXin(), setting.IsTiKTok(), setting.IsNoAd() });
        }
        Assert.False(setting.isAnalyticsService());
        setting.analyticsType = AnalyticsType.AnalyticsService;
        Assert.True(setting.isAnalyticsService());
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    [Theory]
    [InlineData("NoAnalytics", 0)]
    [InlineData("AnalyticsService", 1)]
    public void The_bridge_reports_its_events_only_with_the_analytics_service(string analytics, int events)
    {
        var world = AdWorld.OnMenu(online: false, new GameSetting { ProbeAddress = AdWorld.ProbeHost, Analytics = analytics });
        // Reaching the menu may already have reported events, so only the difference is compared.
        var before = world.Events.Events.Count;
        MineSDKManager.Instance.UmCustomeEvent("level_done");
        Assert.Equal(events, world.Events.Events.Count - before);
    }

    [Fact]
    public void The_game_starts_one_FirstIn_that_logs_in_once()
    {
        var world = AdWorld.OnMenu(online: false);
        // 7 s passes the first showing at 6 s, so both the login and the rotation are covered.
        world.Seconds(7f);
        Assert.NotNull(FirstIn.Instance);
        Assert.Equal(1, TestBridge.Current.Count("Login()"));
        Assert.True(TestBridge.Current.Count("ShowNativeLucency(0, 0.1)") >= 1);
    }
}
