/*
 * Takes a named event whose parameters are all text, so callers format numbers first.
 */
namespace Pelloria.Platform.Services;

/// <summary>Custom analytics events.</summary>
public interface IAnalytics
{
    void Event(string name, IReadOnlyDictionary<string, string> parameters);
}
