using Pelloria.Platform;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Engine;

/// <summary>An engine with fake services and one scene built by the test.</summary>
internal sealed class TestWorld
{
    public const float Frame = 1f / 60f;

    public TestWorld(Action<Scene> build, params (string Name, Action<Scene> Build)[] more)
        : this("main", build, null, more)
    {
    }

    /// <summary>Loads the first scene under its own name; beforeLoad runs on the fresh engine first.</summary>
    public TestWorld(string first, Action<Scene> build, Action<Platform.Engine>? beforeLoad, params (string Name, Action<Scene> Build)[] more)
    {
        Engine = new Platform.Engine(FakeServices.Create(), new SeededRandom(7), new FixedClock(new DateTime(2026, 12, 1, 10, 0, 0)));
        beforeLoad?.Invoke(Engine);
        Engine.Scenes.Register(first, build);
        foreach (var (name, b) in more) Engine.Scenes.Register(name, b);
        Engine.Scenes.Load(first);
        Engine.EndFrame();
    }

    public Platform.Engine Engine { get; }

    public void Step(int frames = 1, InputFrame? input = null)
    {
        for (var i = 0; i < frames; i++) Engine.Step(Frame, input ?? InputFrame.None, draw: false);
    }

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / Frame));
}
