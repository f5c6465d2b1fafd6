using System.Numerics;

namespace Pelloria.Platform.Scripting;

/// <summary>What running commands share: the engine, the scripted pointer, failures.</summary>
internal sealed class ScriptContext
{
    private readonly List<string> failures = new();

    public ScriptContext(Engine engine, IScriptScreen? screen, bool headless)
    {
        Engine = engine;
        Screen = screen;
        Headless = headless;
    }

    public Engine Engine { get; }
    public IScriptScreen? Screen { get; }
    public bool Headless { get; }
    public IReadOnlyList<string> Failures => failures;

    /// <summary>Real seconds of the frame about to run.</summary>
    public float RealDelta { get; set; }

    /// <summary>The line of the command running now.</summary>
    public int Line { get; set; }

    /// <summary>True once the run must end (quit, or an action that could not be done).</summary>
    public bool Stopped { get; private set; }

    public Vector2? PointerPosition { get; set; }
    public bool PointerHeld { get; set; }

    /// <summary>Keys held down by key-down until their key-up.</summary>
    public List<string> KeysHeld { get; } = new();

    /// <summary>The input of a frame with the pointer and the held keys as they are now.</summary>
    public InputFrame Frame(params string[] keys) =>
        new() { PointerPosition = PointerPosition, PointerHeld = PointerHeld, KeysPressed = keys, KeysHeld = KeysHeld.ToArray() };

    /// <summary>Records a failed expectation; the run goes on.</summary>
    public void Fail(string message) => failures.Add($"{Line}: {message}");

    /// <summary>Records an action that could not be done; the run ends, since later lines depend on it.</summary>
    public void Stop(string message)
    {
        Fail(message);
        Stopped = true;
    }

    public void Quit() => Stopped = true;
}
