namespace Pelloria.Platform.Scripting;

/// <summary>One command of a script. Running it yields the input of each frame it needs;
/// a command that yields nothing takes no frame.</summary>
public abstract class ScriptCommand
{
    /// <summary>The 1-based script line it came from.</summary>
    public int Line { get; internal set; }

    /// <summary>The command's word ("wait", "press-button" …).</summary>
    public string Verb { get; internal set; } = "";

    internal abstract IEnumerable<InputFrame> Run(ScriptContext context);
}
