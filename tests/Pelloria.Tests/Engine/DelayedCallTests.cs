/*
 * Checks calls queued on a component for later: cancelling by handle, stopping a repeating call
 * from inside itself, and staying exact after hours of running. Each test builds a scene with one
 * Caller, steps the engine once, queues work, then moves the engine on by seconds or frames.
 * Caller notes what ran in Done and Ticks, and the assertions read those together with the
 * handles.
 */
using System.Collections;

namespace Pelloria.Tests.Engine;

public class DelayedCallTests
{
    [Fact]
    public void A_handle_cancels_its_own_lambda_only_and_a_stale_handle_reaches_nothing()
    {
        var world = TestHost.WithScene(s => s.CreateObject("C").AddComponent<Caller>());
        var caller = world.Engine.FindComponent<Caller>()!;
        world.Step();

        // Both calls share an owner and a due time, so only the handle tells them apart.
        var a = caller.Invoke(() => caller.Done.Add("a"), 0.5f);
        var b = caller.Invoke(() => caller.Done.Add("b"), 0.5f);
        a.Cancel();
        Assert.False(a.IsPending);
        Assert.True(b.IsPending);
        Assert.True(caller.IsInvoking());
        world.Seconds(1f);
        Assert.Equal(new[] { "b" }, caller.Done);
        Assert.False(b.IsPending);
        Assert.False(caller.IsInvoking());

        // Cancelling again, or after the run, must not drop the calls queued since.
        var c = caller.Invoke(() => caller.Done.Add("c"), 0.5f);
        a.Cancel();
        b.Cancel();
        Assert.True(c.IsPending);
        world.Seconds(1f);
        Assert.Equal(new[] { "b", "c" }, caller.Done);
    }

    public enum Stop { Handle, CancelInvokeOfMethod, CancelInvokeOfAll, DestroyOwner }

    [Theory]
    [InlineData(Stop.Handle)]
    [InlineData(Stop.CancelInvokeOfMethod)]
    [InlineData(Stop.CancelInvokeOfAll)]
    [InlineData(Stop.DestroyOwner)]
    public void A_repeating_call_stopped_from_inside_itself_does_not_come_back(Stop how)
    {
        var world = TestHost.WithScene(s => s.CreateObject("C").AddComponent<Caller>());
        var caller = world.Engine.FindComponent<Caller>()!;
        world.Step();

        // Both properties are set before time moves on, because Tick reads them on its third call.
        // Two seconds at 0.1 a call leave room for about twenty, so a count of 3 shows the call
        // did not come back.
        caller.StopAtThree = how;
        caller.Repeat = caller.InvokeRepeating(caller.Tick, 0.1f, 0.1f);
        world.Seconds(2f);

        Assert.Equal(3, caller.Ticks);
        Assert.False(caller.Repeat.IsPending);
        Assert.Equal(0, world.Engine.ErrorCount);
    }

    [Fact]
    public void After_eight_hours_a_delay_and_a_wait_of_half_a_second_come_due_on_the_thirtieth_frame()
    {
        var world = TestHost.WithScene(s => s.CreateObject("C").AddComponent<Caller>());
        var caller = world.Engine.FindComponent<Caller>()!;
        // The cap is raised so that each 3600 second step counts in full. At 28800 seconds
        // neighbouring floats lie about 0.002 apart, so a clock kept in a float would round every
        // 0.0167 second frame.
        world.Engine.Time.MaxDeltaTime = 3600f;
        for (var hour = 0; hour < 8; hour++) world.StepFrame(3600f);
        world.Engine.Time.MaxDeltaTime = 1f / 3f;

        caller.Invoke(() => caller.Done.Add("delay"), 0.5f);
        caller.StartRoutine(caller.WaitHalfSecond());
        var frames = 0;
        // The limit of 40 ends the loop even if a call never comes due.
        while (caller.Done.Count < 2 && frames < 40)
        {
            world.StepFrame(1f / 60f);
            frames++;
        }

        Assert.Equal(30, frames);
        Assert.Equal(new[] { "delay", "wait" }, caller.Done.Order());
    }

    private sealed class Caller : Component
    {
        public List<string> Done { get; } = new();
        public DelayedCall? Repeat { get; set; }
        public Stop StopAtThree { get; set; }
        public int Ticks { get; private set; }

        public IEnumerator WaitHalfSecond()
        {
            yield return new WaitSeconds(0.5f);
            Done.Add("wait");
        }

        public void Tick()
        {
            if (++Ticks < 3) return;
            switch (StopAtThree)
            {
                case Stop.Handle: Repeat!.Cancel(); break;
                case Stop.CancelInvokeOfMethod: CancelInvoke(Tick); break;
                case Stop.CancelInvokeOfAll: CancelInvoke(); break;
                default: Destroy(this); break;
            }
        }
    }
}
