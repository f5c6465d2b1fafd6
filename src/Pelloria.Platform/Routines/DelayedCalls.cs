namespace Pelloria.Platform;

/// <summary>"Call this after s seconds of game time", cancelled with the owner.</summary>
internal sealed class DelayedCalls
{
    private readonly Engine engine;
    private readonly List<Entry> entries = new();

    // The calls of one pass, kept between frames so the copy allocates nothing.
    private readonly List<Entry> pass = new();

    public DelayedCalls(Engine engine) => this.engine = engine;

    public void Add(Component owner, Action action, float delay, float rate) =>
        entries.Add(new Entry(owner, action, engine.Time.Elapsed + Math.Max(0f, delay), rate));

    public bool IsPending(Component owner, Action? action) =>
        entries.Any(e => e.Owner == owner && (action == null || Same(e.Action, action)));

    public void Cancel(Component owner, Action? action)
    {
        foreach (var e in entries)
            if (e.Owner == owner && (action == null || Same(e.Action, action))) e.Cancelled = true;
        entries.RemoveAll(static e => e.Cancelled);
    }

    public void Run()
    {
        var now = engine.Time.Elapsed;
        pass.AddRange(entries);
        foreach (var e in pass)
        {
            if (e.Due > now || e.Cancelled) continue;
            if (e.Rate > 0) e.Due += e.Rate;
            else
            {
                e.Cancelled = true;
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

    private static bool Same(Action a, Action b) => a.Method == b.Method && a.Target == b.Target;

    private sealed class Entry(Component owner, Action action, float due, float rate)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public float Due { get; set; } = due;
        public float Rate { get; } = rate;

        /// <summary>Cancelled or done, so a pass already under way skips it.</summary>
        public bool Cancelled { get; set; }
    }
}
