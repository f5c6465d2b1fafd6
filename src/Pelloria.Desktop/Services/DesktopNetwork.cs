/*
 * Answers whether a network is up and how long a host takes to reply, with null for a failed ping.
 */
using System.Net.NetworkInformation;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Reachability from the network interfaces and an ICMP ping.</summary>
public sealed class DesktopNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<int?> PingAsync(string host, int timeoutMs)
    {
        try
        {
            using var ping = new Ping();
            // A limit of zero or less becomes 1 ms.
            var reply = await ping.SendPingAsync(host, Math.Max(1, timeoutMs)).ConfigureAwait(false);
            // A reply within the first millisecond gives 0, so callers must test for null.
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception e) when (e is PingException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
