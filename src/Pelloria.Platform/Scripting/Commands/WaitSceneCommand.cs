namespace Pelloria.Platform.Scripting.Commands;

/// <summary>wait-scene NAME [S]: until the active scene is NAME, built whole (as a window shows it); the run ends if it is not by then.</summary>
internal sealed class WaitSceneCommand(string scene, float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        // Summed in double, so a long wait still ends (see WaitCommand).
        for (var waited = 0d; c.Engine.Scenes.ActiveSceneName != scene || c.Engine.Scenes.BuildsLater; waited += c.RealDelta)
        {
            if (waited >= seconds - 1e-4)
            {
                c.Stop($"expected scene '{scene}' within {seconds} s but the active scene is '{c.Engine.Scenes.ActiveSceneName}'");
                yield break;
            }
            yield return c.Frame();
        }
    }
}
