using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Analytics events as one log line each; nothing leaves the machine.</summary>
public sealed class LogAnalytics : IAnalytics
{
    private readonly Action<string> log;

    public LogAnalytics(Action<string> log) => this.log = log;

    public void Event(string name, IReadOnlyDictionary<string, string> parameters) =>
        log($"analytics: {name}" + (parameters.Count == 0 ? "" : " " + string.Join(", ", parameters.Select(p => $"{p.Key}={p.Value}"))));
}
