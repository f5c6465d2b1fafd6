namespace Pelloria.Platform.Services.Network;

/// <summary>Network reachability and a ping.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Round-trip time in milliseconds, or null when the host did not answer.</summary>
    Task<int?> PingAsync(string host, int timeoutMs);
}
