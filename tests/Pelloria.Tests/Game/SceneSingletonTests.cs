/*
 * Checks which instance SceneSingleton hands out when a scene holds two, none, or has been
 * replaced by another scene. The scenes are built in code around a private Settings type, and
 * reading Settings.Instance is what finds or creates the component.
 */
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.Game;

public class SceneSingletonTests
{
    private sealed class Settings : SceneSingleton<Settings>
    {
    }

    private static TestHost NewWorld(Action<Scene> build) => TestHost.WithScene("s", build, null);

    [Fact]
    public void The_second_instance_of_a_type_destroys_itself_not_its_object()
    {
        var world = NewWorld(s =>
        {
            s.CreateObject("First").AddComponent<Settings>();
            s.CreateObject("Second").AddComponent<Settings>();
        });
        world.Step();
        var engine = world.Engine;
        // The first one added wins; the second object stays in the scene and loses just its
        // component.
        Assert.Equal("First", Settings.Instance.Name);
        Assert.NotNull(engine.Find("Second"));
        Assert.Null(engine.Find("Second")!.GetComponent<Settings>());
    }

    [Fact]
    public void A_missing_instance_is_logged_and_created_on_an_object_named_after_the_type()
    {
        var engine = NewWorld(_ => { }).Engine;
        var made = Settings.Instance;
        Assert.Equal("Settings", made.Name);
        // The type name and the message are joined without a space, so the expected text has none
        // either.
        Assert.True(engine.Log.Contains("Settingsis nothing"));
        Assert.Same(made, Settings.Instance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_scene_load_the_instance_is_the_new_scenes_never_the_unloaded_one(bool nextHasOne)
    {
        var world = TestHost.WithScene("s", s => s.CreateObject("First").AddComponent<Settings>(), null,
            ("next", s =>
            {
                if (nextHasOne) s.CreateObject("Second").AddComponent<Settings>();
            }));
        // Held across the load, so the test can see the old instance destroyed and the getter
        // return another one.
        var first = Settings.Instance;
        world.Engine.Scenes.Load("next");
        world.Step();

        var now = Settings.Instance;
        Assert.True(first.IsDestroyed);
        Assert.False(now.IsDestroyed);
        // Without one in the next scene, the getter falls back to creating an object named after
        // the type.
        Assert.Equal(nextHasOne ? "Second" : "Settings", now.Name);
    }
}
