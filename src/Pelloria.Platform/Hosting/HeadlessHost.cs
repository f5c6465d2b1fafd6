using System.Numerics;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// Runs the engine without a window in fixed frames of 1/60 s, with a seeded random source and
/// a fixed clock that moves only with the frames. Tests and headless scripts drive the pointer
/// through it and step it frame by frame.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;
    private static readonly DateTime DefaultStart = new(2024, 6, 1, 10, 0, 0);

    // The pointer as it is now; rebuilt only when it changes, so stepping allocates nothing.
    private InputFrame pointer = InputFrame.None;
    private readonly List<string> keys = new();

    /// <summary>Called by tests and the headless command line; fakes are used when no services are given.</summary>
    public HeadlessHost(GameServices? services = null, int seed = 1, DateTime? start = null)
    {
        Services = services ?? FakeServices.Create();
        Clock = new FixedClock(start ?? DefaultStart);
        Engine = new Engine(Services, new SeededRandom(seed), Clock);
    }

    public Engine Engine { get; }
    public GameServices Services { get; }
    public FixedClock Clock { get; }

    /// <summary>When true each frame also builds the drawing model (kept in <see cref="LastDrawList"/>).</summary>
    public bool DrawFrames { get; set; }

    /// <summary>The drawing model of the last frame when <see cref="DrawFrames"/> is on.</summary>
    public DrawList? LastDrawList { get; private set; }

    /// <summary>The name of the active scene, for messages and asserts.</summary>
    public string SceneName => Engine.Scenes.ActiveSceneName;

    /// <summary>Runs the game's installer (scene registration, first load) and applies the load
    /// it asked for, so the first frame already runs in that scene.</summary>
    public void Install(Action<Engine> installer)
    {
        installer(Engine);
        Engine.EndFrame();
    }

    /// <summary>Runs frames of 1/60 s with the current pointer and any queued keys.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepFrame(FrameSeconds);
    }

    /// <summary>Runs one frame of another real length with the current pointer and queued keys,
    /// for tests that need whole physics steps, binary-exact times or the per-frame time cap.</summary>
    public void StepFrame(float realSeconds)
    {
        var input = pointer;
        if (keys.Count > 0)
        {
            input = pointer with { KeysPressed = keys.ToArray() };
            keys.Clear();
        }
        RunFrame(input, realSeconds);
    }

    /// <summary>Runs one frame with the given input (the script runner's frames go through here).</summary>
    public void RunFrame(InputFrame input) => RunFrame(input, FrameSeconds);

    private void RunFrame(InputFrame input, float realSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(realSeconds);
        Engine.Update(realSeconds, input);
        if (DrawFrames) LastDrawList = Engine.Draw();
        Engine.EndFrame();
        if (Services.Preferences is IDeferredWrites store) store.SaveIfDirty();
    }

    /// <summary>Runs frames with the driver's input until it finishes (or after maxFrames);
    /// true when it finished.</summary>
    public bool Drive(IInputDriver driver, long? maxFrames = null)
    {
        for (long frame = 0; maxFrames == null || frame < maxFrames; frame++)
        {
            var input = driver.NextInput(FrameSeconds);
            if (driver.Finished) return true;
            RunFrame(input);
            driver.AfterFrame();
            if (driver.Finished) return true;
        }
        return driver.Finished;
    }

    /// <summary>Runs as many whole frames as the seconds take (at least one for a positive time).</summary>
    public void Advance(float seconds) => Step(FramesFor(seconds));

    /// <summary>Steps until the condition holds; throws, naming what was awaited and the scene, after maxSeconds.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 30f, string what = "")
    {
        var limit = FramesFor(maxSeconds);
        for (var i = 0; !condition(); i++)
        {
            if (i >= limit)
                throw new TimeoutException(
                    $"gave up waiting for {(what.Length > 0 ? what : "the condition")} after {maxSeconds} s; active scene is '{SceneName}'");
            Step();
        }
    }

    /// <summary>Puts the pointer down at a design pixel for one frame.</summary>
    public void Press(Vector2 designPx)
    {
        pointer = new InputFrame { PointerPosition = designPx, PointerHeld = true };
        Step();
    }

    /// <summary>Moves the pointer (held or not) for one frame.</summary>
    public void Move(Vector2 designPx)
    {
        pointer = pointer with { PointerPosition = designPx };
        Step();
    }

    /// <summary>Lifts the pointer for one frame; it stays over the same point.</summary>
    public void Release()
    {
        pointer = pointer with { PointerHeld = false };
        Step();
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Key(string name)
    {
        keys.Add(name);
        Step();
    }

    /// <summary>Presses at a design pixel for one frame and releases there the next.</summary>
    public void Tap(Vector2 designPx)
    {
        Press(designPx);
        Release();
    }

    /// <summary>Presses at the object's screen centre for one frame and releases the next.</summary>
    public void Tap(GameObject target) => Tap(ScreenPoint(target));

    /// <summary>Taps the first active object of that name; throws when there is none.</summary>
    public void Tap(string objectName) =>
        Tap(Engine.Find(objectName) ?? throw new InvalidOperationException(
            $"no active object named '{objectName}' in scene '{SceneName}'"));

    /// <summary>Presses at from, moves to to in even steps over the seconds, then releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => Path([from, to], seconds);

    /// <summary>Presses at the first point and moves through the others at an even speed over the
    /// seconds, a move a frame, each stretch ending exactly on its point; then releases at the last.</summary>
    public void Path(IReadOnlyList<Vector2> points, float seconds = 0.5f)
    {
        if (points.Count < 2) throw new ArgumentException("a path needs two points or more", nameof(points));
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector2.Distance(points[i - 1], points[i]);
        Press(points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            var share = total > 0f ? Vector2.Distance(points[i - 1], points[i]) / total : 1f / (points.Count - 1);
            var frames = Math.Max(1, FramesFor(seconds * share));
            for (var f = 1; f <= frames; f++) Move(Vector2.Lerp(points[i - 1], points[i], f / (float)frames));
        }
        Release();
    }

    /// <summary>Taps, through the pointer, the nth active interactable button bound to the handler.
    /// Throws, as a child could not press it either, when there is none, when it is scaled to
    /// nothing, or when something else (a popup, say) would take the tap at its centre.</summary>
    public void PressButton(string handlerText, int nth = 1) => TapReached(ButtonReach.Aim(Engine, handlerText, nth, out var at), at);

    /// <summary>Taps the button at its centre through the pointer, with the same checks.</summary>
    public void PressButton(Button button) => TapReached(ButtonReach.Aim(button, out var at), at);

    private void TapReached(string? whyNot, Vector2 at)
    {
        if (whyNot != null) throw new InvalidOperationException(whyNot);
        Tap(at);
    }

    /// <summary>The design-pixel centre of an object (see <see cref="ScreenPoints.Of"/>).</summary>
    public Vector2 ScreenPoint(GameObject target) => ScreenPoints.Of(target);

    /// <summary>Whole frames for a time, rounding so 1 s is exactly 60 frames.</summary>
    public static int FramesFor(float seconds) => Math.Max(0, (int)Math.Ceiling(seconds / FrameSeconds - 1e-3));
}
