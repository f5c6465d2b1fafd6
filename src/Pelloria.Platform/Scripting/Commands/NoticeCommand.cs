namespace Pelloria.Platform.Scripting.Commands;

/// <summary>notice TEXT: shows the text as the window's notices show, to see how a text in any
/// script is drawn; it touches nothing of the game.</summary>
internal sealed class NoticeCommand(string text) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        c.Engine.Services.Toasts.Show(text);
        return [];
    }
}
