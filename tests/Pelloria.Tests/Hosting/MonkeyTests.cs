/*
 * Lets MonkeyPlayer play the real game on a headless host and checks its figures, its
 * repeatability and how it reports a failure. Each test goes through Play, which installs the
 * game, applies an optional change, then drives the player to its end and returns it with the
 * host.
 */
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Monkey;

namespace Pelloria.Tests.Hosting;

public sealed class MonkeyTests
{
    /// <summary>
    /// Collects the lines the player reports during a run; Play passes its Add method as the
    /// callback.
    /// </summary>
    private readonly List<string> reported = new();

    private (HeadlessHost Host, MonkeyPlayer Monkey) Play(int seed, double seconds, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(seed: seed);
        host.Install(GameSetup.Install);
        // The change is made after the install, when the game's scenes exist, and before the first
        // driven frame.
        before?.Invoke(host);
        var samples = 0L;
        // Memory readings are faked so they can be predicted: the nth sample is n, 2n and 1000 -
        // n, two figures that rise and one that falls.
        var monkey = new MonkeyPlayer(host.Engine, seed, seconds, WayOuts.Leads, reported.Add, reportEvery: 300,
            memory: () => new MemorySample(++samples, 2 * samples, 1000 - samples));
        Assert.True(host.Drive(monkey));
        return (host, monkey);
    }

    [Fact]
    public void Random_play_travels_the_game_through_the_pointer_without_an_unhandled_exception()
    {
        var (host, monkey) = Play(seed: 4, seconds: 1800);

        var figures = monkey.Figures;
        Assert.Equal(0, monkey.ExitCode);
        // 1800 s at 60 frames a second.
        Assert.Equal(108_000, figures.Frames);
        // Half an hour reaches every scene, and no scene holds the hands two minutes.
        Assert.Equal(host.Engine.Scenes.SceneCountInBuild, figures.ScenesVisited.Count);
        Assert.True(figures.LongestStay <= 120, $"{figures.LongestStay:F0} s in {figures.LongestStayScene}");
        Assert.Equal(figures.PlayedSeconds, figures.Stays.Values.Sum(s => s.Total), 3);
        Assert.Equal(figures.LongestStay, figures.Stays.Values.Max(s => s.Longest), 3);
        Assert.Contains(SceneNames.SceneSelections, figures.ScenesVisited);
        Assert.True(figures.ButtonPresses > 100);
        Assert.Equal(new MemorySample(1, 2, 999), figures.Start);
        // The peak is taken for each figure by itself: the rising two come from the last sample,
        // the falling one from the first.
        Assert.Equal(new MemorySample(figures.End.ManagedBytes, figures.End.CommittedBytes, 999), figures.Peak);
        // One report each 300 played seconds makes six in 1800.
        Assert.Equal(6, reported.Count);
        var summary = monkey.Summary().ToList();
        Assert.Contains(summary, l => l.StartsWith($"monkey: scenes visited {figures.ScenesVisited.Count} of {host.Engine.Scenes.SceneCountInBuild}", StringComparison.Ordinal));
        Assert.Contains(summary, l => l.StartsWith("monkey: memory at start managed", StringComparison.Ordinal));
        Assert.Contains(summary, l => l.StartsWith("monkey: time per scene (longest stay): ", StringComparison.Ordinal) && l.Contains(SceneNames.FaceSpa));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var first = Play(seed: 9, seconds: 90).Monkey.Figures;
        var second = Play(seed: 9, seconds: 90).Monkey.Figures;
        Assert.Equal((first.Gestures, first.ButtonPresses, first.SceneLoads), (second.Gestures, second.ButtonPresses, second.SceneLoads));
    }

    [Fact]
    public void An_unhandled_exception_fails_the_run_and_is_told_when_it_happens()
    {
        // Thrower fails on each update, yet Play still asserts that the drive completes; the
        // failure shows in the exit code and the reports.
        var (_, monkey) = Play(seed: 1, seconds: 5, host => host.Engine.CreateObject("Broken").AddComponent<Thrower>());

        Assert.Equal(1, monkey.ExitCode);
        Assert.Contains(reported, l => l.StartsWith("monkey: unhandled exception after", StringComparison.Ordinal) && l.Contains("broken on purpose"));
        Assert.DoesNotContain("monkey: unhandled exceptions 0", monkey.Summary());
    }
}
