/*
 * Tests the state an engine keeps for its game: the instance slots, one per type, and the run
 * state objects made on demand. Small components publish themselves into slots as they wake, and
 * the tests then destroy them, replace them or load another scene and read the slots again. Looker
 * reaches its engine only through Engine.Current, which is held per thread, so the later tests
 * interleave two engines on one thread and run another on a second thread to see that the right
 * one is current whenever callbacks run.
 */
namespace Pelloria.Tests.Engine;

/// <summary>Published instances and run state live in their engine, and the current engine of a
/// thread is the one whose callbacks run on it.</summary>
public class EngineSlotTests
{
    public enum Ending { Component, Object, Parent, SceneLoad }

    [Theory]
    [InlineData(Ending.Component)]
    [InlineData(Ending.Object)]
    [InlineData(Ending.Parent)]
    [InlineData(Ending.SceneLoad)]
    public void A_published_component_leaves_every_slot_it_holds_when_it_goes(Ending ending)
    {
        var world = TestHost.WithScene(s =>
        {
            var parent = s.CreateObject("Parent");
            s.CreateObject("Child", parent.Transform).AddComponent<Publisher>();
            var keeper = s.CreateObject("Keeper");
            keeper.AddComponent<Keeper>();
            // Kept over the load, so the keeper's slot must stay filled in the scene load case as
            // well as after the destroys.
            s.Engine.KeepAcrossLoads(keeper);
        }, ("next", _ => { }));
        var engine = world.Engine;
        var published = engine.Instances.Get<Publisher>()!;
        var keeper = engine.Instances.Get<Keeper>()!;
        // One component fills two slots, so its end has to clear both.
        Assert.Same(published, engine.Instances.Get<Published>());

        switch (ending)
        {
            case Ending.Component: engine.Destroy(published); break;
            case Ending.Object: engine.Destroy(published.GameObject); break;
            case Ending.Parent: engine.Destroy(engine.Find("Parent")); break;
            default: engine.Scenes.Load("next"); break;
        }
        // The slots are read after a whole step, since a scene load takes effect at the end of a
        // frame.
        world.Step();

        Assert.Null(engine.Instances.Get<Publisher>());
        Assert.Null(engine.Instances.Get<Published>());
        Assert.Same(keeper, engine.Instances.Get<Keeper>());
    }

    [Fact]
    public void A_new_instance_replaces_the_old_one_whose_later_destroy_leaves_it_in_place()
    {
        var world = TestHost.WithScene(s =>
        {
            s.CreateObject("Old").AddComponent<Publisher>();
            s.CreateObject("New").AddComponent<Publisher>();
        });
        var engine = world.Engine;
        var old = engine.Find("Old")!.GetComponent<Publisher>()!;
        var current = engine.Find("New")!.GetComponent<Publisher>()!;
        // Both woke in the order they were created, so the second took the slot from the first.
        Assert.Same(current, engine.Instances.Get<Publisher>());

        // Puts the old one in and replaces it again by hand. Its destroy may clear a slot only
        // while that slot still holds it, or the current instance would be lost.
        engine.Instances.Set(old);
        engine.Instances.Set(current);
        engine.Destroy(old.GameObject);
        world.Step();
        Assert.Same(current, engine.Instances.Get<Publisher>());

        // Null empties the slot; the type has to be written out because null gives nothing to
        // infer it from.
        engine.Instances.Set<Publisher>(null);
        Assert.Null(engine.Instances.Get<Publisher>());

        // A component of another engine is refused, and the failed Set leaves the slot empty.
        var other = TestHost.WithScene(s => s.CreateObject("Elsewhere").AddComponent<Keeper>());
        var foreign = other.Engine.FindComponent<Keeper>()!;
        Assert.Throws<ArgumentException>(() => engine.Instances.Set(foreign));
        Assert.Null(engine.Instances.Get<Keeper>());
    }

    [Fact]
    public void Run_state_is_made_once_per_engine_and_outlives_scene_loads()
    {
        var first = TestHost.WithScene(_ => { }, ("next", _ => { }));
        var second = TestHost.WithScene(_ => { });
        // The first request makes the object; the requests after the load must return this same
        // one with its count.
        var state = first.Engine.RunState<Tally>();
        state.Count = 4;

        first.Engine.Scenes.Load("next");
        first.Step();

        Assert.Same(state, first.Engine.RunState<Tally>());
        Assert.Equal(4, first.Engine.RunState<Tally>().Count);
        Assert.Equal(0, second.Engine.RunState<Tally>().Count);
    }

    [Fact]
    public void A_run_state_that_works_for_its_engine_is_told_it_once_as_it_is_made()
    {
        var first = TestHost.WithScene(_ => { });
        var second = TestHost.WithScene(_ => { });

        var bound = first.Engine.RunState<Bound>();
        // The second request must find the existing object and not call Begin again, or ToldOf
        // would hold two entries.
        first.Engine.RunState<Bound>();

        Assert.Equal(new[] { first.Engine }, bound.ToldOf);
        Assert.Equal(new[] { second.Engine }, second.Engine.RunState<Bound>().ToldOf);
    }

    [Fact]
    public void Two_engines_on_one_thread_each_see_their_own_engine_in_frames_and_scene_loads()
    {
        var a = TestHost.WithScene(s => s.CreateObject("A").AddComponent<Looker>(), ("next", s => s.CreateObject("A2").AddComponent<Looker>()));
        var b = TestHost.WithScene(s => s.CreateObject("B").AddComponent<Looker>());
        var lookerA = a.Engine.FindComponent<Looker>()!;
        var lookerB = b.Engine.FindComponent<Looker>()!;
        Assert.Same(lookerA, a.Engine.Instances.Get<Looker>());
        Assert.Same(lookerB, b.Engine.Instances.Get<Looker>());

        // The engines take turns, so each Step has to make its own engine current before the
        // callbacks run. Exactly three entries each also shows one Update per step.
        for (var i = 0; i < 3; i++)
        {
            a.Step();
            b.Step();
        }
        Assert.Equal(new[] { true, true, true }, lookerA.SawItself);
        Assert.Equal(new[] { true, true, true }, lookerB.SawItself);
        // The last engine stepped stays current after its Step returns.
        Assert.Same(b.Engine, Platform.Core.Engine.Current);

        // A scene load is built at the end of the frame: its Awake must publish into its own engine.
        a.Engine.Scenes.Load("next");
        // Splits a's frame in two and runs a whole step of b between, so b is current when
        // a.EndFrame builds the next scene. Unless EndFrame makes a current again, A2 would
        // publish itself into b.
        a.Engine.Update(TestHost.Frame, InputFrame.None);
        b.Step();
        a.Engine.EndFrame();
        Assert.Equal("A2", a.Engine.Instances.Get<Looker>()?.Name);
        Assert.Same(lookerB, b.Engine.Instances.Get<Looker>());
    }

    [Fact]
    public void Another_thread_has_its_own_current_engine()
    {
        var here = TestHost.WithScene(s => s.CreateObject("Here").AddComponent<Looker>());
        // Written in full because Engine alone means the enclosing namespace here.
        Platform.Core.Engine? beforeAny = null, afterStep = null, thereEngine = null;
        var sawItself = new List<bool>();
        // A fresh thread, not a pool one that an earlier test may have left an engine on.
        var thread = new Thread(() =>
        {
            beforeAny = Platform.Core.Engine.Current;
            var there = TestHost.WithScene(s => s.CreateObject("There").AddComponent<Looker>());
            thereEngine = there.Engine;
            there.Step(2);
            afterStep = Platform.Core.Engine.Current;
            sawItself.AddRange(there.Engine.FindComponent<Looker>()!.SawItself);
        });
        thread.Start();
        // Waits for the thread to finish before its results are read. The asserts stay out here
        // because an exception that escapes a plain thread ends the process.
        thread.Join();

        Assert.Null(beforeAny);
        Assert.NotNull(thereEngine);
        Assert.Same(thereEngine, afterStep);
        Assert.Equal(new[] { true, true }, sawItself);
        // The other thread stepped its engine later, yet this thread's current engine is
        // unchanged.
        Assert.Same(here.Engine, Platform.Core.Engine.Current);
        Assert.Equal("Here", here.Engine.Instances.Get<Looker>()?.Name);
    }

    private abstract class Published : Component
    {
    }

    /// <summary>Publishes itself under its own type and its base type, as it wakes.</summary>
    private sealed class Publisher : Published
    {
        protected override void Awake()
        {
            // The slot follows the type argument, not the runtime type: this call infers
            // Publisher, and the base type's slot needs its own call with the type named.
            Engine.Instances.Set(this);
            Engine.Instances.Set<Published>(this);
        }
    }

    private sealed class Keeper : Component
    {
        protected override void Awake() => Engine.Instances.Set(this);
    }

    /// <summary>Reaches its engine only through the thread's current one, as the game's statics will.</summary>
    private sealed class Looker : Component
    {
        public List<bool> SawItself { get; } = new();

        protected override void Awake() => Platform.Core.Engine.Current!.Instances.Set(this);

        /// <summary>
        /// Records false when another engine is current, since that engine's slot holds a different
        /// Looker or none.
        /// </summary>
        protected override void Update() => SawItself.Add(Platform.Core.Engine.Current!.Instances.Get<Looker>() == this);
    }

    private sealed class Tally
    {
        public int Count { get; set; }
    }

    /// <summary>
    /// Keeps a list and not just the last engine, so a repeated Begin shows up as an extra entry.
    /// </summary>
    private sealed class Bound : IRunState
    {
        public List<Platform.Core.Engine> ToldOf { get; } = new();

        public void Begin(Platform.Core.Engine engine) => ToldOf.Add(engine);
    }
}
