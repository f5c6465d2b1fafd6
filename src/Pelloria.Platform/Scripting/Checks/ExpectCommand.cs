namespace Pelloria.Platform.Scripting.Checks;

/// <summary>An expect- command: checks the state after the last frame, takes no frame, and
/// records a failure (the run goes on) when it does not hold.</summary>
internal abstract class ExpectCommand : ScriptCommand
{
    internal sealed override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var failure = Check(c.Engine);
        if (failure != null) c.Fail(failure);
        return [];
    }

    /// <summary>Null when the expectation holds, else "expected … but …".</summary>
    protected abstract string? Check(Engine engine);
}
