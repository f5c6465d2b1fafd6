namespace Pelloria.Platform.Scripting;

/// <summary>wait-active NAME [S]: until an object of that name is active; the run ends if none is by then.
/// For what arrives at its own pace, such as a download.</summary>
internal sealed class WaitActiveCommand(string name, float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        for (var waited = 0f; c.Engine.Find(name) == null; waited += c.RealDelta)
        {
            if (waited >= seconds - 1e-4f)
            {
                c.Stop($"expected '{name}' active within {seconds} s in scene '{c.Engine.Scenes.ActiveSceneName}'");
                yield break;
            }
            yield return c.Frame();
        }
    }
}
