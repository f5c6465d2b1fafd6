using System.Numerics;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Tests.Achievements;

public class AchievementButtonTests
{
    private static float? ButtonScale(AchievementsWorld world) => world.Game.Engine.Find("AchBtn")?.Transform.LocalScale.X;

    [Fact]
    public void The_button_shows_at_three_quarters_on_the_first_frame_of_each_scene_that_has_it_and_nowhere_else()
    {
        var world = new AchievementsWorld();
        var withButton = new[] { SceneNames.CharacterSelection, SceneNames.SceneSelections, SceneNames.MakeUp, SceneNames.DressUp, SceneNames.CamScene };
        var order = new[]
        {
            SceneNames.MainMenu, SceneNames.CharacterSelection, SceneNames.SceneSelections, SceneNames.HairSpa, SceneNames.MakeUp,
            SceneNames.Loading, SceneNames.DressUp, SceneNames.FaceSpa, SceneNames.CamScene, SceneNames.GifLoading, SceneNames.SceneSelections,
        };
        foreach (var scene in order)
        {
            world.Game.Engine.Scenes.Load(scene);
            world.Game.Step(2);
            Assert.Equal(scene, world.Game.Scene);
            Assert.Equal(withButton.Contains(scene) ? 0.75f : null, ButtonScale(world));
        }
        Assert.Equal(0, world.Game.Engine.ErrorCount);
    }

    [Theory]
    [InlineData(SceneNames.HairSpa, 0.75f, 0f)]
    [InlineData(SceneNames.Loading, 0.75f, 0f)]
    [InlineData(SceneNames.MakeUp, 0f, 0.75f)]
    [InlineData(SceneNames.MakeUp, 1.2f, 1.2f)]
    [InlineData(SceneNames.CamScene, 0.4f, 0.4f)]
    public void The_visibility_rule_hides_it_in_busy_scenes_and_leaves_other_animations_alone(string scene, float before, float after)
    {
        var world = new AchievementsWorld();
        world.Game.Engine.Scenes.Load(scene);
        world.Game.Step();
        var holder = world.Game.Engine.CreateObject("Holder");
        var button = world.Game.Engine.CreateObject("Button");
        button.Transform.LocalScale = new Vector3(before);
        holder.AddComponent<AchPanelBtn>().AchBtn = button;
        world.Game.Step(2);
        Assert.Equal(new Vector3(after), button.Transform.LocalScale);
    }

    [Fact]
    public void The_badge_counts_new_trophies_until_the_panel_is_opened_and_opening_counts_a_look()
    {
        var world = new AchievementsWorld();
        world.Game.ToActivities();
        world.Game.Step();
        var badge = world.Game.Engine.AllObjects().Single(o => o.Name == "notificationCircle");
        Assert.False(badge.ActiveSelf);
        world.Report("GoldStar", 60f);
        world.Report("BronzeStar", 60f);
        world.Game.Step();
        Assert.True(badge.ActiveSelf);
        Assert.Equal("2", badge.GetComponentInChildren<Label>()!.Text);

        world.Game.Press("AchivementButton.ShowPanel_Click");

        Assert.True(world.Panel.ActiveSelf);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(10f, world.Preferences.GetFloat("GoldFree"));
        world.Game.Press("AchievementManager.Close");
        Assert.False(world.Panel.ActiveSelf);
    }
}
