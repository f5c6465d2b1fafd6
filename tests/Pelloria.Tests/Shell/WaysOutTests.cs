using Pelloria.Game.Ads;
using Pelloria.Game.DressUp;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Shell;

/// <summary>No salon traps a child: Home (or Escape) leaves at any step for the activity choice,
/// with no advert, coins or trophy; Escape first puts away what is open.</summary>
public class WaysOutTests
{
    public static TheoryData<string, string, string> Activities => new()
    {
        { SceneNames.FaceSpa, "SceneSelectionObj.FaceSpa_click", "SPAObj.HomeBtn_Click" },
        { SceneNames.HairSpa, "SceneSelectionObj.HairSpa_click", "MainController.HomeBtn_Click" },
        { SceneNames.MakeUp, "SceneSelectionObj.MakeUp_click", "FemaleMakeObj.HomeBtn_Click" },
        { SceneNames.DressUp, "SceneSelectionObj.DressUp_click", "DressUpObj.HomeBtn_Click" },
    };

    [Theory]
    [MemberData(nameof(Activities))]
    public void Home_at_once_and_escape_leave_without_advert_coins_or_trophy(string scene, string enter, string home)
    {
        var host = Walks.GameWithCoins(7);
        host.ToActivities();
        foreach (var leave in new Action[] { () => host.PressButton(home), () => host.Key("Escape") })
        {
            host.Enter(enter, scene);
            var calls = TestBridge.Current.Calls.Count;
            leave();
            host.UntilScene(SceneNames.SceneSelections, 5f);
            Assert.DoesNotContain("ShowInters()", TestBridge.Current.Calls.Skip(calls));
        }
        Assert.Equal(7, host.Services.Preferences.GetInt(CoinStore.TotalKey));
        Assert.DoesNotContain(host.Engine.Log.Lines, l => l.Contains("achievement:"));
    }

    [Fact]
    public void In_the_wardrobe_escape_puts_an_open_strip_away_before_it_leaves()
    {
        var host = TestHost.Game();
        host.ToActivities();
        host.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        host.Seconds(0.2f);
        host.PressButton("DressUpObj.MainGrid_Click(0)");
        host.Seconds(0.4f);
        var grids = host.Engine.FindComponent<DressUpObj>()!.AllGrids;
        Assert.True(grids[0].ActiveSelf);

        host.Key("Escape");
        host.Step();
        Assert.Equal(SceneNames.DressUp, host.Scene);
        Assert.All(grids, g => Assert.False(g.ActiveSelf));
        host.Key("Escape");
        host.UntilScene(SceneNames.SceneSelections, 5f);
    }
}
