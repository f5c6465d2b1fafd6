namespace Pelloria.Platform.Routines;

/// <summary>
/// One call queued by <see cref="Component.Invoke"/> or <see cref="Component.InvokeRepeating"/>.
/// Every queued call gets its own handle, never reused, so cancelling a handle can only ever
/// drop the call it was returned for; cancelling one that already ran, or twice, does nothing.
/// </summary>
public sealed class DelayedCall
{
    private readonly DelayedCalls queue;

    internal DelayedCall(DelayedCalls queue, Component owner, Action action, double due, float rate)
    {
        this.queue = queue;
        Owner = owner;
        Action = action;
        Due = due;
        Rate = rate;
    }

    /// <summary>True until a one-shot call has run, or the call is cancelled or its owner destroyed.</summary>
    public bool IsPending => !IsFinished;

    internal Component Owner { get; }
    internal Action Action { get; }
    internal double Due { get; set; }

    /// <summary>Seconds between repeats; zero or less for a one-shot call.</summary>
    internal float Rate { get; }

    /// <summary>Ran (one-shot) or cancelled, so a pass already under way skips it.</summary>
    internal bool IsFinished { get; private set; }

    /// <summary>Drops the call; a repeating call cancelled from inside itself does not come back.</summary>
    public void Cancel()
    {
        if (IsFinished) return;
        IsFinished = true;
        queue.Remove(this);
    }

    internal void Finish() => IsFinished = true;
}
