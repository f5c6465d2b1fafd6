using System.Collections;

namespace Pelloria.Platform;

/// <summary>Steps every timed routine once per frame after the updates.</summary>
internal sealed class RoutineRunner
{
    private readonly Engine engine;
    private readonly List<Routine> routines = new();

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

    public void StopAll(Component owner)
    {
        foreach (var r in routines.Where(r => r.Owner == owner).ToArray()) Stop(r);
    }

    public void ResumeFrame()
    {
        foreach (var r in routines.ToArray())
            if (!r.IsDone && r.LastStepFrame != engine.Time.FrameCount && IsReady(r)) Step(r);
    }

    public void ResumeEndOfFrame()
    {
        foreach (var r in routines.ToArray())
            if (!r.IsDone && r.Waiting is WaitEndOfFrame) Step(r);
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

    private bool Check(Routine r, Func<bool> condition)
    {
        var result = false;
        engine.Guard(r.Owner, "routine condition", () => result = condition());
        return result;
    }

    private void Step(Routine r)
    {
        r.LastStepFrame = engine.Time.FrameCount;
        while (r.HasFrames && !r.IsDone)
        {
            var moved = false;
            var errors = engine.ErrorCount;
            engine.Guard(r.Owner, "routine", () => moved = r.Top.MoveNext());
            if (engine.ErrorCount != errors) { Stop(r); return; }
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
