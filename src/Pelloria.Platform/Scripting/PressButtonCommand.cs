using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting;

/// <summary>press-button HANDLER[#K]: clicks through the pointer at the K-th matching button's centre.</summary>
internal sealed class PressButtonCommand(string handler, int nth) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var button = ButtonLookup.Find(c.Engine, handler, nth);
        if (button == null)
        {
            c.Stop("expected a button to press but " + ButtonLookup.Explain(c.Engine, handler, nth));
            return [];
        }
        return PointerMoves.Click(c, ScreenPoints.Of(button.GameObject));
    }
}
