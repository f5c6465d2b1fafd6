/*
 * Checks the order in which components wake, start, update and are destroyed, and how scenes are
 * built, loaded and kept. TestHost.WithScene builds the scene "main" and wakes it before
 * returning; named scenes given after it can be loaded later. Each Step then runs one frame, with
 * loads and destruction taking effect at its end. Recorder writes "Name.Callback" lines into a
 * shared list, which many tests clear between phases so that one phase is compared at a time.
 */
namespace Pelloria.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Calls is set after AddComponent and still catches Awake, because waking waits until the
    /// whole scene is built.
    /// </summary>
    [Fact]
    public void Scene_objects_all_wake_before_any_starts_and_callbacks_follow_the_frame_order()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            s.CreateObject("A").AddComponent<Recorder>().Calls = calls;
            s.CreateObject("B").AddComponent<Recorder>().Calls = calls;
        });
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, calls);

        calls.Clear();
        world.Step();
        Assert.Equal(new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, calls);

        calls.Clear();
        // Hiding the object calls OnDisable at once, and destroying it does not call it a second
        // time. OnDestroy comes only after B's LateUpdate, at the end of the frame.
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
        var world = TestHost.WithScene(s =>
        {
            var late = s.CreateObject("Late");
            late.AddComponent<Recorder>().Calls = calls;
            late.SetActive(false);
        });
        world.Step();
        Assert.Empty(calls);

        // Find skips inactive objects, so the hidden one is looked up among the scene's roots.
        world.Engine.Scenes.Active!.Roots.Single(o => o.Name == "Late").SetActive(true);
        Assert.Equal(new[] { "Late.Awake", "Late.OnEnable" }, calls);
        world.Step();
        Assert.Equal(new[] { "Late.Awake", "Late.OnEnable", "Late.Start", "Late.Update", "Late.LateUpdate" }, calls);
    }

    /// <summary>
    /// Leaf has two hidden ancestors. Showing Root alone must not wake it, because Mid is hidden by
    /// its own flag.
    /// </summary>
    [Fact]
    public void Showing_a_parent_leaves_the_subtree_of_a_child_hidden_itself_asleep_at_any_depth()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            var root = s.CreateObject("Root");
            var mid = s.CreateObject("Mid", root.Transform);
            s.CreateObject("Leaf", mid.Transform).AddComponent<Recorder>().Calls = calls;
            mid.SetActive(false);
            root.SetActive(false);
        });
        var root = world.Engine.Scenes.Active!.Roots.Single();
        var mid = root.Transform.GetChild(0).GameObject;

        root.SetActive(true);
        root.SetActive(false);
        Assert.Empty(calls);

        // Leaf wakes when Mid is shown, as Root is already active by then. No frame is stepped, so
        // Start and Update are missing from the list.
        root.SetActive(true);
        mid.SetActive(true);
        root.SetActive(false);
        Assert.Equal(new[] { "Leaf.Awake", "Leaf.OnEnable", "Leaf.OnDisable" }, calls);
    }

    // Activity in the hierarchy is worked out once per change: each change above an object must show.
    [Fact]
    public void An_object_is_active_in_the_hierarchy_exactly_while_it_and_everything_above_it_are()
    {
        var world = TestHost.WithScene(s =>
        {
            var top = s.CreateObject("Top");
            var mid = s.CreateObject("Mid", top.Transform);
            s.CreateObject("Leaf", mid.Transform);
            s.CreateObject("Shelf").SetActive(false);
        });
        // The references are taken while these objects are active and stay usable after they are
        // hidden.
        var top = world["Top"];
        var mid = world["Mid"];
        var leaf = world["Leaf"];
        var shelf = world.Engine.Scenes.Active!.Roots.Single(o => o.Name == "Shelf");
        // The rows build on one another, so their order matters. The middle hidden in the third
        // row is still hidden when the leaf comes back to it in the seventh, and only the eighth
        // makes the leaf active again.
        var steps = new (string What, Action Change, bool Active)[]
        {
            ("the top hidden", () => top.SetActive(false), false),
            ("the top shown", () => top.SetActive(true), true),
            ("the middle hidden", () => mid.SetActive(false), false),
            ("moved out from under the hidden middle", () => leaf.Transform.SetParent(top.Transform), true),
            ("moved under a hidden shelf", () => leaf.Transform.SetParent(shelf.Transform), false),
            ("the shelf shown", () => shelf.SetActive(true), true),
            ("back under the hidden middle", () => leaf.Transform.SetParent(mid.Transform), false),
            ("the middle shown", () => mid.SetActive(true), true),
        };
        foreach (var (what, change, active) in steps)
        {
            change();
            Assert.True(active == leaf.ActiveInHierarchy, $"{what}: the leaf should be {(active ? "active" : "inactive")}");
            // Find must agree with the flag: it returns the leaf while that is active and
            // something else, or null, otherwise.
            Assert.Equal(active, world.Engine.Find("Leaf") == leaf);
        }

        // The leaf is back under the middle by now, so it goes inactive together with its
        // destroyed parent.
        world.Engine.Destroy(mid);
        world.Step();
        Assert.False(leaf.ActiveInHierarchy);
    }

    /// <summary>
    /// Keeping the root during the build takes it out of the scene's own care before the scene
    /// wakes, yet it must still get Awake and OnEnable once, and updates after that.
    /// </summary>
    [Fact]
    public void A_root_kept_across_loads_while_its_scene_builds_wakes_with_the_scene()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            var keeper = s.CreateObject("Keeper");
            keeper.AddComponent<Recorder>().Calls = calls;
            s.Engine.KeepAcrossLoads(keeper);
        });
        Assert.Equal(new[] { "Keeper.Awake", "Keeper.OnEnable" }, calls);
        world.Step();
        Assert.Contains("Keeper.Update", calls);
    }

    [Fact]
    public void A_component_built_elsewhere_can_be_disabled_before_it_is_attached()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s => s.CreateObject("Host"));
        // Enabled is set before the component has an object. Awake runs all the same, but
        // OnEnable, Start and Update do not.
        world.Engine.Find("Host")!.AddComponent(new Recorder { Calls = calls, Enabled = false });
        world.Step();
        Assert.Equal(new[] { "Host.Awake" }, calls);
    }

    /// <summary>
    /// The cap comes after the scaling: 2 x 0.25 = 0.5 is cut to a third, while 0.5 x 0.5 = 0.25
    /// stays below it. The unscaled time is not capped, so a real second is still reported as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f / 3f)]
    [InlineData(2f, 0.25f, 1f / 3f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void One_frame_of_game_time_is_the_scaled_real_time_capped_at_a_third_of_a_second(float scale, float real, float game)
    {
        var world = TestHost.WithScene(_ => { });
        world.Engine.Time.TimeScale = scale;
        world.StepFrame(real);
        Assert.Equal(game, world.Engine.Time.DeltaTime, 5);
        Assert.Equal(real, world.Engine.Time.UnscaledDeltaTime, 5);
    }

    [Fact]
    public void Physics_steps_run_every_two_hundredths_of_game_time()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            var r = s.CreateObject("P").AddComponent<Recorder>();
            r.Calls = calls;
            r.FixedToo = true;
        });
        // Sixty frames make one second of game time, and 1 / 0.02 gives 50 physics steps.
        world.Step(60);
        Assert.Equal(50, calls.Count(c => c == "P.FixedUpdate"));

        // At scale zero game time stands still, so no physics step falls due however many frames
        // pass.
        world.Engine.Time.TimeScale = 0f;
        calls.Clear();
        world.Step(30);
        Assert.DoesNotContain("P.FixedUpdate", calls);
    }

    [Fact]
    public void Find_sees_only_active_objects_and_includes_survivors_of_a_load()
    {
        var world = TestHost.WithScene(s =>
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
        // This must come before the load, which would otherwise drop Keeper with the rest of its
        // scene.
        engine.KeepAcrossLoads(engine.Find("Keeper")!);

        engine.Scenes.Load("next");
        world.Step();
        Assert.Equal("next", engine.Scenes.ActiveSceneName);
        Assert.NotNull(engine.FindWithTag("Keep"));
        Assert.NotNull(engine.Find("Fresh"));
        // Only the kept root may move among the persistent ones; Parent has to go with the old
        // scene.
        Assert.Null(engine.Scenes.Persistent.Roots.FirstOrDefault(o => o.Name == "Parent"));
    }

    [Fact]
    public void Later_parts_build_one_a_frame_each_waking_when_built_and_the_scene_starts_once_all_are_in()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            s.CreateObject("First").AddComponent<Recorder>().Calls = calls;
            // Set after the component is added: only a part built whole before it wakes records here.
            s.BuildLater(p => p.CreateObject("Second").AddComponent<Recorder>().Calls = calls);
            s.BuildLater(p => p.CreateObject("Third").AddComponent<Recorder>().Calls = calls);
        });
        Assert.Equal(new[] { "First.Awake", "First.OnEnable" }, calls);

        calls.Clear();
        // The first part is built in this frame. First is already awake, but it neither starts nor
        // updates while parts are still waiting.
        world.Step();
        Assert.Equal(new[] { "Second.Awake", "Second.OnEnable" }, calls);

        calls.Clear();
        world.Step();
        Assert.Equal(new[] { "Third.Awake", "Third.OnEnable" }, calls);

        calls.Clear();
        // Both parts are in, so this frame starts the three objects in the order they were built
        // and then updates them as usual.
        world.Step();
        Assert.Equal(new[]
        {
            "First.Start", "Second.Start", "Third.Start", "First.Update", "Second.Update", "Third.Update",
            "First.LateUpdate", "Second.LateUpdate", "Third.LateUpdate",
        }, calls);
    }

    [Fact]
    public void A_load_drops_the_parts_a_scene_has_not_built_yet()
    {
        var world = TestHost.WithScene(s =>
        {
            s.BuildLater(p => p.CreateObject("Second"));
            s.BuildLater(p => p.CreateObject("Third"));
        }, ("next", _ => { }));
        world.Step();
        Assert.NotNull(world.Engine.Find("Second"));

        // Third is still waiting here. The two steps after the load give it time to appear if its
        // part had outlived the old scene.
        world.Engine.Scenes.Load("next");
        world.Step();
        world.Step();
        Assert.Equal("next", world.Engine.Scenes.ActiveSceneName);
        Assert.Null(world.Engine.Find("Third"));
    }

    [Fact]
    public void A_load_asked_for_in_a_handler_takes_effect_after_the_frame_and_the_handler_runs_on()
    {
        var afterLoad = "";
        var world = TestHost.WithScene(s => s.CreateObject("Loader").AddComponent<LoadOnUpdate>().After = n => afterLoad = n,
            ("next", _ => { }));
        world.Step();
        // The handler went on past its Load call and still saw "main" as the active scene; had it
        // been cut short, the text would be empty.
        Assert.Equal("main", afterLoad);
        Assert.Equal("next", world.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame()
    {
        var world = TestHost.WithScene(s => s.CreateObject("Doomed"));
        var doomed = world.Engine.Find("Doomed")!;
        world.Engine.Destroy(doomed);
        // Between the call and the end of the frame the object is still found, so code running in
        // that frame can go on using it.
        Assert.Same(doomed, world.Engine.Find("Doomed"));
        world.Step();
        Assert.Null(world.Engine.Find("Doomed"));
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_counted_and_the_others_go_on()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(s =>
        {
            s.CreateObject("Bad").AddComponent<Throws>();
            s.CreateObject("Good").AddComponent<Recorder>().Calls = calls;
        });
        world.Step(3);
        // One error a frame: the component is not switched off after throwing, and its Update is
        // called again in the next frame.
        Assert.Equal(3, world.Engine.ErrorCount);
        Assert.Equal(3, calls.Count(c => c == "Good.Update"));
        Assert.True(world.Engine.Log.Contains("exception in Bad/Throws.Update"));
    }

    /// <summary>
    /// Load does not throw for an unknown name; the failure shows only in the log, and the active
    /// scene stays.
    /// </summary>
    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_changes_nothing()
    {
        var world = TestHost.WithScene(_ => { });
        world.Engine.Scenes.Load("nowhere");
        world.Step();
        Assert.Equal("main", world.Engine.Scenes.ActiveSceneName);
        Assert.True(world.Engine.Log.Contains("'nowhere'"));
    }

    [Fact]
    public void A_throwing_load_completion_handler_is_counted_and_the_loaded_scene_runs_on()
    {
        var calls = new List<string>();
        var world = TestHost.WithScene(_ => { }, ("next", s => s.CreateObject("N").AddComponent<Recorder>().Calls = calls));
        // The handler can be added after LoadAsync returns because the load itself waits for a
        // Step. The first step loads the scene and the second runs its first frame.
        world.Engine.Scenes.LoadAsync("next").Completed += () => throw new InvalidOperationException("boom");
        world.Step(2);
        Assert.Equal("next", world.Engine.Scenes.ActiveSceneName);
        Assert.Equal(1, world.Engine.ErrorCount);
        Assert.Contains("N.Update", calls);
    }

    private sealed class LoadOnUpdate : Component
    {
        public Action<string> After { get; set; } = _ => { };
        /// <summary>
        /// Set before Load is called, so the component asks for the load and reports the scene name
        /// once only, however many frames it lives.
        /// </summary>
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
