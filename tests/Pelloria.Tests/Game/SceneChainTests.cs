/*
 * Plays whole scene changes in a hosted game and checks what survives them: the play state, the
 * made-up girl, the banner, the interstitial requests and the stored trophies. A test creates a
 * TestHost game, walks it to the activity selection, presses named buttons to enter and leave
 * scenes, then reads the scene's components, GameManager.Instance, TestBridge.Current or the
 * preferences. Two helpers hold the shared walks: one brings a made-up girl back to the selection,
 * the other checks that the studio shows its own copy. The statics show the run of the current
 * game, so the host has to exist before they are read.
 */
using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.DressUp;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Tests.Game;

public class SceneChainTests
{
    /// <summary>
    /// Leaves the make-up table through its next button, so the girl crosses the loading screen,
    /// and looks her up by WorkingChar.Name once the selection is reached. Tests keep the returned
    /// object to compare it by reference or to see it destroyed later.
    /// </summary>
    private static GameObject MadeUpGirlBackOnSelection(TestHost world, int girl)
    {
        world.ToActivities(girl);
        world.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        world.Step(5);
        world.ToMakeUpNext();
        world.PressButton("FemaleMakeObj.NextBtn_Click");
        world.UntilScene(SceneNames.SceneSelections);
        return world.Engine.Find(WorkingChar.Name)!;
    }

    /// <summary>
    /// Needs the selection scene to be current, because it presses that scene's camera button. The
    /// studio's character must be the very entry of AllChar at the girl's index, which shows that
    /// no carried girl was taken over.
    /// </summary>
    private static void StudioShowsItsOwnCopy(TestHost world, int girl)
    {
        world.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene);
        world.Step();
        var studio = world.Engine.FindComponent<CamSceneObj>()!;
        Assert.Same(studio.AllChar[girl], studio.Chaar);
        Assert.True(studio.AllChar[girl].ActiveSelf);
    }

    [Fact]
    public void A_fresh_run_has_an_empty_play_state()
    {
        // Creating the game is enough to give the statics a new run; no scene is walked, so these
        // are the start values.
        _ = TestHost.Game();
        var state = GameManager.Instance;
        Assert.Equal((-1, -1, -1), (state.BlushNum, state.ShadeNum, state.LipstickNum));
        Assert.False(state.Makeup_Bool);
        Assert.False(state.Dress_Bool);
        Assert.Equal("", state.SceneName);
        Assert.Same(state, GameManager.Instance);
    }

    [Fact]
    public void The_splash_leads_to_the_menu_after_its_pause_and_the_advert_facade_is_one_object_for_the_run()
    {
        var world = TestHost.Game();
        Assert.Same(MineSDKManager.Instance, MineSDKManager.Instance);
        Assert.Equal(SceneNames.Splash, world.Scene);
        // The two waits bracket the pause: after 1.15 s the splash still stands, and after 1.25 s
        // in all the menu has replaced it.
        world.Seconds(1.15f);
        Assert.Equal(SceneNames.Splash, world.Scene);
        world.Seconds(0.1f);
        Assert.Equal(SceneNames.MainMenu, world.Scene);
        Assert.NotNull(AssignAdIds_CB.instance);
        Assert.Equal(1, world.Engine.Scenes.IndexOf(SceneNames.MainMenu));
    }

    [Fact]
    public void The_loading_screen_hides_the_banner_for_three_seconds_then_shows_it_as_the_target_loads()
    {
        var world = TestHost.Game();
        world.ToActivities();
        // The reference is taken before the loading screen and read until the target is up, so the
        // checks follow one advert object across both loads.
        var ads = AssignAdIds_CB.instance!;
        world.PressButton("SceneSelectionObj.MakeUp_click");
        world.UntilScene(SceneNames.Loading);
        world.Step();
        Assert.False(ads.BannerWanted);
        // This stays just short of the three seconds; the further 0.15 s brings the waits to 3.05
        // s, so scene and banner must both change within that last stretch.
        world.Seconds(2.9f);
        Assert.Equal(SceneNames.Loading, world.Scene);
        Assert.False(ads.BannerWanted);
        world.Seconds(0.15f);
        Assert.Equal(SceneNames.MakeUp, world.Scene);
        Assert.True(ads.BannerWanted);
    }

    [Fact]
    public void The_made_up_girl_travels_through_the_loading_screen_into_the_wardrobe_and_glides_up()
    {
        var world = TestHost.Game();
        world.ToActivities(girl: 1);
        world.Enter("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp);
        world.Step(5);
        world.ToMakeUpNext();
        world.PressButton("FemaleMakeObj.NextBtn_Click");
        // The flag is set by the press itself, before the loading screen has been waited for.
        Assert.True(GameManager.Instance.Makeup_Bool);
        world.UntilScene(SceneNames.Loading);
        world.Step();
        var working = world.Engine.Find(WorkingChar.Name)!;
        // On the loading screen she is a root object, parked far below at y -1948, where the
        // wardrobe's glide later starts.
        Assert.Null(working.Transform.Parent);
        Assert.Equal(new Vector3(80, -1948, 0), working.Transform.LocalPosition);

        world.UntilScene(SceneNames.SceneSelections);
        world.PressButton("SceneSelectionObj.DressUp_click");
        // The wait ends once the wardrobe is current, which catches the glide near its start: x is
        // already -24 while y still lies between -1948 and -1700.
        world.UntilScene(SceneNames.DressUp, 5f);
        var dressUp = world.Engine.FindComponent<DressUpObj>()!;
        Assert.Same(working, dressUp.Character);
        Assert.Same(dressUp.AllCharParent, working.Transform.Parent);
        Assert.Equal(-24f, working.Transform.LocalPosition.X);
        Assert.InRange(working.Transform.LocalPosition.Y, -1948f, -1700f);
        // This covers the rest of the glide, up to y -542, so position and scale can then be
        // compared exactly.
        world.Seconds(0.45f);
        Assert.Equal(new Vector3(-24, -542, 0), working.Transform.LocalPosition);
        Assert.Equal(34.23834f, working.Transform.LocalScale.X);
    }

    [Fact]
    public void Wardrobe_home_asks_for_no_interstitial_and_pays_nothing_while_next_asks()
    {
        var world = TestHost.Game();
        world.ToActivities();
        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        // The baseline is taken inside the wardrobe, so requests made on the way there do not
        // count.
        var before = TestBridge.Current.Count("ShowInters()");
        var coins = world.Services.Preferences.GetInt(CoinStore.TotalKey);
        world.PressButton("DressUpObj.HomeBtn_Click");
        Assert.Equal(before, TestBridge.Current.Count("ShowInters()"));
        Assert.Equal(coins, world.Services.Preferences.GetInt(CoinStore.TotalKey));
        Assert.Equal(0f, world.Services.Preferences.GetFloat(DressUpObj.BronzeStar));
        // Home pays nothing but still marks the girl as dressed, and she is carried back to the
        // selection under her working name.
        Assert.True(GameManager.Instance.Dress_Bool);
        world.UntilScene(SceneNames.SceneSelections);
        Assert.NotNull(world.Engine.Find(WorkingChar.Name));

        // On the second visit the carried girl is gone, and the wardrobe stages its own first copy
        // although the earlier visit had set Dress_Bool.
        world.Enter("SceneSelectionObj.DressUp_click", SceneNames.DressUp);
        Assert.Null(world.Engine.Find(WorkingChar.Name));
        var wardrobe = world.Engine.FindComponent<DressUpObj>()!;
        Assert.Same(wardrobe.AllChar[0], wardrobe.Character);
        Assert.True(wardrobe.AllChar[0].ActiveSelf);
        world.ReadyToLeave(SceneNames.DressUp);
        world.PressButton("DressUpObj.NextBtn_Click");
        // The count still starts from the first visit, so a difference of one also proves that
        // neither Home nor entering again asked for an interstitial.
        Assert.Equal(before + 1, TestBridge.Current.Count("ShowInters()"));
        Assert.True(world.Engine.Log.Contains("bridge: ShowInters()"));
    }

    /// <summary>
    /// A row holds the entering button, its scene, the next button and the preference key that must
    /// read 20 afterwards. The null of the face spa matches no key, so all three must stay at 0.
    /// </summary>
    [Theory]
    [InlineData("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa, "SPAObj.NextBtn_Click", null)]
    [InlineData("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa, "MainController.NextBtn_Click", "GoldTrophy")]
    [InlineData("SceneSelectionObj.MakeUp_click", SceneNames.MakeUp, "FemaleMakeObj.NextBtn_Click", "GoldStar")]
    [InlineData("SceneSelectionObj.DressUp_click", SceneNames.DressUp, "DressUpObj.NextBtn_Click", "BronzeStar")]
    public void Each_activity_next_asks_for_an_interstitial_reports_its_trophy_and_goes_back_through_loading(
        string enter, string scene, string next, string? trophy)
    {
        var world = TestHost.Game();
        world.ToActivities();
        world.Enter(enter, scene);
        world.Step(5);
        // Made ready before the baseline is read, so that requests caused by finishing the
        // activity are not counted as the next button's.
        world.ReadyToLeave(scene);
        var before = TestBridge.Current.Count("ShowInters()");
        world.PressButton(next);
        Assert.Equal(before + 1, TestBridge.Current.Count("ShowInters()"));
        // SceneName already holds the selection while the loading screen is on show: it names the
        // target of the load, not the current scene.
        Assert.Equal(SceneNames.SceneSelections, GameManager.Instance.SceneName);
        Assert.Equal(SceneNames.Loading, world.Scene);
        // For GoldStar the expected values are 0, 20 and 0, which also catches a reward paid under
        // a wrong key.
        foreach (var key in new[] { "GoldTrophy", "GoldStar", "BronzeStar" })
            Assert.Equal(key == trophy ? 20f : 0f, world.Services.Preferences.GetFloat(key));
        world.UntilScene(SceneNames.SceneSelections, 5f);
    }

    [Fact]
    public void Face_spa_clears_the_flags_so_the_studio_shows_its_own_copy_of_the_chosen_girl()
    {
        var world = TestHost.Game();
        MadeUpGirlBackOnSelection(world, girl: 1);
        world.Enter("SceneSelectionObj.FaceSpa_click", SceneNames.FaceSpa);
        // Entering the spa has cleared the flag and ended the carried girl, so the spa shows its
        // own copy at index 1.
        Assert.False(GameManager.Instance.Makeup_Bool);
        Assert.Null(world.Engine.Find(WorkingChar.Name));
        Assert.True(world.Engine.FindComponent<SPAObj>()!.AllChar[1].ActiveSelf);

        world.ReadyToLeave(SceneNames.FaceSpa);
        world.PressButton("SPAObj.NextBtn_Click");
        world.UntilScene(SceneNames.SceneSelections);
        StudioShowsItsOwnCopy(world, girl: 1);
    }

    [Fact]
    public void The_made_up_girl_glides_into_the_studio_and_ends_with_it()
    {
        var world = TestHost.Game();
        var working = MadeUpGirlBackOnSelection(world, girl: 1);
        world.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene);
        world.Step();
        var studio = world.Engine.FindComponent<CamSceneObj>()!;
        // The studio takes over the same object, not a duplicate, and moves it under its own
        // parent; its own copies must stay hidden or two girls would show.
        Assert.Same(working, studio.Chaar);
        Assert.Same(studio.AllCharParent, working.Transform.Parent);
        Assert.Equal(37.20584f, working.Transform.LocalScale.X);
        // One frame in, the glide is still near its start; 0.45 s later it must have ended at
        // exactly y -760.
        Assert.InRange(working.Transform.LocalPosition.Y, -2247f, -2000f);
        Assert.All(studio.AllChar, copy => Assert.False(copy.ActiveSelf));
        world.Seconds(0.45f);
        Assert.Equal(new Vector3(0, -760, 0), working.Transform.LocalPosition);

        // She now hangs under the studio's AllCharParent, so leaving the studio destroys her
        // instead of carrying her on to the selection.
        world.PressButton("NextBtnObj.HomeClick");
        world.Step();
        Assert.True(working.IsDestroyed);
        Assert.Null(world.Engine.Find(WorkingChar.Name));
    }

    [Fact]
    public void Back_on_the_girl_choice_the_carried_girl_is_gone_but_the_flags_stay_and_the_studio_shows_its_own_copy()
    {
        var world = TestHost.Game();
        var working = MadeUpGirlBackOnSelection(world, girl: 1);
        // Loaded directly, without a button, so the result depends on arriving at the girl choice
        // and not on the way there.
        world.Engine.Scenes.Load(SceneNames.CharacterSelection);
        world.UntilScene(SceneNames.CharacterSelection);
        world.Step();
        Assert.True(working.IsDestroyed);
        // The flag outlives the object, so a set Makeup_Bool does not prove that a carried girl
        // exists. The studio has to cope with that pair by showing its own copy, as checked below.
        Assert.True(GameManager.Instance.Makeup_Bool);

        world.PressButton("SelectionObj.CharClick(1)");
        world.UntilScene(SceneNames.SceneSelections);
        StudioShowsItsOwnCopy(world, girl: 1);
    }

    [Fact]
    public void The_studio_home_button_leaves_directly_with_an_interstitial_and_a_placement_request()
    {
        var world = TestHost.Game();
        world.ToActivities();
        world.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene);
        var before = TestBridge.Current.Count("ShowInters()");
        world.PressButton("NextBtnObj.HomeClick");
        // Checked without any wait: this button lands on the selection at once, where the
        // activities' next buttons pass through the loading screen.
        Assert.Equal(SceneNames.SceneSelections, world.Scene);
        Assert.Equal(before + 1, TestBridge.Current.Count("ShowInters()"));
        Assert.Equal(Adspref.JustStatic, AssignAdIds_CB.instance!.adCaller!.AdsType);
    }
}
