using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>press-button HANDLER[#K]: clicks through the pointer at the K-th matching button's
/// centre; the run stops when no such button is there or a tap would not reach it.</summary>
internal sealed class PressButtonCommand(string handler, int nth) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var why = ButtonReach.Aim(c.Engine, handler, nth, out var at);
        if (why == null) return PointerMoves.Click(c, at);
        c.Stop("expected a button to press but " + why);
        return [];
    }
}
