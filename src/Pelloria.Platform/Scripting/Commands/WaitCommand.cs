namespace Pelloria.Platform.Scripting.Commands;

/// <summary>wait S: real seconds (frames of 1/60 s headless), so it passes with time scale 0.</summary>
internal sealed class WaitCommand(float seconds) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        // Summed in double: a float total stops growing by 1/60 past about 2^19 s. The tolerance
        // keeps 60 frames of 1/60 s equal to one second.
        for (var waited = 0d; waited < seconds - 1e-4; waited += c.RealDelta)
            yield return c.Frame();
    }
}
