using Pelloria.Platform;

namespace Pelloria.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Scene_objects_all_wake_before_any_starts_and_callbacks_follow_the_frame_order()
    {
        var calls = new List<string>();
        var world = new TestWorld(s =>
        {
            s.CreateObject("A").AddComponent<Recorder>().Calls = calls;
            s.CreateObject("B").AddComponent<Recorder>().Calls = calls;
        });
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, calls);

        calls.Clear();
        world.Step();
        Assert.Equal(new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, calls);

        calls.Clear();
        var a = world.Engine.Find("A")!;
        a.SetActive(false);
        world.Engine.Destroy(a);
        Assert.Equal(new[] { "A.OnDisable" }, calls);
        world.Step();
        Assert.Equal(new[] { "A.OnDisable", "B.Update", "B.LateUpdate", "A.OnDestroy" }, calls);
    }

    [Fact]
    public void An_object_activated_later_wakes_at_activation_and_starts_before_its_next_update()
    {
        var calls = new List<string>();
        var world = new TestWorld(s =>
        {
            var late = s.CreateObject("Late");
            late.AddComponent<Recorder>().Calls = calls;
            late.SetActive(false);
        });
        world.Step();
        Assert.Empty(calls);

        world.Engine.Scenes.Active!.Roots.Single(o => o.Name == "Late").SetActive(true);
        Assert.Equal(new[] { "Late.Awake", "Late.OnEnable" }, calls);
        world.Step();
        Assert.Equal(new[] { "Late.Awake", "Late.OnEnable", "Late.Start", "Late.Update", "Late.LateUpdate" }, calls);
    }

    [Fact]
    public void Physics_steps_run_every_two_hundredths_of_game_time()
    {
        var calls = new List<string>();
        var world = new TestWorld(s =>
        {
            var r = s.CreateObject("P").AddComponent<Recorder>();
            r.Calls = calls;
            r.FixedToo = true;
        });
        world.Step(60);
        Assert.Equal(50, calls.Count(c => c == "P.FixedUpdate"));

        world.Engine.Time.TimeScale = 0f;
        calls.Clear();
        world.Step(30);
        Assert.DoesNotContain("P.FixedUpdate", calls);
    }

    [Fact]
    public void Find_sees_only_active_objects_and_includes_survivors_of_a_load()
    {
        var world = new TestWorld(s =>
        {
            s.CreateObject("Hidden").SetActive(false);
            var parent = s.CreateObject("Parent");
            s.CreateObject("Child", parent.Transform);
            parent.SetActive(false);
            s.CreateObject("Keeper").Tag = "Keep";
        }, ("next", s => s.CreateObject("Fresh")));
        var engine = world.Engine;
        Assert.Null(engine.Find("Hidden"));
        Assert.Null(engine.Find("Child"));
        engine.KeepAcrossLoads(engine.Find("Keeper")!);

        engine.Scenes.Load("next");
        world.Step();
        Assert.Equal("next", engine.Scenes.ActiveSceneName);
        Assert.NotNull(engine.FindWithTag("Keep"));
        Assert.NotNull(engine.Find("Fresh"));
        Assert.Null(engine.Scenes.Persistent.Roots.FirstOrDefault(o => o.Name == "Parent"));
    }

    [Fact]
    public void A_load_asked_for_in_a_handler_takes_effect_after_the_frame_and_the_handler_runs_on()
    {
        var afterLoad = "";
        var world = new TestWorld(s => s.CreateObject("Loader").AddComponent<LoadOnUpdate>().After = n => afterLoad = n,
            ("next", _ => { }));
        world.Step();
        Assert.Equal("main", afterLoad);
        Assert.Equal("next", world.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame()
    {
        var world = new TestWorld(s => s.CreateObject("Doomed"));
        var doomed = world.Engine.Find("Doomed")!;
        world.Engine.Destroy(doomed);
        Assert.Same(doomed, world.Engine.Find("Doomed"));
        world.Engine.EndFrame();
        Assert.Null(world.Engine.Find("Doomed"));
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_counted_and_the_others_go_on()
    {
        var calls = new List<string>();
        var world = new TestWorld(s =>
        {
            s.CreateObject("Bad").AddComponent<Throws>();
            s.CreateObject("Good").AddComponent<Recorder>().Calls = calls;
        });
        world.Step(3);
        Assert.Equal(3, world.Engine.ErrorCount);
        Assert.Equal(3, calls.Count(c => c == "Good.Update"));
        Assert.True(world.Engine.Log.Contains("exception in Bad/Throws.Update"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_changes_nothing()
    {
        var world = new TestWorld(_ => { });
        world.Engine.Scenes.Load("nowhere");
        world.Step();
        Assert.Equal("main", world.Engine.Scenes.ActiveSceneName);
        Assert.True(world.Engine.Log.Contains("'nowhere'"));
    }

    private sealed class LoadOnUpdate : Component
    {
        public Action<string> After { get; set; } = _ => { };
        private bool done;

        protected override void Update()
        {
            if (done) return;
            done = true;
            Scenes.Load("next");
            After(Scenes.ActiveSceneName);
        }
    }

    private sealed class Throws : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
