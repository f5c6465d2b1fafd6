namespace Pelloria.Platform.Scripting;

/// <summary>key NAME: the key goes down for one frame.</summary>
internal sealed class KeyCommand(string key) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        yield return c.Frame(key);
    }
}
