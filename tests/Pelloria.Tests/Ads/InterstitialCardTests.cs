/*
 * Checks when the house advert card appears as the player leaves the hair salon. LeavingTheSalon
 * plays the game up to the press of Next on a given advert channel, and the tests then look for
 * the card's root object by name, send further requests through MineSDKManager and count log
 * lines.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Ads;

public class InterstitialCardTests
{
    private static TestHost LeavingTheSalon(string channel)
    {
        var world = TestHost.Game(settings: AdWorld.Settings(channel));
        world.ToActivities();
        world.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa);
        world.ReadyToLeave(SceneNames.HairSpa);
        world.PressButton("MainController.NextBtn_Click");
        return world;
    }

    [Fact]
    public void On_a_channel_with_adverts_Next_shows_the_card_which_closes_by_its_cross_and_comes_once_a_minute()
    {
        var world = LeavingTheSalon("Android");
        Assert.NotNull(world.Engine.Find(HouseAdCardContent.RootName));
        world.UntilScene(SceneNames.Loading);
        Assert.NotNull(world.Engine.Find(HouseAdCardContent.RootName));
        world.PressButton("HouseAdCard.Close_Click");
        Assert.Null(world.Engine.Find(HouseAdCardContent.RootName));

        // This request comes too soon after the first card, so it is refused; it succeeds once
        // InterstitialGap has passed.
        MineSDKManager.Instance.ShowInters();
        Assert.Null(world.Engine.Find(HouseAdCardContent.RootName));
        world.Seconds(TolvSDKManager.InterstitialGap);
        MineSDKManager.Instance.ShowInters();
        Assert.NotNull(world.Engine.Find(HouseAdCardContent.RootName));
        world.Seconds(HouseAdCard.ShownSeconds + 0.1f);
        Assert.Null(world.Engine.Find(HouseAdCardContent.RootName));
        // Two and not three: the card from Next and the one after the gap, while the refused
        // request writes no such line.
        Assert.Equal(2, world.Logged("bridge: interstitial shown"));
    }

    [Fact]
    public void While_the_card_shows_a_video_request_gets_the_notice_and_game_time_runs_on()
    {
        var world = LeavingTheSalon("TiKTok");
        var elapsed = world.Engine.Time.Elapsed;
        MineSDKManager.Instance.ShowReward(null);
        Assert.Equal(new[] { TolvSDKManager.NoVideoNotice }, world.Shown);
        world.Seconds(1f);
        Assert.True(world.Engine.Time.Elapsed > elapsed);
    }

    [Fact]
    public void On_the_built_in_channel_Next_shows_nothing()
    {
        var world = LeavingTheSalon("NoAd");
        // The request still reaches the bridge once, so it is the channel that keeps the card
        // away.
        Assert.Equal(1, TestBridge.Current.Count("ShowInters()"));
        Assert.DoesNotContain(world.Engine.AllObjects(), o => o.Name == HouseAdCardContent.RootName);
    }
}
