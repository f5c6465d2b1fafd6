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

    private Vector2? pointer;
    private bool held;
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

    /// <summary>Runs the game's installer (scene registration, first load) before the first frame.</summary>
    public void Install(Action<Engine> installer) => installer(Engine);

    /// <summary>Runs frames with the current pointer and any queued keys.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var input = new InputFrame { PointerPosition = pointer, PointerHeld = held, KeysPressed = keys.ToArray() };
            keys.Clear();
            RunFrame(input);
        }
    }

    /// <summary>Runs one frame with the given input (the script runner's frames go through here).</summary>
    public void RunFrame(InputFrame input)
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Engine.Update(FrameSeconds, input);
        if (DrawFrames) LastDrawList = Engine.Draw();
        Engine.EndFrame();
        if (Services.Preferences is IDeferredWrites store) store.SaveIfDirty();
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
        pointer = designPx;
        held = true;
        Step();
    }

    /// <summary>Moves the pointer (held or not) for one frame.</summary>
    public void Move(Vector2 designPx)
    {
        pointer = designPx;
        Step();
    }

    /// <summary>Lifts the pointer for one frame.</summary>
    public void Release()
    {
        held = false;
        Step();
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Key(string name)
    {
        keys.Add(name);
        Step();
    }

    /// <summary>Presses at the object's screen centre for one frame and releases the next.</summary>
    public void Tap(GameObject target)
    {
        Press(ScreenPoint(target));
        Release();
    }

    /// <summary>Taps the first active object of that name; throws when there is none.</summary>
    public void Tap(string objectName) =>
        Tap(Engine.Find(objectName) ?? throw new InvalidOperationException(
            $"no active object named '{objectName}' in scene '{SceneName}'"));

    /// <summary>Presses at from, moves to to in even steps over the seconds, then releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        Press(from);
        var frames = Math.Max(1, FramesFor(seconds));
        for (var i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    /// <summary>Clicks, through the pointer, the nth active interactable button bound to the handler.</summary>
    public void PressButton(string handlerText, int nth = 1)
    {
        var button = ButtonLookup.Find(Engine, handlerText, nth)
                     ?? throw new InvalidOperationException(ButtonLookup.Explain(Engine, handlerText, nth));
        Tap(button.GameObject);
    }

    /// <summary>The design-pixel centre of an object (see <see cref="ScreenPoints.Of"/>).</summary>
    public Vector2 ScreenPoint(GameObject target) => ScreenPoints.Of(target);

    /// <summary>Whole frames for a time, rounding so 1 s is exactly 60 frames.</summary>
    public static int FramesFor(float seconds) => Math.Max(0, (int)Math.Ceiling(seconds / FrameSeconds - 1e-3));
}
