namespace Pelloria.Platform.Scripting;

/// <summary>wait S: real seconds (frames of 1/60 s headless), so it passes with time scale 0.</summary>
internal sealed class WaitCommand(float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        // The tolerance keeps 60 frames of 1/60 s equal to one second despite float sums.
        for (var waited = 0f; waited < seconds - 1e-4f; waited += c.RealDelta)
            yield return c.Frame();
    }
}
