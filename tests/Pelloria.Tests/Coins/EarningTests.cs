/*
 * Covers coins coming in and going out, and the flyer that offers a video for them. The activity
 * tests press a scene's next button and compare the stored total before and after; the coin bar
 * test calls the bar's add and subtract methods directly. The flyer tests step the engine and
 * compare positions with the FlyPos objects, deriving expected flight times from flyingAnim.Speed.
 */
using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Coins;

public class EarningTests
{
    /// <summary>
    /// A row holds the button that enters the activity, the scene it loads and the button that
    /// leaves it.
    /// </summary>
    [Theory]
    [InlineData("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa, "SPAObj.NextBtn_Click")]
    [InlineData("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa, "MainController.NextBtn_Click")]
    [InlineData("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp, "FemaleMakeObj.NextBtn_Click")]
    [InlineData("SceneSelectionObj.DressUp_click", SceneNames.DressUp, "DressUpObj.NextBtn_Click")]
    public void Each_activity_pays_ten_coins_on_next(string enter, string scene, string next)
    {
        var world = TestHost.Game();
        world.ToActivities();
        world.Enter(enter, scene);
        world.Step(5);
        world.ReadyToLeave(scene);
        // Read after entering, so the difference comes from the next button alone.
        var before = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        world.PressButton(next);
        // Checked before the scene has changed: the payment belongs to the press, not to the
        // arrival on the selection screen.
        Assert.Equal(before + 10, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        world.UntilScene(SceneNames.SceneSelections, 10f);
        world.Step();
        Assert.Equal((before + 10).ToString(), world.Engine.FindComponent<CoinsHandlerObj>()!.CoinsText!.Text);
    }

    [Fact]
    public void Coins_earned_on_a_screen_without_a_coin_bar_still_reach_the_stored_total()
    {
        var world = TestHost.Game();
        world.ToActivities();
        world.Enter("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa);
        world.ReadyToLeave(SceneNames.FaceSpa);
        // With the bar's object inactive, the payment has to reach the preferences without a
        // visible bar to carry it.
        world.Engine.FindComponent<CoinsHandlerObj>()!.GameObject.SetActive(false);
        var before = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        world.PressButton("SPAObj.NextBtn_Click");
        Assert.Equal(before + 10, world.Services.Preferences.GetInt(CoinStore.TotalKey));
    }

    /// <summary>
    /// Starting from 30, adding 20 gives 50 and spending 20 gives 10.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Adding_or_spending_stores_shows_bursts_closes_the_popup_and_sounds(bool add)
    {
        var coins = CoinScreen.OnGirlChoice(30, settings: TestHost.WithVideos);
        // The popup is opened first so that its closing can be seen as an effect of the change.
        coins.PressButton("CoinsHandlerObj.CoinBar_Click");
        Assert.True(coins.IsActive("NeedCoin_Popup"));
        var bar = coins.Engine.FindComponent<CoinsHandlerObj>()!;
        var audio = (FakeAudioDevice)coins.Services.Audio;
        // The count taken here lets the last assertion skip older voices and demand exactly one
        // new sound.
        var voices = audio.Voices.Count;

        if (add) bar.Coins_Add(20);
        else bar.Coins_Subtract(20);

        var total = add ? 50 : 10;
        Assert.Equal(total, coins.Total);
        Assert.Equal(total.ToString(), coins.CoinBarText);
        Assert.False(coins.IsActive("MainPanel"));
        Assert.False(coins.IsActive("NeedCoin_Popup"));
        Assert.NotEmpty(coins.Engine.Find(add ? "CoinAdd" : "CoinSub")!.Transform.Children);
        Assert.Empty(coins.Engine.Find(add ? "CoinSub" : "CoinAdd")!.Transform.Children);
        var sounds = SoundManagerObj.instance!;
        Assert.Same(add ? sounds.CoinAd : sounds.CoinSub, audio.Voices.Skip(voices).Single().Clip);
    }

    [Fact]
    public void The_flyer_waits_then_flies_from_waypoint_to_waypoint_at_its_speed()
    {
        var coins = CoinScreen.OnGirlChoice(settings: TestHost.WithVideos);
        var flyer = coins.Engine.Find("Flyer")!.Transform;
        var waypoints = coins.Engine.AllObjects().Where(o => o.Name.StartsWith("FlyPos", StringComparison.Ordinal))
            .Select(o => o.Transform.LocalPosition).ToArray();
        var start = flyer.LocalPosition;
        // The first wait lasts longer than 1.9 s, so the flyer must still be at its start.
        coins.Seconds(1.9f);
        Assert.Equal(start, flyer.LocalPosition);

        var legs = 0;
        // A value of -1 means the flyer is resting; otherwise this is the frame in which the
        // current leg began.
        var leftAt = -1;
        var from = flyer.LocalPosition;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var before = flyer.LocalPosition;
            coins.Step();
            var now = flyer.LocalPosition;
            if (leftAt < 0 && now != before)
            {
                leftAt = frame;
                // The position before the first moving step is the true start of the leg; using
                // the new one would shorten the distance by a frame.
                from = before;
            }
            if (leftAt >= 0 && waypoints.Any(w => Vector3.Distance(w, now) < 0.01f))
            {
                // Both the first and the last moving frame count: leaving in frame 120 and
                // arriving in frame 179 makes 60 frames, or 1 s.
                var seconds = (frame - leftAt + 1) / 60f;
                // The allowance of 0.05 s is three frames either way.
                Assert.InRange(seconds, Vector3.Distance(from, now) / flyingAnim.Speed - 0.05f, Vector3.Distance(from, now) / flyingAnim.Speed + 0.05f);
                legs++;
                leftAt = -1;
            }
        }
        // Without this the test would pass if the flyer stood still, since no leg would ever be
        // measured.
        Assert.True(legs >= 2, $"the flyer flew {legs} legs");
    }

    [Fact]
    public void A_waypoint_at_the_flyers_own_place_ends_the_move_at_once_and_the_loop_goes_on()
    {
        var coins = CoinScreen.OnGirlChoice(settings: TestHost.WithVideos);
        var flyer = coins.Engine.Find("Flyer")!;
        var here = coins.Engine.Find("FlyPos0")!;
        // The case depends on this starting position: the distance to FlyPos0 has to be zero.
        Assert.Equal(here.Transform.LocalPosition, flyer.Transform.LocalPosition);
        // With a single waypoint each pick leads to the same place, so the moves have no length.
        flyer.GetComponent<flyingAnim>()!.Pos = new[] { here };
        coins.Seconds(13f);
        Assert.Equal(here.Transform.LocalPosition, flyer.Transform.LocalPosition);

        var there = new Vector3(0, 200, 0);
        here.Transform.LocalPosition = there;
        // Six seconds cover the waiting, distance over speed covers the flight, and 0.2 s is
        // slack. Arriving shows that the zero-length moves did not stop the loop.
        coins.Seconds(6f + Vector3.Distance(flyer.Transform.LocalPosition, there) / flyingAnim.Speed + 0.2f);
        Assert.True(Vector3.Distance(there, flyer.Transform.LocalPosition) < 0.01f, $"the flyer is at {flyer.Transform.LocalPosition}");
    }

    [Fact]
    public void Tapping_the_flyer_in_flight_asks_for_a_video_and_the_flight_goes_on()
    {
        var coins = CoinScreen.OnGirlChoice(settings: TestHost.WithVideos);
        var flyer = coins.Engine.Find("Flyer")!;
        var waypoints = coins.Engine.AllObjects().Where(o => o.Name.StartsWith("FlyPos", StringComparison.Ordinal))
            .Select(o => o.Transform.LocalPosition).ToArray();
        bool AtWaypoint() => waypoints.Any(w => Vector3.Distance(w, flyer.Transform.LocalPosition) < 0.01f);
        // Away from every waypoint means in mid-flight, which is the state the tap has to meet.
        coins.RunUntil(() => !AtWaypoint(), "the flyer to set off", 30f);

        coins.Tap(flyer);
        // The toast is the sign that the tap reached the flyer's video request.
        Assert.Equal(new[] { RewardVideoAdCaller_CB.NoNetworkToast }, coins.Toasts);
        var tapped = flyer.Transform.LocalPosition;
        // One frame is enough to tell a continuing flight from one halted by the tap.
        coins.Step();
        Assert.NotEqual(tapped, flyer.Transform.LocalPosition);
        coins.RunUntil(AtWaypoint, "the flyer to reach its next waypoint", 10f);
    }
}
