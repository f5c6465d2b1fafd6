/*
 * Answers requests from two dictionaries keyed by exact URL, one for text and one for bytes,
 * through one shared lookup that also logs the URL.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Offline HTTP: requests fail with <see cref="HttpRequestException"/> unless a canned answer is given.</summary>
public sealed class FakeHttp : IHttp
{
    private readonly List<string> requested = new();

    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, byte[]> Bytes { get; } = new(StringComparer.Ordinal);
    public IReadOnlyList<string> Requested => requested;

    public Task<string> GetTextAsync(string url, long maxBytes = IHttp.DefaultMaxBytes) => Answer(Texts, url);

    public Task<byte[]> GetBytesAsync(string url, long maxBytes = IHttp.DefaultMaxBytes) => Answer(Bytes, url);

    private Task<T> Answer<T>(Dictionary<string, T> canned, string url)
    {
        // Logged before the lookup, so a request that fails is listed too.
        requested.Add(url);
        // A missing URL gives a faulted task, so the exception surfaces on await and not at the
        // call.
        return canned.TryGetValue(url, out var answer)
            ? Task.FromResult(answer)
            : Task.FromException<T>(new HttpRequestException($"offline: {url}"));
    }
}
