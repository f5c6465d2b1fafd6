/*
 * Checks the trophy button in a running game: the scenes it shows in, the rule that sets its
 * scale, its badge and a tap on it. Every test starts its own world, brings a scene up and then
 * reads the state of objects by name. Scale stands for visibility here, with 0.75 for shown and 0
 * for hidden. Where the first frame matters, UntilScene has to come before the step or tap,
 * because the scene is built whole only then.
 */
using System.Numerics;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Achievements;

public class AchievementButtonTests
{
    /// <summary>
    /// Null means no such object was found, which the tests keep apart from a button hidden at
    /// scale 0.
    /// </summary>
    private static float? ButtonScale(TestHost world) => world.Engine.Find("AchBtn")?.Transform.LocalScale.X;

    [Fact]
    public void The_button_shows_at_three_quarters_on_the_first_frame_of_each_scene_that_has_it_and_nowhere_else()
    {
        var world = Trophies.Start();
        var withButton = new[] { SceneNames.CharacterSelection, SceneNames.SceneSelections, SceneNames.MakeUp, SceneNames.DressUp, SceneNames.CamScene };
        // SceneSelections comes twice, so the button must also return after scenes that lack it.
        var order = new[]
        {
            SceneNames.MainMenu, SceneNames.CharacterSelection, SceneNames.SceneSelections, SceneNames.HairSpa, SceneNames.MakeUp,
            SceneNames.Loading, SceneNames.DressUp, SceneNames.FaceSpa, SceneNames.CamScene, SceneNames.GifLoading, SceneNames.SceneSelections,
        };
        foreach (var scene in order)
        {
            world.Engine.Scenes.Load(scene);
            // The first frame shown is the first after the scene is built whole.
            world.UntilScene(scene);
            world.Step();
            Assert.Equal(scene, world.Scene);
            Assert.Equal(withButton.Contains(scene) ? 0.75f : null, ButtonScale(world));
        }
        // The engine logs and counts exceptions thrown in callbacks and carries on, so only this
        // count would reveal them.
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    /// <summary>
    /// Only the two resting values switch: 0.75 drops to 0 in HairSpa, and 0 rises to 0.75 in
    /// MakeUp. In-between or larger scales such as 0.4 and 1.2 must come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.HairSpa, 0.75f, 0f)]
    [InlineData(SceneNames.Loading, 0.75f, 0f)]
    [InlineData(SceneNames.MakeUp, 0f, 0.75f)]
    [InlineData(SceneNames.MakeUp, 1.2f, 1.2f)]
    [InlineData(SceneNames.CamScene, 0.4f, 0.4f)]
    public void The_visibility_rule_hides_it_in_busy_scenes_and_leaves_other_animations_alone(string scene, float before, float after)
    {
        var world = Trophies.Start();
        world.Engine.Scenes.Load(scene);
        world.UntilScene(scene);
        var holder = world.Engine.CreateObject("Holder");
        var button = world.Engine.CreateObject("Button");
        button.Transform.LocalScale = new Vector3(before);
        holder.AddComponent<AchPanelBtn>().AchBtn = button;
        world.Step(2);
        Assert.Equal(new Vector3(after), button.Transform.LocalScale);
    }

    [Fact]
    public void The_badge_counts_new_trophies_until_the_panel_is_opened_and_opening_counts_a_look()
    {
        var world = Trophies.Start();
        world.ToActivities();
        world.Step();
        var badge = world.Engine.AllObjects().Single(o => o.Name == "notificationCircle");
        Assert.False(badge.ActiveSelf);
        world.Report("GoldStar", 60f);
        world.Report("BronzeStar", 60f);
        world.Step();
        Assert.True(badge.ActiveSelf);
        Assert.Equal("2", badge.GetComponentInChildren<Label>()!.Text);

        world.PressButton("AchivementButton.ShowPanel_Click");

        Assert.True(world.Panel.ActiveSelf);
        Assert.False(badge.ActiveSelf);
        // Read before Close is pressed, so opening alone must have stored the value.
        Assert.Equal(10f, world.Preferences.GetFloat("GoldFree"));
        world.PressButton("AchievementManager.Close");
        Assert.False(world.Panel.ActiveSelf);
    }

    [Theory]
    [InlineData(SceneNames.CharacterSelection)]
    [InlineData(SceneNames.SceneSelections)]
    [InlineData(SceneNames.DressUp)]
    public void A_tap_on_the_trophy_button_in_the_first_frame_of_a_scene_opens_the_panel(string scene)
    {
        var world = Trophies.Start();
        // Passing through Loading, which has no trophy button, means the target scene is entered
        // without one on show.
        world.Engine.Scenes.Load(SceneNames.Loading);
        world.Step(2);
        world.Engine.Scenes.Load(scene);
        // The tap below lands in the scene's first frame shown, the first after it is built whole.
        world.UntilScene(scene);
        Assert.Equal(scene, world.Scene);
        Assert.Null(ButtonReach.Aim(world.Engine, "AchivementButton.ShowPanel_Click", 1, out _));

        world.Tap(world["AchBtn"]);

        Assert.True(world.Panel.ActiveSelf);
    }
}
