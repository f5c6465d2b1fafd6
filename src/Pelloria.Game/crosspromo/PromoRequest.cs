using System.Collections;
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// One download of the promo components, polled by their routines a frame at a time. The HTTP
/// client keeps it to web addresses, a time limit and a size limit; a body over the limit
/// fails the request, so nothing of it is ever cached.
/// </summary>
public sealed class PromoRequest<T>
{
    private readonly Task<T>? task;

    public PromoRequest(string url, Func<string, Task<T>> get)
    {
        if (string.IsNullOrEmpty(url))
        {
            Error = "no address is configured";
            return;
        }
        try { task = get(url); }
        catch (Exception e) { Error = e.Message; }
    }

    public bool IsDone => task == null || task.IsCompleted;
    public bool Ok => task is { IsCompletedSuccessfully: true };
    public T? Value => Ok ? task!.Result : default;

    /// <summary>Why it failed; empty while it runs or when it succeeded.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Yields frames until the request is done.</summary>
    public IEnumerator Wait()
    {
        while (!IsDone) yield return null;
        if (task is { IsCompletedSuccessfully: false } failed)
            Error = failed.Exception?.GetBaseException().Message ?? "the request was cancelled";
    }
}
