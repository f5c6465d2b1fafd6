using Pelloria.Game.Ads;
using System.Numerics;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests;

/// <summary>
/// How every test runs the engine: a headless host of its own (fresh fake services unless
/// given, seeded random, a clock that moves only with the frames), stepped in frames of 1/60 s,
/// where anything on screen is pressed through the pointer, as a child would press it.
/// </summary>
internal sealed class TestHost
{
    public const float Frame = HeadlessHost.FrameSeconds;

    private readonly HeadlessHost host;

    private TestHost(GameServices? services, Action<Platform.Core.Engine> installer, int seed = 1)
    {
        host = new HeadlessHost(services, seed);
        host.Install(installer);
    }

    /// <summary>The whole game with its splash loaded and built whole. Pass the services of an earlier
    /// host to start again on what it stored, and settings for this engine alone (an advert channel, say).</summary>
    public static TestHost Game(GameServices? services = null, int seed = 1, GameSetting? settings = null)
    {
        var world = new TestHost(services, engine =>
        {
            if (settings != null) GameSetting.Use(engine, settings);
            GameSetup.Install(engine);
        }, seed);
        world.RunUntil(() => !world.Engine.Scenes.BuildsLater, "the splash built whole");
        return world;
    }

    /// <summary>Settings with the Android advert channel, whose bridge plays rewarded videos.</summary>
    public static GameSetting WithVideos => new() { AdChannel = "Android" };

    /// <summary>An engine with one scene of the test's own, "main", loaded, and more scenes
    /// registered after it.</summary>
    public static TestHost WithScene(Action<Scene> build, params (string Name, Action<Scene> Build)[] more) =>
        WithScene("main", build, null, more);

    /// <summary>As above with the first scene's name; beforeLoad runs on the fresh engine first.</summary>
    public static TestHost WithScene(string first, Action<Scene> build, Action<Platform.Core.Engine>? beforeLoad,
        params (string Name, Action<Scene> Build)[] more) => new(null, engine =>
    {
        beforeLoad?.Invoke(engine);
        engine.Scenes.Register(first, build);
        foreach (var (name, b) in more) engine.Scenes.Register(name, b);
        engine.Scenes.Load(first);
    });

    /// <summary>One scene of the test's own on the given services; beforeLoad runs on the fresh engine first.</summary>
    public static TestHost WithScene(GameServices services, Action<Scene> build, Action<Platform.Core.Engine>? beforeLoad = null) => new(services, engine =>
    {
        beforeLoad?.Invoke(engine);
        engine.Scenes.Register("main", build);
        engine.Scenes.Load("main");
    });

    public Platform.Core.Engine Engine => host.Engine;

    /// <summary>When on, every frame also builds the drawing model, as a window's frame does.</summary>
    public bool DrawFrames
    {
        get => host.DrawFrames;
        set => host.DrawFrames = value;
    }
    public FixedClock Clock => host.Clock;
    public GameServices Services => host.Services;
    public string Scene => host.SceneName;

    /// <summary>The first active object of that name; fails naming the scene when there is none.</summary>
    public GameObject this[string name] =>
        Engine.Find(name) ?? throw new InvalidOperationException($"no active object named '{name}' in scene '{Scene}'");

    public void Step(int frames = 1) => host.Step(frames);

    /// <summary>As many frames as the seconds take, rounded so that 1 s is 60 frames.</summary>
    public void Seconds(float seconds) => host.Advance(seconds);

    /// <summary>One frame of another real length (the engine caps its game time).</summary>
    public void StepFrame(float realSeconds) => host.StepFrame(realSeconds);

    /// <summary>Frames of exactly one physics step (0.02 s) each, for contacts counted step by step.</summary>
    public void PhysicsSteps(int count = 1)
    {
        for (var i = 0; i < count; i++) host.StepFrame(GameTime.FixedDeltaTime);
    }

    /// <summary>Steps until the condition holds; fails after maxSeconds naming what and the scene.</summary>
    public void RunUntil(Func<bool> condition, string what, float maxSeconds = 30f) => host.RunUntil(condition, maxSeconds, what);

    /// <summary>Frames until the scene is active and built whole, as a window shows it.</summary>
    public void UntilScene(string name, float maxSeconds = 30f) =>
        RunUntil(() => Scene == name && !Engine.Scenes.BuildsLater, $"scene '{name}'", maxSeconds);

    /// <summary>Down one frame, up the next, at the object's screen centre.</summary>
    public void Tap(GameObject target) => host.Tap(target);

    /// <summary>Down one frame, up the next, at a design pixel (1080 x 1920, origin top left).</summary>
    public void Tap(Vector2 designPx) => host.Tap(designPx);

    public void Press(Vector2 designPx) => host.Press(designPx);

    /// <summary>A key down for one frame.</summary>
    public void Key(string name) => host.Key(name);

    public void Move(Vector2 designPx) => host.Move(designPx);

    public void Release() => host.Release();

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => host.Drag(from, to, seconds);

    /// <summary>Held along the points at an even speed over the seconds, passing each one.</summary>
    public void Path(IReadOnlyList<Vector2> points, float seconds = 0.5f) => host.Path(points, seconds);

    /// <summary>The design pixel a tap on the object aims at.</summary>
    public Vector2 PointOf(GameObject target) => host.ScreenPoint(target);

    /// <summary>The design pixel of a world point, through the main camera.</summary>
    public Vector2 PointOf(float worldX, float worldY) => ScreenPoints.FromWorld(Engine, new Vector3(worldX, worldY, 0f));

    /// <summary>Taps the nth button bound to the handler; fails when none is there or a tap
    /// would not reach it (covered, or scaled to nothing).</summary>
    public void PressButton(string handler, int nth = 1) => host.PressButton(handler, nth);

    /// <summary>Taps this button, with the same checks.</summary>
    public void PressButton(Button button) => host.PressButton(button);

    /// <summary>Runs one frame with input as a window host would read it.</summary>
    public void Read(InputFrame input) => host.RunFrame(input);
}
