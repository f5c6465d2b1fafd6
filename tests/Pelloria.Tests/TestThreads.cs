using System.Runtime.CompilerServices;

namespace Pelloria.Tests;

/// <summary>
/// Many tests block a pool thread while they step frames, so on a cold start the loopback
/// server's and the web client's continuations could wait seconds for a thread. Enough threads
/// from the start keep the downloads' time limits about the network, not about the test run.
/// </summary>
internal static class TestThreads
{
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(ports, 64));
    }
}
