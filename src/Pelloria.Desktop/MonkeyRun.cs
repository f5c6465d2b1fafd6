using System.Diagnostics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Monkey;

namespace Pelloria.Desktop;

/// <summary>--monkey SECONDS: random hands on the game, with a progress line every ten minutes of
/// play that gives the live managed memory after a full collection (what a leak would show in);
/// at the end the figures, the same at start and end, and the wall time.</summary>
public sealed class MonkeyRun
{
    private const double ReportEvery = 600;
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly long liveAtStart = GC.GetTotalMemory(forceFullCollection: true);

    public MonkeyRun(Engine engine, int seed, double seconds)
    {
        Player = new MonkeyPlayer(engine, seed, seconds, WayOuts.Leads, Console.WriteLine, ReportEvery);
        // A full collection every ten minutes of play is cheap, and it is what shows a leak.
        Player.Progressed = () => $", live {Mb(GC.GetTotalMemory(forceFullCollection: true))}";
    }

    public MonkeyPlayer Player { get; }

    /// <summary>Prints the figures; the exit code of the run.</summary>
    public int Finish()
    {
        foreach (var line in Player.Summary()) Console.WriteLine(line);
        var liveAtEnd = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"monkey: live managed memory after a full collection: {Mb(liveAtStart)} at start, {Mb(liveAtEnd)} at end");
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine($"monkey: wall time {Stopwatch.GetElapsedTime(started).TotalSeconds:F0} s, peak resident set of the process {Mb(peak)}");
        return Player.ExitCode;
    }

    private static string Mb(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MB";
}
