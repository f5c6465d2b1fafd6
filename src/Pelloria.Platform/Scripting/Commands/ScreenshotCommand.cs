namespace Pelloria.Platform.Scripting.Commands;

/// <summary>screenshot FILE: the windowed host saves the frame shown; headless runs skip it.</summary>
internal sealed class ScreenshotCommand(string file) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        if (c.Headless || c.Screen == null) c.Engine.Log.Info("screenshot skipped (headless)");
        else c.Screen.Save(file);
        return [];
    }
}
