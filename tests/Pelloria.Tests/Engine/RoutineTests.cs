/*
 * Checks coroutines and delayed calls through a small component whose routines append a word to a
 * list when they reach a given point. Each test creates that component in a scene, steps once,
 * starts routines or delayed calls, advances time and compares the list. The order of the words
 * therefore proves both what ran and when.
 */
using System.Collections;

namespace Pelloria.Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void Game_time_waits_freeze_at_time_scale_zero_while_real_time_waits_go_on()
    {
        var world = TestHost.WithScene(s => s.CreateObject("R").AddComponent<Waiter>());
        var waiter = world.Engine.FindComponent<Waiter>()!;
        world.Step();
        waiter.Begin();
        world.Engine.Time.TimeScale = 0f;
        // At scale 0 the 1.5 s count only for the real-time wait of 1 s. The game-time wait has
        // made no progress, so it needs its full second after the scale returns to 1.
        world.Seconds(1.5f);
        Assert.Equal(new[] { "real" }, waiter.Done);

        world.Engine.Time.TimeScale = 1f;
        world.Seconds(1.1f);
        Assert.Equal(new[] { "real", "game" }, waiter.Done);
    }

    [Fact]
    public void Nested_routines_run_inline_and_a_routine_can_wait_for_another()
    {
        var world = TestHost.WithScene(s => s.CreateObject("R").AddComponent<Waiter>());
        var waiter = world.Engine.FindComponent<Waiter>()!;
        world.Step();
        waiter.StartRoutine(waiter.Outer());
        // No frame has passed since the start, so both words prove that a routine runs at once up
        // to its first real wait, through the nested one as well.
        Assert.Equal(new[] { "outer", "inner" }, waiter.Done);
        world.Step(2);
        Assert.Equal(new[] { "outer", "inner", "inner done", "outer done" }, waiter.Done);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_and_wait_until_resumes_on_the_first_true_frame()
    {
        var world = TestHost.WithScene(s => s.CreateObject("R").AddComponent<Waiter>());
        var waiter = world.Engine.FindComponent<Waiter>()!;
        world.Step();
        var flag = false;
        waiter.StartRoutine(waiter.Until(() => flag));
        world.Step(3);
        Assert.Empty(waiter.Done);
        flag = true;
        world.Step();
        Assert.Equal(new[] { "until" }, waiter.Done);

        waiter.Begin();
        // Both one-second waits are pending here. Switching the object off drops them and
        // switching it on does not bring them back, which the 3 s below would reveal.
        waiter.GameObject.SetActive(false);
        waiter.GameObject.SetActive(true);
        world.Seconds(3f);
        Assert.Equal(new[] { "until" }, waiter.Done);
    }

    [Fact]
    public void Delayed_calls_run_once_after_their_time_and_die_with_their_object()
    {
        var world = TestHost.WithScene(s => s.CreateObject("R").AddComponent<Waiter>());
        var waiter = world.Engine.FindComponent<Waiter>()!;
        world.Step();
        waiter.Invoke(waiter.Ping, 0.5f);
        world.Seconds(0.45f);
        Assert.Empty(waiter.Done);
        world.Seconds(0.1f);
        Assert.Equal(new[] { "ping" }, waiter.Done);

        waiter.Invoke(waiter.Ping, 0.5f);
        // The second call is still pending when its object goes, so the list keeps the single
        // entry from the first.
        world.Engine.Destroy(waiter.GameObject);
        world.Seconds(1f);
        Assert.Single(waiter.Done);
    }

    private sealed class Waiter : Component
    {
        public List<string> Done { get; } = new();

        public void Begin()
        {
            StartRoutine(Game());
            StartRoutine(Real());
        }

        public void Ping() => Done.Add("ping");

        private IEnumerator Game()
        {
            yield return new WaitSeconds(1f);
            Done.Add("game");
        }

        private IEnumerator Real()
        {
            yield return new WaitRealSeconds(1f);
            Done.Add("real");
        }

        public IEnumerator Outer()
        {
            Done.Add("outer");
            // Yielding another enumerator makes this routine wait until that one has finished, so
            // "outer done" can only follow "inner done".
            yield return Inner();
            Done.Add("outer done");
        }

        private IEnumerator Inner()
        {
            Done.Add("inner");
            yield return null;
            Done.Add("inner done");
        }

        public IEnumerator Until(Func<bool> condition)
        {
            yield return new WaitUntil(condition);
            Done.Add("until");
        }
    }
}
