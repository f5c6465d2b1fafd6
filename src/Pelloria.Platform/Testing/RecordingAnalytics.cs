/*
 * Appends each event to a list in call order, copying its parameters so that a caller reusing its
 * dictionary cannot alter the record.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Keeps every analytics event.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly List<AnalyticsEvent> events = new();

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void Event(string name, IReadOnlyDictionary<string, string> parameters) =>
        events.Add(new AnalyticsEvent(name, new Dictionary<string, string>(parameters)));
}
