namespace Pelloria.Platform;

/// <summary>"Call this after s seconds of game time", cancelled with the owner.</summary>
internal sealed class DelayedCalls
{
    private readonly Engine engine;
    private readonly List<Entry> entries = new();

    public DelayedCalls(Engine engine) => this.engine = engine;

    public void Add(Component owner, Action action, float delay, float rate) =>
        entries.Add(new Entry(owner, action, engine.Time.Elapsed + Math.Max(0f, delay), rate));

    public bool IsPending(Component owner, Action? action) =>
        entries.Any(e => e.Owner == owner && (action == null || Same(e.Action, action)));

    public void Cancel(Component owner, Action? action) =>
        entries.RemoveAll(e => e.Owner == owner && (action == null || Same(e.Action, action)));

    public void Run()
    {
        var now = engine.Time.Elapsed;
        foreach (var e in entries.ToArray())
        {
            if (e.Due > now || !entries.Contains(e)) continue;
            if (e.Rate > 0) e.Due += e.Rate;
            else entries.Remove(e);
            engine.Guard(e.Owner, "delayed " + e.Action.Method.Name, e.Action);
        }
    }

    private static bool Same(Action a, Action b) => a.Method == b.Method && a.Target == b.Target;

    private sealed class Entry(Component owner, Action action, float due, float rate)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public float Due { get; set; } = due;
        public float Rate { get; } = rate;
    }
}
