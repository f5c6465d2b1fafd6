using System.Globalization;
using Pelloria.Platform.Hosting;

namespace Pelloria.Platform.Scripting.Commands;

/// <summary>press-number NAME: reads the number written in words on NAME's label, as a grown-up
/// would, and taps through the pointer, digit by digit, the button captioned with that digit.</summary>
internal sealed class PressNumberCommand(string name) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        var shown = c.Engine.Find(name)?.GetComponentsInChildren<Label>().Where(l => l.Enabled).Select(l => l.Text).ToList() ?? [];
        var number = shown.Select(NumberWords.Read).FirstOrDefault(n => n != null);
        if (number == null)
        {
            c.Stop($"expected '{name}' to show a number in words but it shows " + (shown.Count == 0 ? "nothing" : string.Join(", ", shown.Select(s => $"\"{s}\""))));
            yield break;
        }
        foreach (var digit in number.Value.ToString(CultureInfo.InvariantCulture))
        {
            var key = digit.ToString();
            var button = ButtonLookup.Captioned(c.Engine, key);
            var why = button == null ? $"no active interactable button is captioned \"{key}\"" : ButtonReach.Aim(button, out _);
            if (why != null)
            {
                c.Stop($"expected to type the digit {key} but {why}");
                yield break;
            }
            ButtonReach.Aim(button!, out var at);
            foreach (var frame in PointerMoves.Click(c, at)) yield return frame;
        }
    }
}
