namespace Pelloria.Desktop.Logging;

/// <summary>
/// Lets desktop services log before the engine (and so its log) exists: lines wait here and go
/// to the engine's log once attached, where scripts can look for them.
/// </summary>
public sealed class LogRelay
{
    private readonly List<string> early = new();
    // The window and the services are made on two threads at start-up: both log here.
    private readonly Lock gate = new();
    private Log? target;

    public void Info(string message)
    {
        lock (gate)
        {
            if (target != null) target.Info(message);
            else early.Add(message);
        }
    }

    /// <summary>Called once the engine exists; sends the lines that waited.</summary>
    public void Attach(Log log)
    {
        lock (gate)
        {
            target = log;
            foreach (var line in early) log.Info(line);
            early.Clear();
        }
    }
}
