/*
 * Checks what the advert placement object does in the first seconds of a launch: the retention
 * event, the stored start date, the low-end cut, and the delayed refresh that copies remote values
 * into preferences. Nearly every test calls StartUp, which builds a one-object scene on fakes,
 * then advances time with Seconds and reads the recorded events, refresh count and preferences.
 * Stored values have to be seeded through the before callback, because the event is already
 * recorded when StartUp returns. Remote values may be set later, as long as that is before the
 * refresh at three seconds. The last test runs the whole game through AdWorld instead.
 */
using System.Globalization;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Ads;

public class AdStartupTests
{
    /// <summary>
    /// Has to agree with the time the test host's clock shows at launch, since the first-launch
    /// test compares it with both oldDate and currentDate. It carries no time zone kind, so its
    /// binary form does not depend on the machine's zone.
    /// </summary>
    private static readonly DateTime Start = new(2024, 6, 1, 10, 0, 0);

    /// <summary>A scene holding only the placement object, woken with the given memory and low-end flag.</summary>
    private static TestHost StartUp(int memory = 4096, bool lowEnd = false, Action<Platform.Core.Engine>? before = null) =>
        TestHost.WithScene("main", scene =>
        {
            var ads = scene.CreateObject("AdsManager");
            ads.AddComponent<CheckInternetConnectivity_CB>();
            var assign = ads.AddComponent<AssignAdIds_CB>();
            // These fields are set after AddComponent and still count, because the component reads
            // them only once the scene has been built. The low-end test relies on that: a flag
            // read inside AddComponent would still be unset.
            assign.SetLowEndDevices = lowEnd;
            assign.bannerUnitId = "scene-banner";
            assign.secondNetworkKey = "scene-network";
        }, engine =>
        {
            ((RecordingDevice)engine.Services.Device).MemoryMegabytes = memory;
            // The component forms rates_us by putting ApplicationId straight after
            // StorePagePrefix, with no separator added, so the prefix has to end where the id
            // begins. The before callback runs after this and can therefore replace the settings
            // as well as seed preferences.
            GameSetting.Use(engine, new GameSetting { ProbeAddress = AdWorld.ProbeHost, StorePagePrefix = "https://store.test/app?id=", ApplicationId = "pelloria.test" });
            before?.Invoke(engine);
        });

    [Fact]
    public void A_low_end_device_with_the_flag_set_sends_no_retention_event_and_refreshes_nothing()
    {
        var world = StartUp(memory: 2048, lowEnd: true);
        // Five seconds is well past the three-second refresh, so a count of zero means that no
        // refresh was scheduled, not that one is still pending.
        world.Seconds(5f);
        Assert.Empty(world.Events.Events);
        Assert.Equal(0, world.Remote.Refreshes);
        // The low-end path leaves before the start date is written, so a later launch would find
        // no date. The store address and the screen timeout below are set all the same.
        Assert.False(world.Services.Preferences.HasKey(AssignAdIds_CB.StartDateKey));
        Assert.True(AssignAdIds_CB.instance!.SetLowEndDevices);
        Assert.Equal("https://store.test/app?id=pelloria.test", AssignAdIds_CB.instance.rates_us);
        Assert.Equal(AssignAdIds_CB.NeverSleep, world.Device.ScreenSleepTimeout);
    }

    /// <summary>
    /// The first two rows have the flag but enough memory, with 2101 as the lowest tested value
    /// that counts as enough. The third has little memory but no flag. Low memory and the flag are
    /// needed together to cut the start-up short.
    /// </summary>
    [Theory]
    [InlineData(2101, true)]
    [InlineData(8192, true)]
    [InlineData(2048, false)]
    public void Enough_memory_or_no_flag_sends_the_event_and_refreshes_three_seconds_later(int memory, bool lowEnd)
    {
        var world = StartUp(memory, lowEnd);
        Assert.Single(world.Events.Events);
        // The expected value works out to false in all three rows: with 2101 or 8192 the component
        // clears the flag it was given, and with 2048 the flag was never set.
        Assert.Equal(memory >= 2101 ? false : lowEnd, AssignAdIds_CB.instance!.SetLowEndDevices);
        // The two waits add up to 3.05 s and bracket the three-second mark, with 0.05 s to spare
        // on each side for frame steps.
        world.Seconds(2.95f);
        Assert.Equal(0, world.Remote.Refreshes);
        world.Seconds(0.1f);
        Assert.Equal(1, world.Remote.Refreshes);
    }

    [Fact]
    public void The_first_launch_writes_the_start_date_in_binary_form_and_reports_about_zero_days()
    {
        var world = StartUp();
        var stored = world.Services.Preferences.GetString(AssignAdIds_CB.StartDateKey);
        // The date is kept as the decimal text of DateTime.ToBinary. Later launches parse this
        // text, so changing the format would make dates that are already stored unreadable.
        Assert.Equal(Start.ToBinary().ToString(CultureInfo.InvariantCulture), stored);
        var retention = Assert.Single(world.Events.Events);
        Assert.Equal(AssignAdIds_CB.RetentionEvent, retention.Name);
        var days = double.Parse(Assert.Single(retention.Parameters, p => p.Key == AssignAdIds_CB.RetentionFrom).Value, CultureInfo.InvariantCulture);
        // The upper bound of 0.001 day is 86.4 seconds, which leaves room for a little clock
        // movement during start-up while still ruling out a whole day.
        Assert.InRange(days, 0.0, 0.001);
        Assert.Equal(Start, AssignAdIds_CB.instance!.oldDate);
        Assert.Equal(Start, AssignAdIds_CB.instance.currentDate);
    }

    [Fact]
    public void A_later_launch_keeps_the_start_date_and_reports_the_days_since_as_a_fraction()
    {
        var first = Start.AddDays(-2.5);
        // Seeding has to happen before the launch, or the component would find no key and write
        // today's date. With the stored date 2.5 days before Start, the event must carry 2.5 and
        // not a rounded 2 or 3.
        var world = StartUp(before: e => e.Services.Preferences.SetString(AssignAdIds_CB.StartDateKey, first.ToBinary().ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(first.ToBinary().ToString(CultureInfo.InvariantCulture), world.Services.Preferences.GetString(AssignAdIds_CB.StartDateKey));
        var days = double.Parse(world.Events.Events.Single().Parameters[AssignAdIds_CB.RetentionFrom], CultureInfo.InvariantCulture);
        Assert.Equal(2.5, days, 6);
    }

    [Fact]
    public void A_stored_date_that_does_not_read_costs_the_event_only()
    {
        // The text is no number, so no date can be made from it. The failure must stay inside the
        // retention step: the refresh still runs, rates_us is still filled and the engine counts
        // no error.
        var world = StartUp(before: e => e.Services.Preferences.SetString(AssignAdIds_CB.StartDateKey, "yesterday"));
        world.Seconds(3.1f);
        Assert.Empty(world.Events.Events);
        Assert.Equal(1, world.Remote.Refreshes);
        Assert.NotEmpty(AssignAdIds_CB.instance!.rates_us);
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    [Fact]
    public void The_refresh_waits_real_time_so_a_frozen_game_does_not_hold_it_back()
    {
        var world = StartUp();
        // With the scale at zero game time stands still, so a wait counted in game time would
        // never end and the refresh count would stay at zero.
        world.Engine.Time.TimeScale = 0f;
        world.Seconds(3.05f);
        Assert.Equal(1, world.Remote.Refreshes);
    }

    [Fact]
    public void An_equal_remote_revision_copies_nothing()
    {
        var world = StartUp(before: e => e.Services.Preferences.SetInt(AssignAdIds_CB.UpdateCounterKey, 2));
        // Stored and remote revision are both 2, and only a greater remote number triggers the
        // copy. The banner value of 0 is there so that a wrong copy would leave a key behind.
        world.Remote.Values[AssignAdIds_CB.UpdateCounterKey] = "2";
        world.Remote.Values[AssignAdIds_CB.ShowBannerKey] = "0";
        world.Seconds(3.1f);
        Assert.Equal(2, world.Services.Preferences.GetInt(AssignAdIds_CB.UpdateCounterKey));
        // Looks for the keys themselves, because reading a missing key gives a default that could
        // pass for a copied value.
        foreach (var key in new[] { AssignAdIds_CB.ShowBannerKey, AssignAdIds_CB.BannerTypeKey, AssignAdIds_CB.ShowCbKey, AssignAdIds_CB.BannerUnitKey, AssignAdIds_CB.SecondNetworkKey })
            Assert.False(world.Services.Preferences.HasKey(key), key);
    }

    [Fact]
    public void A_newer_remote_revision_copies_every_value_and_becomes_the_stored_one()
    {
        var world = StartUp(before: e => e.Services.Preferences.SetInt(AssignAdIds_CB.UpdateCounterKey, 2));
        var remote = world.Remote.Values;
        remote[AssignAdIds_CB.UpdateCounterKey] = "3";
        remote[AssignAdIds_CB.ShowBannerKey] = "0";
        remote[AssignAdIds_CB.BannerTypeKey] = "1";
        remote[AssignAdIds_CB.ShowCbKey] = "7";
        remote[AssignAdIds_CB.BannerUnitKey] = "remote-banner";
        remote[AssignAdIds_CB.SecondNetworkKey] = "remote-network";
        world.Seconds(3.1f);
        var prefs = world.Services.Preferences;
        Assert.Equal(3, prefs.GetInt(AssignAdIds_CB.UpdateCounterKey));
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, prefs.GetInt(AssignAdIds_CB.ShowBannerKey, -1));
        Assert.Equal(1, prefs.GetInt(AssignAdIds_CB.BannerTypeKey));
        Assert.Equal(7, prefs.GetInt(AssignAdIds_CB.ShowCbKey));
        Assert.Equal("remote-banner", prefs.GetString(AssignAdIds_CB.BannerUnitKey));
        Assert.Equal("remote-network", prefs.GetString(AssignAdIds_CB.SecondNetworkKey));
    }

    [Fact]
    public void Values_missing_from_a_newer_revision_are_copied_from_the_scene_defaults()
    {
        var world = StartUp();
        // Nothing is stored yet, and revision 1 still counts as newer. It is the only remote value
        // given, so the others come from the component's own fields, among them the two strings
        // StartUp assigned.
        world.Remote.Values[AssignAdIds_CB.UpdateCounterKey] = "1";
        world.Seconds(3.1f);
        var prefs = world.Services.Preferences;
        Assert.Equal(1, prefs.GetInt(AssignAdIds_CB.UpdateCounterKey));
        Assert.Equal((int)ShowBannerEnum.showBanner, prefs.GetInt(AssignAdIds_CB.ShowBannerKey));
        Assert.Equal((int)BannerType.Adaptive_Banner, prefs.GetInt(AssignAdIds_CB.BannerTypeKey));
        Assert.Equal(0, prefs.GetInt(AssignAdIds_CB.ShowCbKey, -1));
        Assert.Equal("scene-banner", prefs.GetString(AssignAdIds_CB.BannerUnitKey));
        Assert.Equal("scene-network", prefs.GetString(AssignAdIds_CB.SecondNetworkKey));
    }

    [Fact]
    public void The_refresh_happens_once_a_launch()
    {
        var world = StartUp();
        // Twenty seconds would hold six waits of three seconds, so a repeating timer would show up
        // as a count above one.
        world.Seconds(20f);
        Assert.Equal(1, world.Remote.Refreshes);
    }

    [Fact]
    public void In_the_game_the_placement_object_outlives_every_scene_and_keeps_the_screen_awake()
    {
        var world = AdWorld.OnMenu(online: false);
        // Held from before the scene changes, so that Assert.Same below can show that the same
        // object is still current two scenes later and was not created afresh.
        var ads = AssignAdIds_CB.instance!;
        Assert.Equal(AssignAdIds_CB.NeverSleep, world.Device.ScreenSleepTimeout);
        Assert.Equal(GameSetting.For(world.Engine).StorePageUrl, ads.rates_us);
        world.UntilScene(SceneNames.MainMenu);
        world.PressButton("MainObj.PlayBtn_Click");
        world.UntilScene(SceneNames.GifLoading);
        Assert.Same(ads, AssignAdIds_CB.instance);
        Assert.Same(CheckInternetConnectivity_CB._instance, world.Engine.Find("AdsManager")!.GetComponent<CheckInternetConnectivity_CB>());
        Assert.NotNull(IntitializeNetworkAds_CB._instance);
        Assert.False(IntitializeNetworkAds_CB._instance!.IsInitialized);
    }
}
