using System.Collections.Concurrent;
using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>
/// Reads a page of the look book on a worker, one entry after another (so only one picture is
/// being decoded at a time), and hands the results to the main thread a few a frame. A newer
/// request makes the results of older ones go unused.
/// </summary>
public sealed class LookPictures
{
    private readonly ConcurrentQueue<(int Request, LookPage Entry)> finished = new();
    private int request;

    /// <summary>The latest request's reading; tests wait on it instead of counting frames.</summary>
    public Task Reading { get; private set; } = Task.CompletedTask;

    /// <summary>Starts reading the entries; called on the main thread when a page is shown.</summary>
    public void Read(LookBookStore store, IImageCodec codec, IReadOnlyList<string> ids)
    {
        var mine = Interlocked.Increment(ref request);
        Reading = Task.Run(() =>
        {
            foreach (var id in ids)
            {
                if (Volatile.Read(ref request) != mine) return;
                finished.Enqueue((mine, LookPage.Load(store, codec, id)));
            }
        });
    }

    /// <summary>Up to max entries of the latest request that are ready, oldest first.</summary>
    public List<LookPage> Take(int max)
    {
        var taken = new List<LookPage>();
        while (taken.Count < max && finished.TryDequeue(out var done))
            if (done.Request == Volatile.Read(ref request)) taken.Add(done.Entry);
        return taken;
    }

    /// <summary>Lets the results still coming go unused (the book was closed).</summary>
    public void Drop() => Interlocked.Increment(ref request);
}
