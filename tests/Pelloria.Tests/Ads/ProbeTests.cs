/*
 * Checks the connectivity probe and the advert decisions that rest on it. Probe starts the game on
 * the menu, online, and by default holds pings back, so a test can ask, look at the waiting state,
 * and then choose the round trip with AnswerPings. An answer is delivered only when the engine
 * steps on, which is why the tests advance time after answering a held ping. The later tests go
 * through the advert caller and read its decision from the log, or switch a caller object on to
 * exercise its enable hook.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Ads;

public class ProbeTests
{
    /// <summary>
    /// Ask adds each callback to Answers, so the list shows both what was answered and how often.
    /// With hold set to false, a test gives the reply beforehand through PingAnswer.
    /// </summary>
    private static (TestHost World, List<(bool Connected, int? Ping)> Answers, Action Ask) Probe(bool hold = true)
    {
        var world = AdWorld.OnMenu(online: true);
        world.Net.HoldPings = hold;
        var answers = new List<(bool, int?)>();
        return (world, answers, () => CheckInternetConnectivity_CB._instance!.CheckInternetConnection((c, p) => answers.Add((c, p))));
    }

    /// <summary>
    /// 169 and 170 sit on either side of the limit: 169 still counts as connected, while 170 is
    /// reported as not connected although its round trip is passed on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(169, true)]
    [InlineData(170, false)]
    [InlineData(900, false)]
    public void A_ping_answered_within_169_ms_counts_as_connected(int roundTrip, bool connected)
    {
        var (world, answers, ask) = Probe();
        ask();
        world.Step(4);
        Assert.Empty(answers);
        Assert.True(CheckInternetConnectivity_CB._instance!.busy);
        world.Net.AnswerPings(roundTrip);
        world.Seconds(0.1f);
        Assert.Equal(new[] { (connected, (int?)roundTrip) }, answers);
        Assert.False(CheckInternetConnectivity_CB._instance.busy);
        // The time counter has to be back at zero after an answer, or the next probe would start
        // with part of its time-out already used up.
        Assert.Equal(0f, CheckInternetConnectivity_CB._instance.tempTime);
        Assert.Equal(new[] { AdWorld.ProbeHost }, world.Net.Pinged);
    }

    [Fact]
    public void A_ping_without_an_answer_times_out_in_game_time_counted_a_frame_per_step()
    {
        var (world, answers, ask) = Probe();
        ask();
        // 1 s of time-out, one 1/60 s frame added every 0.05 s of real time: 60 steps, 3 s.
        world.Seconds(2.9f);
        Assert.Empty(answers);
        world.Seconds(0.2f);
        Assert.Equal(new[] { (false, (int?)null) }, answers);
        // The answer comes after the time-out has been reported, so it must not call back a second
        // time.
        world.Net.AnswerPings(10);
        world.Seconds(1f);
        Assert.Single(answers);
    }

    [Fact]
    public void With_the_time_scale_at_zero_the_probe_waits_for_the_ping_however_long()
    {
        var (world, answers, ask) = Probe();
        // The time-out adds up scaled frame time, which is zero here, so it never gets nearer to
        // its limit. Twenty seconds is far beyond the three it takes at normal speed.
        world.Engine.Time.TimeScale = 0f;
        ask();
        world.Seconds(20f);
        Assert.Empty(answers);
        Assert.True(CheckInternetConnectivity_CB._instance!.busy);
        world.Net.AnswerPings(60);
        world.Seconds(0.1f);
        Assert.Equal(new[] { (true, (int?)60) }, answers);
    }

    [Fact]
    public void Two_interstitial_requests_in_one_frame_run_one_probe_and_get_one_answer()
    {
        var (world, _, _) = Probe();
        var caller = AssignAdIds_CB.instance!.adCaller!;
        caller.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        // The second request starts no probe of its own but still replaces the moment, so the
        // single answer is handled as GameEnd and leads to one advert.
        caller.CallingAdsThroughAssignIds(Adspref.GameEnd, false);
        Assert.Equal(Adspref.GameEnd, caller.AdsType);
        Assert.Single(world.Net.Pinged);
        Assert.Equal(1, world.Logged("ad probe: one is running"));
        world.Net.AnswerPings(40);
        world.Seconds(0.2f);
        Assert.Equal(1, world.Logged("ad probe: answered"));
        Assert.Equal(1, world.Logged("ads: primary network interstitial"));
    }

    /// <summary>
    /// This limit is stricter than the probe's own: a round trip of 160 to 169 ms counts as
    /// connected, yet is too slow for a network interstitial.
    /// </summary>
    [Theory]
    [InlineData(159, "ads: primary network interstitial")]
    [InlineData(160, "ads: no network interstitial ready")]
    [InlineData(169, "ads: no network interstitial ready")]
    public void The_interstitial_decision_treats_159_ms_as_fast_and_160_as_slow(int roundTrip, string decision)
    {
        var (world, _, _) = Probe();
        AssignAdIds_CB.instance!.adCaller!.CallingAdsThroughAssignIds(Adspref.Selection, false);
        world.Net.AnswerPings(roundTrip);
        world.Seconds(0.2f);
        Assert.Equal(1, world.Logged(decision));
        Assert.Equal(0, TestBridge.Current.Count("ShowInters()"));
    }

    [Fact]
    public void A_family_game_without_the_remote_switch_falls_back_to_the_static_advert()
    {
        var (world, _, _) = Probe(hold: false);
        world.Net.PingAnswer = 30;
        var ads = AssignAdIds_CB.instance!;
        ads.IsForFamily = true;
        // No time passes between this call and the check below, because a ping that is not held
        // back is answered within the call.
        ads.adCaller!.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        Assert.Equal(1, world.Logged("ads: no network interstitial ready"));
        world.Remote.Values["showAds"] = "true";
        ads.adCaller.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        Assert.Equal(1, world.Logged("ads: primary network interstitial"));
    }

    [Fact]
    public void Without_a_probe_address_no_ping_is_sent_and_the_probe_runs_out_its_time()
    {
        var world = AdWorld.OnMenu(online: true, new GameSetting { ProbeAddress = "" });
        var answers = new List<bool>();
        CheckInternetConnectivity_CB._instance!.CheckInternetConnection((c, _) => answers.Add(c));
        // Runs past the three seconds the time-out takes in real time. The network is reachable
        // here, so the negative answer comes from the time-out alone.
        world.Seconds(3.2f);
        Assert.Equal(new[] { false }, answers);
        Assert.Empty(world.Net.Pinged);
    }

    [Fact]
    public void The_enable_hook_asks_only_when_not_the_splash_not_skipped_and_online()
    {
        var world = AdWorld.OnMenu(online: true);
        world.Net.PingAnswer = 30;
        var ads = AssignAdIds_CB.instance!;
        // The skip setting is still on, and it alone blocks this caller. The steps below then
        // change one condition at a time: splash, none, and offline.
        GameObjectWithCaller(world, isSplash: false);
        Assert.Empty(world.Net.Pinged);

        ads.wantToSkipFirstAd = false;
        GameObjectWithCaller(world, isSplash: true);
        Assert.Empty(world.Net.Pinged);
        var caller = GameObjectWithCaller(world, isSplash: false);
        Assert.Single(world.Net.Pinged);
        Assert.Equal(Adspref.Ingame, caller.AdsType);

        world.Net.IsReachable = false;
        GameObjectWithCaller(world, isSplash: false);
        // Still the one ping from the caller before; going offline added none.
        Assert.Single(world.Net.Pinged);
    }

    [Fact]
    public void The_network_adapter_never_has_an_advert()
    {
        AdWorld.OnMenu(online: false);
        var adapter = IntitializeNetworkAds_CB._instance!;
        Assert.False(adapter.HasNetworkInterstialAvaible());
        Assert.False(adapter.HasRewardedAvaiable());
        Assert.False(adapter.IsInitialized);
    }

    private static AdsCaller_CB GameObjectWithCaller(TestHost world, bool isSplash)
    {
        var o = world.Engine.CreateObject("Caller");
        // The object is switched off while the fields are set, because the enable hook reads them
        // as soon as the object becomes active. Adding the component to an active object would run
        // the hook with the default values.
        o.SetActive(false);
        var caller = o.AddComponent<AdsCaller_CB>();
        caller.isSplash = isSplash;
        caller.AdsType = Adspref.Ingame;
        o.SetActive(true);
        return caller;
    }
}
