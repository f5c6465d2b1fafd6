namespace Pelloria.Platform.Scripting;

/// <summary>A parsed scenario script: its commands in order.</summary>
public sealed class Script
{
    internal Script(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }
}
