using System.Diagnostics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;
using Pelloria.Platform.Monkey;

namespace Pelloria.Desktop;

/// <summary>--monkey SECONDS: random hands on the game, with a progress line every ten minutes of play.</summary>
public static class MonkeyRun
{
    private const double ReportEvery = 600;

    public static MonkeyPlayer Create(Engine engine, int seed, double seconds) =>
        new(engine, seed, seconds, WayOuts.Leads, Console.WriteLine, ReportEvery);

    /// <summary>Prints the figures and the wall time since started; the exit code of the run.</summary>
    public static int Finish(MonkeyPlayer monkey, long started)
    {
        foreach (var line in monkey.Summary()) Console.WriteLine(line);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine($"monkey: wall time {Stopwatch.GetElapsedTime(started).TotalSeconds:F0} s, peak resident set of the process {peak:F1} MB");
        return monkey.ExitCode;
    }
}
