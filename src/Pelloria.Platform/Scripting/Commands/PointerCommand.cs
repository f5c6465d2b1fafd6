/*
 * Serves four script words with one class, choosing by Verb and keeping the pointer's state in the
 * shared context between commands.
 */
namespace Pelloria.Platform.Scripting.Commands;

/// <summary>click POINT, press POINT, move POINT and release: one pointer action at a point.</summary>
internal sealed class PointerCommand(ScriptPoint? point) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var at = point?.Resolve(c);
        // Only release has no point; a point that does not resolve yields no frame.
        if (point != null && at == null) yield break;
        switch (Verb)
        {
            case "click":
                foreach (var f in PointerMoves.Click(c, at!.Value)) yield return f;
                break;
            case "press":
                c.PointerPosition = at;
                c.PointerHeld = true;
                yield return c.Frame();
                break;
            case "move":
                c.PointerPosition = at;
                yield return c.Frame();
                break;
            default:
                // Position stays as it was, so the pointer lifts where it last stood.
                c.PointerHeld = false;
                yield return c.Frame();
                break;
        }
    }
}
