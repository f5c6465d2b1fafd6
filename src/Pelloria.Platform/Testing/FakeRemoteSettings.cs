/*
 * Serves settings held as strings and parsed anew on each read, so a change to the dictionary
 * shows at the next call. A missing key, or text that does not parse as the asked type, gives the
 * caller's fallback.
 */
using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Remote settings from a dictionary the test fills; refresh succeeds only when told to.</summary>
public sealed class FakeRemoteSettings : IRemoteSettings
{
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);
    public bool RefreshSucceeds { get; set; }
    public int Refreshes { get; private set; }

    public bool GetBool(string key, bool fallback) => Values.TryGetValue(key, out var v) && bool.TryParse(v, out var b) ? b : fallback;

    public int GetInt(string key, int fallback) =>
        Values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : fallback;

    /// <summary>
    /// The invariant culture reads "1.5" the same on a machine whose decimal sign is a comma.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        Values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;

    public string GetString(string key, string fallback) => Values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>
    /// Counts the call even when it reports failure, and leaves the values as they are.
    /// </summary>
    public Task<bool> RefreshAsync()
    {
        Refreshes++;
        return Task.FromResult(RefreshSucceeds);
    }
}
