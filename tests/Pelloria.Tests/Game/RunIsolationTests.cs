using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using Pelloria.Game.DressUp;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Tests.Game;

/// <summary>Each game in the process keeps its own run: two games played in turns on one thread
/// never see each other's choices, play state or published components, and a scene's published
/// component goes with its scene.</summary>
public class RunIsolationTests
{
    /// <summary>What the game's statics show for this game, read between its frames.</summary>
    private static T Seen<T>(TestHost game, Func<T> read)
    {
        game.Engine.MakeCurrent();
        return read();
    }

    private static int StagedGirl(TestHost game)
    {
        var wardrobe = game.Engine.FindComponent<DressUpObj>()!;
        return Array.IndexOf(wardrobe.AllChar, wardrobe.Character);
    }

    [Fact]
    public void Two_games_played_in_turns_each_stage_their_own_girl_and_keep_their_own_play_state_bridge_and_instances()
    {
        var first = TestHost.Game();
        var second = TestHost.Game();
        first.ToActivities(girl: 1);
        second.ToActivities(girl: 0);

        // The first wardrobe is built after the second game chose: it must stage the first game's girl.
        first.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        second.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        Assert.Equal(1, StagedGirl(first));
        Assert.Equal(0, StagedGirl(second));
        Assert.Equal(1, Seen(first, () => SelectionObj.SelectedGirl));
        Assert.Equal(0, Seen(second, () => SelectionObj.SelectedGirl));

        first.ReadyToLeave(SceneNames.DressUp);
        var secondInters = Seen(second, () => TestBridge.Current.Count("ShowInters()"));
        var firstInters = Seen(first, () => TestBridge.Current.Count("ShowInters()"));
        first.PressButton("DressUpObj.NextBtn_Click");
        second.Step();
        Assert.Equal(firstInters + 1, Seen(first, () => TestBridge.Current.Count("ShowInters()")));
        Assert.Equal(secondInters, Seen(second, () => TestBridge.Current.Count("ShowInters()")));
        Assert.Equal(SceneNames.SceneSelections, Seen(first, () => GameManager.Instance.SceneName));
        Assert.Equal(SceneNames.DressUp, Seen(second, () => GameManager.Instance.SceneName));

        foreach (var game in new[] { first, second })
        {
            Assert.Same(game.Engine, Seen(game, () => TestBridge.Current.Engine));
            Assert.Same(game.Engine, Seen(game, () => AssignAdIds_CB.instance)!.Engine);
            Assert.Same(game.Engine, Seen(game, () => AchievementUpdater.Instance)!.Engine);
        }
        first.UntilScene(SceneNames.SceneSelections);
        Assert.Equal(SceneNames.DressUp, second.Scene);
    }

    [Fact]
    public void A_scenes_published_sound_manager_goes_with_it_and_a_scene_without_one_sees_none()
    {
        var world = TestHost.Game();
        world.ToActivities();
        var choice = SoundManagerObj.instance!;
        Assert.Equal(SceneNames.SceneSelections, choice.GameObject.Scene.Name);

        // The loading screen has no sound manager of its own.
        world.PressButton("SceneSelectionObj.Cam_click");
        world.UntilScene(SceneNames.Loading);
        world.Step();
        Assert.True(choice.IsDestroyed);
        Assert.Null(SoundManagerObj.instance);

        world.UntilScene(SceneNames.CamScene);
        world.PressButton("NextBtnObj.HomeClick");
        world.UntilScene(SceneNames.SceneSelections);
        world.Step();
        Assert.NotSame(choice, SoundManagerObj.instance);
        Assert.Equal(SceneNames.SceneSelections, SoundManagerObj.instance!.GameObject.Scene.Name);
    }
}
