namespace Pelloria.Platform.Scripting.Commands;

/// <summary>windowed COMMAND: runs the command in a window only; headless runs log it and go on.
/// For steps that need a drawn frame, such as closing a photo that only a window can take.</summary>
internal sealed class WindowedCommand(ScriptCommand inner, string text) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        if (!c.Headless) return inner.Run(c);
        c.Engine.Log.Info($"skipped headless: {text}");
        return [];
    }
}
