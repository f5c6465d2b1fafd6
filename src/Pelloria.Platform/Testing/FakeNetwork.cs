using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Offline by default; reachability and ping answers are set by the test.</summary>
public sealed class FakeNetwork : INetwork
{
    private readonly List<string> pinged = new();

    public bool IsReachable { get; set; }

    /// <summary>The round trip every ping answers with (null: no answer).</summary>
    public int? PingAnswer { get; set; }

    public IReadOnlyList<string> Pinged => pinged;

    public Task<int?> PingAsync(string host, int timeoutMs)
    {
        pinged.Add(host);
        return Task.FromResult(PingAnswer);
    }
}
