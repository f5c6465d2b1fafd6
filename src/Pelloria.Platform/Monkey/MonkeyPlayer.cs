using System.Numerics;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Monkey;

/// <summary>
/// Plays the game with random hands for a number of seconds: presses buttons a tap would reach,
/// taps anywhere, drags from things that catch the pointer, and rests. After a while in one
/// scene it favours the buttons that lead out, so a run sees every scene. Fails when the game
/// raises an unhandled exception.
/// </summary>
public sealed class MonkeyPlayer : IInputDriver
{
    private const int SampleFrames = 60;
    private readonly Engine engine;
    private readonly IRandomSource random;
    private readonly double seconds;
    private readonly Func<Button, bool> leadsOut;
    private readonly Action<string> report;
    private readonly double reportEvery;
    private readonly MonkeyMoves hands = new();
    private IEnumerator<InputFrame>? gesture;
    private string scene = "";
    private double stayLimit;
    private double nextReport;
    private float lastDelta;
    private bool errorTold;

    /// <summary>Called by the host once the game is installed. leadsOut names the buttons that
    /// leave a screen (Next, Home, Close …); report gets a progress line every reportEvery
    /// seconds of play (0: none) and the first unhandled exception when it is seen.</summary>
    public MonkeyPlayer(Engine engine, int seed, double seconds, Func<Button, bool> leadsOut, Action<string> report,
        double reportEvery = 0, Func<MemorySample>? memory = null)
    {
        this.engine = engine;
        random = new SeededRandom(seed);
        this.seconds = seconds;
        this.leadsOut = leadsOut;
        this.report = report;
        this.reportEvery = reportEvery;
        nextReport = reportEvery;
        Figures = new MonkeyFigures(memory ?? MemorySample.Now);
    }

    public MonkeyFigures Figures { get; }

    /// <summary>More for each progress line (the host adds what only it can measure).</summary>
    public Func<string>? Progressed { get; set; }
    public bool Finished { get; private set; }
    public int ExitCode => engine.ErrorCount == 0 ? 0 : 1;

    /// <summary>The figures printed at the end.</summary>
    public IEnumerable<string> Summary() => Figures.Summary(engine.Scenes.SceneCountInBuild, engine.ErrorCount);

    public InputFrame NextInput(float realDelta)
    {
        lastDelta = realDelta;
        if (!Finished && Figures.PlayedSeconds >= seconds - 1e-9)
        {
            Finished = true;
            Figures.Sample();
        }
        if (Finished) return hands.Frame();
        while (gesture == null || !gesture.MoveNext())
        {
            gesture?.Dispose();
            gesture = Next().GetEnumerator();
        }
        return gesture.Current;
    }

    public void AfterFrame()
    {
        Figures.Frame(engine.Scenes.ActiveSceneName, lastDelta);
        if (Figures.Frames % SampleFrames == 0) Figures.Sample();
        if (engine.ErrorCount > 0 && !errorTold)
        {
            errorTold = true;
            var first = engine.Log.Lines.FirstOrDefault(l => l.StartsWith("error:", StringComparison.Ordinal))?.Split('\n')[0].TrimEnd('\r');
            report($"monkey: unhandled exception after {Figures.PlayedSeconds:F1} s in '{engine.Scenes.ActiveSceneName}': {first}");
        }
        if (reportEvery > 0 && Figures.PlayedSeconds >= nextReport)
        {
            nextReport += reportEvery;
            report(Figures.Progress() + (Progressed?.Invoke() ?? ""));
        }
    }

    // One gesture and the pause after it.
    private IEnumerable<InputFrame> Next()
    {
        if (engine.Scenes.ActiveSceneName != scene)
        {
            scene = engine.Scenes.ActiveSceneName;
            stayLimit = random.Range(15f, 75f);
        }
        Figures.Gestures++;
        var move = Pick();
        return move.Concat(hands.Rest(random.Range(0, 15)));
    }

    private IEnumerable<InputFrame> Pick()
    {
        var roll = random.Value;
        if (Figures.InSceneSeconds > stayLimit && roll < 0.6f && Press(Reachable().Where(b => leadsOut(b.Button)).ToList()) is { } way) return way;
        if (roll < 0.4f && Press(Reachable().ToList()) is { } press) return press;
        if (roll < 0.52f) return hands.Tap(AnyPoint());
        if (roll < 0.7f) return Drag();
        if (roll < 0.95f) return Sweep();
        // Escape closes what covers the game in a window; a long rest lets timed things happen.
        if (roll < 0.97f) return hands.Key("Escape");
        return hands.Rest(random.Range(10, 120));
    }

    private IEnumerable<InputFrame>? Press(List<(Button Button, Vector2 At)> buttons)
    {
        if (buttons.Count == 0) return null;
        Figures.ButtonPresses++;
        return hands.Tap(buttons[random.Range(0, buttons.Count)].At);
    }

    private IEnumerable<(Button Button, Vector2 At)> Reachable()
    {
        foreach (var b in engine.AllActive<Button>().ToList())
            if (b.Interactable && ButtonReach.Aim(b, out var at) == null) yield return (b, at);
    }

    // From something that catches the pointer (a tool, a strand, a panel) through a few points.
    private IEnumerable<InputFrame> Drag()
    {
        var points = new List<Vector2> { Catching() ?? AnyPoint() };
        var stops = random.Range(1, 5);
        for (var i = 0; i < stops; i++) points.Add(AnyPoint());
        return hands.Drag(points, random.Range(10, 150));
    }

    // A tool carried over the things it works on: from an area that catches the pointer, over
    // other areas, nearest first, lingering on each for the physics steps to see it.
    private IEnumerable<InputFrame> Sweep()
    {
        var centres = engine.AllActive<Area>().Select(a => OnScreen(ScreenPoints.Of(a.GameObject))).Distinct().ToList();
        var start = Catching(centres);
        if (start == null || centres.Count < 2) return Drag();
        var left = centres.Where(c => c != start).OrderBy(_ => random.Value).Take(random.Range(2, 12)).ToList();
        var route = new List<Vector2> { start.Value };
        while (left.Count > 0)
        {
            var next = left.MinBy(p => Vector2.DistanceSquared(p, route[^1]));
            left.Remove(next);
            route.Add(next);
        }
        return hands.Drag(route, route.Count * random.Range(4, 12));
    }

    // A point that something takes the pointer at, tried among the given points, else anywhere.
    private Vector2? Catching(List<Vector2>? among = null)
    {
        for (var i = 0; i < 8; i++)
        {
            var p = among is { Count: > 0 } ? among[random.Range(0, among.Count)] : AnyPoint();
            if (engine.Pointer.ReceiverAt(p) != null) return p;
        }
        return null;
    }

    private static Vector2 OnScreen(Vector2 p) =>
        Vector2.Clamp(p, Vector2.Zero, new Vector2(Camera.DesignWidth - 1f, Camera.DesignHeight - 1f));

    private Vector2 AnyPoint() => new(random.Range(0f, Camera.DesignWidth), random.Range(0f, Camera.DesignHeight));
}
