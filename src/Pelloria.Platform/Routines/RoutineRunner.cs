/*
 * Drives iterator routines, each a stack whose top is the innermost running iterator. Start runs a
 * routine at once up to its first wait; ResumeFrame and ResumeEndOfFrame then pick those whose
 * wait is over, and Step carries them on to the next wait. Every ending goes through Finish, which
 * sets IsDone and empties the stack, so passes skip the routine and routines waiting for it can go
 * on.
 */
using System.Collections;

namespace Pelloria.Platform.Routines;

/// <summary>Steps every timed routine once per frame after the updates.</summary>
internal sealed class RoutineRunner
{
    private readonly Engine engine;
    private readonly List<Routine> routines = new();

    // The routines of one pass, copied so that starting or stopping routines meanwhile is safe;
    // kept between frames so the copy allocates nothing.
    private readonly List<Routine> pass = new();

    public RoutineRunner(Engine engine) => this.engine = engine;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            engine.Log.Error($"routine on {owner} not started: the object is inactive");
            routine.Finish();
            return routine;
        }
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine == null) return;
        routine.Finish();
        routines.Remove(routine);
    }

    // In place, in the order they started: every component that sleeps asks, with or without routines.
    public void StopAll(Component owner)
    {
        // The index stays put after a removal, because the next routine has moved into that slot.
        for (var i = 0; i < routines.Count;)
        {
            var r = routines[i];
            if (r.Owner != owner)
            {
                i++;
                continue;
            }
            Stop(r);
            if (i < routines.Count && routines[i] == r) i++;
        }
    }

    public void ResumeFrame()
    {
        pass.AddRange(routines);
        // A routine started in frame 10 has already taken its step there, so the frame check holds
        // it until 11 even if it yielded null.
        foreach (var r in pass)
            if (!r.IsDone && r.LastStepFrame != engine.Time.FrameCount && IsReady(r)) Step(r);
        pass.Clear();
    }

    public void ResumeEndOfFrame()
    {
        pass.AddRange(routines);
        // No frame check here: a routine that stepped earlier in this frame may resume in it
        // again.
        foreach (var r in pass)
            if (!r.IsDone && r.Waiting is WaitEndOfFrame) Step(r);
        pass.Clear();
    }

    private bool IsReady(Routine r) => r.Waiting switch
    {
        null => true,
        WaitSeconds => engine.Time.Elapsed >= r.ResumeAt,
        WaitRealSeconds => engine.Time.RealElapsed >= r.ResumeAt,
        WaitUntil until => Check(r, until.Condition),
        Routine other => other.IsDone,
        WaitEndOfFrame => false,
        _ => true,
    };

    // Guarded inline rather than through a delegate: it runs for every waiting routine every frame.
    private bool Check(Routine r, Func<bool> condition)
    {
        // A condition that throws counts as not met, so the routine keeps waiting and asks again
        // on a later pass.
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            engine.Report(r.Owner, "routine condition", e);
            return false;
        }
    }

    private void Step(Routine r)
    {
        r.LastStepFrame = engine.Time.FrameCount;
        while (r.HasFrames && !r.IsDone)
        {
            bool moved;
            try
            {
                moved = r.Top.MoveNext();
            }
            catch (Exception e)
            {
                engine.Report(r.Owner, "routine", e);
                Stop(r);
                return;
            }
            // The body may have stopped its own routine, which empties the stack; reading Top
            // would then throw.
            if (r.IsDone) return;
            if (!moved)
            {
                r.Pop();
                continue;
            }
            var current = r.Top.Current;
            if (current is IEnumerator nested)
            {
                r.Push(nested);
                continue;
            }
            Wait(r, current);
            // A condition already true costs no frame, whereas a zero WaitSeconds or a finished
            // routine still waits for a later ResumeFrame.
            if (current is WaitUntil && IsReady(r)) continue;
            return;
        }
        if (!r.HasFrames) Stop(r);
    }

    private void Wait(Routine r, object? instruction)
    {
        r.Waiting = instruction;
        r.ResumeAt = instruction switch
        {
            WaitSeconds s => engine.Time.Elapsed + s.Seconds,
            WaitRealSeconds s => engine.Time.RealElapsed + s.Seconds,
            _ => 0f,
        };
    }
}
