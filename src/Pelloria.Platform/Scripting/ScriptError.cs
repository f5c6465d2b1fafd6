namespace Pelloria.Platform.Scripting;

/// <summary>A malformed script line; thrown by the parser, which stops at the first one.</summary>
public sealed class ScriptError : Exception
{
    public ScriptError(int line, string message) : base(message) => Line = line;

    /// <summary>The 1-based line number in the script.</summary>
    public int Line { get; }
}
