namespace Pelloria.Platform.Scripting.Commands;

/// <summary>quit: ends the run here.</summary>
internal sealed class QuitCommand : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        c.Quit();
        return [];
    }
}
