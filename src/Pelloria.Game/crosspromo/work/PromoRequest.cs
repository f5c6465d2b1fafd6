using System.Collections;
using System.Collections.Concurrent;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// One piece of promo work off the main thread, polled by the components' routines a frame at a
/// time: a download (the HTTP client keeps it to web addresses, a time limit and a size limit; a
/// body over the limit fails the request, so nothing of it is ever cached), or reading, decoding
/// and writing on a worker, so a hostile catalogue or picture never holds up a frame.
/// </summary>
public sealed class PromoRequest<T>
{
    private readonly Task<T>? task;
    private readonly ConcurrentQueue<string> notes = new();

    public PromoRequest(PromoWorkers workers, string url, Func<string, Task<T>> get)
    {
        if (string.IsNullOrEmpty(url))
        {
            Error = "no address is configured";
            return;
        }
        try { task = workers.Start(() => get(url)); }
        catch (Exception e) { Error = e.Message; }
    }

    private PromoRequest(PromoWorkers workers, Func<Action<string>, T> work) => task = workers.Run(() => work(notes.Enqueue));

    /// <summary>The work run on a worker thread; what it throws becomes the error, and the lines it
    /// notes go to the log when it is waited for (the log belongs to the main thread).</summary>
    public static PromoRequest<T> OnWorker(PromoWorkers workers, Func<Action<string>, T> work) => new(workers, work);

    public bool IsDone => task == null || task.IsCompleted;
    public bool Ok => task is { IsCompletedSuccessfully: true };
    public T? Value => Ok ? task!.Result : default;

    /// <summary>Why it failed; empty while it runs or when it succeeded.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Yields frames until the request is done, then writes its notes to the log.</summary>
    public IEnumerator Wait(Log? notesTo = null)
    {
        while (!IsDone) yield return null;
        while (notes.TryDequeue(out var line)) notesTo?.Info(line);
        if (task is { IsCompletedSuccessfully: false } failed) Error = Why(failed);
    }

    // A request that ran out of time ends cancelled, with the reason inside its exception.
    private static string Why(Task<T> failed)
    {
        try
        {
            failed.GetAwaiter().GetResult();
            return "the request was cancelled";
        }
        catch (Exception e)
        {
            return e.GetBaseException().Message;
        }
    }
}
