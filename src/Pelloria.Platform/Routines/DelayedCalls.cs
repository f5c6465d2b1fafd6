/*
 * Keeps queued actions with the game time each falls due, and runs the due ones when Run is
 * called. Run walks a copy of the list, so actions may add or cancel calls meanwhile: an added
 * call waits for a later Run, and a cancelled one is skipped by its finished mark.
 */
namespace Pelloria.Platform.Routines;

/// <summary>"Call this after s seconds of game time", cancelled with the owner or through its handle.</summary>
internal sealed class DelayedCalls
{
    private readonly Engine engine;
    private readonly List<DelayedCall> entries = new();

    // The calls of one pass, kept between frames so the copy allocates nothing.
    private readonly List<DelayedCall> pass = new();

    public DelayedCalls(Engine engine) => this.engine = engine;

    public DelayedCall Add(Component owner, Action action, float delay, float rate)
    {
        var call = new DelayedCall(this, owner, action, engine.Time.Elapsed + Math.Max(0f, delay), rate);
        entries.Add(call);
        return call;
    }

    public bool IsPending(Component owner, Action? action)
    {
        foreach (var e in entries)
            if (Matches(e, owner, action)) return true;
        return false;
    }

    public void Cancel(Component owner, Action? action)
    {
        // The mark is needed as well as the removal, since a pass under way works from its own
        // copy.
        foreach (var e in entries)
            if (Matches(e, owner, action)) e.Finish();
        entries.RemoveAll(static e => e.IsFinished);
    }

    /// <summary>Called by a handle as it is cancelled.</summary>
    public void Remove(DelayedCall call) => entries.Remove(call);

    public void Run()
    {
        var now = engine.Time.Elapsed;
        pass.AddRange(entries);
        foreach (var e in pass)
        {
            if (e.Due > now || e.IsFinished) continue;
            // Steps from the old due time, not from now, and runs once per pass: due 1.0 with rate
            // 0.5 at time 2.2 becomes 1.5, and later passes catch up.
            if (e.Rate > 0) e.Due += e.Rate;
            else
            {
                // Finished before the action runs, so a call that throws is not retried.
                e.Finish();
                entries.Remove(e);
            }
            try
            {
                e.Action();
            }
            catch (Exception ex)
            {
                engine.Report(e.Owner, "delayed " + e.Action.Method.Name, ex);
            }
        }
        pass.Clear();
    }

    private static bool Matches(DelayedCall e, Component owner, Action? action) =>
        e.Owner == owner && (action == null || (e.Action.Method == action.Method && e.Action.Target == action.Target));
}
