namespace Kilnpoint.SelfCrossPromo;

/// <summary>Where the promo components' heavy work runs: on worker threads, so no frame waits on
/// a catalogue or a picture. Kept per run, in the engine.</summary>
public sealed class PromoWorkers
{
    /// <summary>Runs each piece of work at once on the calling thread instead, for tests that step
    /// frames and the clock by hand and want a turn's picture shown in the turn's own frame.</summary>
    public bool Inline { get; set; }

    /// <summary>Starts asynchronous work, such as a download, from a worker: even setting up a
    /// request (the first one readies the whole network stack) stays out of the frame.</summary>
    public Task<T> Start<T>(Func<Task<T>> work) => Inline ? work() : Task.Run(work);

    public Task<T> Run<T>(Func<T> work)
    {
        if (!Inline) return Task.Run(work);
        try { return Task.FromResult(work()); }
        catch (Exception e) { return Task.FromException<T>(e); }
    }
}
