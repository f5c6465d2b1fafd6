namespace Pelloria.Platform.Scripting.Commands;

/// <summary>key NAME: the key goes down for one frame. key-down NAME and key-up NAME: it goes down
/// and stays held (Space and the arrows carry a tool while held), and is let go.</summary>
internal sealed class KeyCommand(string key) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        switch (Verb)
        {
            case "key-down":
                c.KeysHeld.Add(key);
                yield return c.Frame(key);
                break;
            case "key-up":
                c.KeysHeld.Remove(key);
                yield return c.Frame();
                break;
            default:
                yield return c.Frame(key);
                break;
        }
    }
}
