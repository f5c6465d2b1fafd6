using System.Globalization;

namespace Pelloria.Platform.Monkey;

/// <summary>What a monkey run saw: scenes, gestures, memory and the game's unhandled exceptions.</summary>
public sealed class MonkeyFigures
{
    private readonly HashSet<string> visited = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (double Total, double Longest)> stays = new(StringComparer.Ordinal);
    private readonly Func<MemorySample> memory;
    private string current = "";
    private double enteredAt;

    public MonkeyFigures(Func<MemorySample> memory)
    {
        this.memory = memory;
        Start = Peak = End = memory();
    }

    public IReadOnlyCollection<string> ScenesVisited => visited;

    /// <summary>Per scene: the seconds of play spent there in all, and its longest single stay.</summary>
    public IReadOnlyDictionary<string, (double Total, double Longest)> Stays => stays;

    /// <summary>Scene changes seen (the first scene counts as one).</summary>
    public int SceneLoads { get; private set; }
    public long Frames { get; private set; }
    public double PlayedSeconds { get; private set; }
    public int Gestures { get; internal set; }
    public int ButtonPresses { get; internal set; }

    /// <summary>The longest stay in one scene, in seconds of play, and where.</summary>
    public double LongestStay { get; private set; }
    public string LongestStayScene { get; private set; } = "";
    public MemorySample Start { get; }
    public MemorySample Peak { get; private set; }
    public MemorySample End { get; private set; }

    /// <summary>Seconds of play in the scene now active.</summary>
    public double InSceneSeconds => PlayedSeconds - enteredAt;

    internal void Frame(string scene, float realDelta)
    {
        Frames++;
        PlayedSeconds += realDelta;
        if (scene != current)
        {
            current = scene;
            enteredAt = PlayedSeconds;
            SceneLoads++;
            visited.Add(scene);
        }
        var stay = stays.GetValueOrDefault(scene);
        stays[scene] = (stay.Total + realDelta, Math.Max(stay.Longest, InSceneSeconds));
        if (InSceneSeconds > LongestStay)
        {
            LongestStay = InSceneSeconds;
            LongestStayScene = scene;
        }
    }

    internal void Sample()
    {
        End = memory();
        Peak = MemorySample.Max(Peak, End);
    }

    /// <summary>The lines printed at the end of a run (and, shorter, while it goes on).</summary>
    public IEnumerable<string> Summary(int sceneCount, int errors)
    {
        yield return $"monkey: {Clock(PlayedSeconds)} of play in {Frames} frames, {Gestures} gestures ({ButtonPresses} button presses)";
        yield return $"monkey: scenes visited {visited.Count} of {sceneCount} ({SceneLoads} scene changes): {string.Join(", ", visited.Order(StringComparer.Ordinal))}";
        yield return $"monkey: longest stay {LongestStay:F0} s in '{LongestStayScene}'";
        yield return "monkey: time per scene (longest stay): " + string.Join(", ",
            stays.OrderByDescending(s => s.Value.Total).Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Key} {s.Value.Total:F0} s ({s.Value.Longest:F0} s)")));
        yield return $"monkey: memory at start {Start}; at end {End}; peak {Peak}";
        yield return $"monkey: unhandled exceptions {errors}";
    }

    /// <summary>A progress line for long runs.</summary>
    public string Progress() =>
        $"monkey: {Clock(PlayedSeconds)} played, {visited.Count} scenes, {SceneLoads} scene changes, memory {End}";

    private static string Clock(double seconds)
    {
        var whole = (long)seconds;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}");
    }
}
