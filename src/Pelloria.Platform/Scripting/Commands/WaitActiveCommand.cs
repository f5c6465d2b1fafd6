using System.Diagnostics;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>wait-active NAME [S]: until an object of that name is active; the run ends if none is
/// by then. For what arrives at its own pace, such as a download: headless, where frames run far
/// faster than real time, the wait also lasts S seconds of the real clock, pausing a moment a frame.</summary>
internal sealed class WaitActiveCommand(string name, float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var clock = Stopwatch.StartNew();
        for (var waited = 0f; c.Engine.Find(name) == null; waited += c.RealDelta)
        {
            var over = waited >= seconds - 1e-4f && (!c.Headless || clock.Elapsed.TotalSeconds >= seconds);
            if (over)
            {
                c.Stop($"expected '{name}' active within {seconds} s in scene '{c.Engine.Scenes.ActiveSceneName}'");
                yield break;
            }
            if (c.Headless) Thread.Sleep(1);
            yield return c.Frame();
        }
    }
}
