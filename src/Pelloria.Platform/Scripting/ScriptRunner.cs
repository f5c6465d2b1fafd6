using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting;

/// <summary>
/// Runs a script one frame at a time so any host can drive it: before each engine update call
/// <see cref="NextInput"/> (and stop when <see cref="Finished"/> turns true), after EndFrame call
/// <see cref="AfterFrame"/>. Expectations see the state after the last frame.
/// </summary>
public sealed class ScriptRunner : IInputDriver
{
    private readonly Engine engine;
    private readonly Script script;
    private readonly ScriptContext context;
    private int next;
    private IEnumerator<InputFrame>? running;
    private int? exceptionLine;
    private string? firstException;

    /// <summary>Called by the host once the game is installed; headless runs skip screenshots.</summary>
    public ScriptRunner(Engine engine, Script script, IScriptScreen? screen, bool headless)
    {
        this.engine = engine;
        this.script = script;
        context = new ScriptContext(engine, screen, headless);
    }

    public bool Finished { get; private set; }

    /// <summary>0 when every expectation held and no callback raised; 1 otherwise. Final once finished.</summary>
    public int ExitCode => Failures.Count == 0 && engine.ErrorCount == 0 ? 0 : 1;

    /// <summary>One line per failure: "LINE: expected … but …".</summary>
    public IReadOnlyList<string> Failures => exceptionLine == null ? context.Failures : [.. context.Failures, ExceptionFailure()];

    /// <summary>Called before each engine update with the frame's real seconds; the input for that frame.</summary>
    public InputFrame NextInput(float realDelta)
    {
        context.RealDelta = realDelta;
        while (!Finished)
        {
            if (running == null)
            {
                if (context.Stopped || next >= script.Commands.Count) break;
                var command = script.Commands[next++];
                context.Line = command.Line;
                running = command.Run(context).GetEnumerator();
            }
            if (running.MoveNext()) return running.Current;
            running.Dispose();
            running = null;
        }
        Finish();
        return context.Frame();
    }

    /// <summary>Called after each EndFrame: notes callback exceptions and a quit asked by the game.</summary>
    public void AfterFrame()
    {
        NoteExceptions();
        if (engine.QuitRequested) Finish();
    }

    /// <summary>Called by a host that stops before the script ended (a frame limit, the window
    /// closed). Lines that need no frame still run; a script that wanted more frames fails, at
    /// the line it had reached.</summary>
    public void CutShort(string why)
    {
        if (Finished) return;
        NextInput(context.RealDelta);
        if (Finished) return;
        context.Fail($"expected the script to finish but {why} before it did");
        Finish();
    }

    private void Finish()
    {
        if (Finished) return;
        Finished = true;
        NoteExceptions();
    }

    // Exceptions are told once, at the line that was running when the first one was seen.
    private void NoteExceptions()
    {
        if (engine.ErrorCount == 0 || exceptionLine != null) return;
        exceptionLine = context.Line;
        firstException = engine.Log.Lines.LastOrDefault(l => l.StartsWith("error:", StringComparison.Ordinal))?.Split('\n')[0].TrimEnd('\r');
    }

    private string ExceptionFailure() =>
        $"{exceptionLine}: expected no unhandled exceptions but {engine.ErrorCount} were raised" +
        (firstException != null ? $" (first: {firstException})" : "");
}
