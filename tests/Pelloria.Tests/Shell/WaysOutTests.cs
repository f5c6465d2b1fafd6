/*
 * Enters each salon from the activity choice and checks the ways back out of it. The theory rows
 * pair a scene with the handler that enters it and the one that leaves it or opens a strip. One
 * test leaves at once, by Home and by Escape, and compares coins, bridge calls and log; the other
 * opens a strip and closes it by its cross, then by Escape, before a second Escape leaves.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Shell.Motion;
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
        // Both ways run on one host: each ends at the activity choice, where the next entry
        // starts, so the coin total below covers both.
        foreach (var leave in new Action[] { () => host.PressButton(home), () => host.Key("Escape") })
        {
            host.Enter(enter, scene);
            // Counted after entering, so that only calls made while leaving are searched for an
            // advert.
            var calls = TestBridge.Current.Calls.Count;
            leave();
            host.UntilScene(SceneNames.SceneSelections, 5f);
            Assert.DoesNotContain("ShowInters()", TestBridge.Current.Calls.Skip(calls));
        }
        Assert.Equal(7, host.Services.Preferences.GetInt(CoinStore.TotalKey));
        Assert.DoesNotContain(host.Engine.Log.Lines, l => l.Contains("achievement:"));
    }

    public static TheoryData<string, string, string, string> Strips => new()
    {
        { SceneNames.DressUp, "SceneSelectionObj.DressUp_click", "DressUpObj.MainGrid_Click(0)", "DressGrid" },
        { SceneNames.MakeUp, "SceneSelectionObj.MakeUp_click", "FemaleMakeObj.MainGridClick(1)", "ShadeGrid" },
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void An_open_strip_closes_at_its_cross_and_at_escape_before_escape_leaves(string scene, string enter, string open, string strip)
    {
        var host = TestHost.Game();
        host.ToActivities();
        host.Enter(enter, scene);
        host.Seconds(1f);
        // Collected through AllObjects because closed strips are inactive; the later checks can
        // then demand that all of them are closed, not only the one opened.
        var grids = host.Engine.AllObjects().Where(o => o.Transform.Parent?.GameObject.Name == "AllGrids").ToList();

        host.PressButton(open);
        host.Seconds(0.4f);
        Assert.True(host[strip].ActiveSelf);
        // Taps the cross itself, named after the strip as in DressGridCloseBtn, instead of calling
        // a handler.
        host.Tap(host[strip + "CloseBtn"]);
        host.Step();
        Assert.All(grids, g => Assert.False(g.ActiveSelf));
        EyesBlink(host, scene);

        host.PressButton(open);
        host.Seconds(0.4f);
        host.Key("Escape");
        host.Step();
        // The first Escape is used up by closing the strip, so the scene must not change until the
        // second one.
        Assert.Equal(scene, host.Scene);
        Assert.All(grids, g => Assert.False(g.ActiveSelf));
        EyesBlink(host, scene);
        host.Key("Escape");
        host.UntilScene(SceneNames.SceneSelections, 5f);
    }

    // The eye shadows shut her eyes for painting; put away unpainted, they open again.
    private static void EyesBlink(TestHost host, string scene)
    {
        if (scene != SceneNames.MakeUp) return;
        // The pattern also fails when the blink component is missing, not only when it is
        // disabled.
        Assert.True(host.Engine.FindComponent<FemaleMakeObj>()!.CloseEye_Sp!.GetComponent<EyeBlinkBoy>() is { Enabled: true });
    }
}
