/*
 * Looks up the object, gathers the texts of its enabled labels and passes when one equals the
 * expected text exactly, giving null then and a message otherwise.
 */
namespace Pelloria.Platform.Scripting.Checks;

/// <summary>expect-text NAME TEXT: an active label on NAME or below shows exactly TEXT.</summary>
internal sealed class ExpectTextCommand(string name, string text) : ExpectCommand
{
    protected override string? Check(Engine engine)
    {
        var target = engine.Find(name);
        if (target == null) return $"expected '{name}' to show \"{text}\" but there is no active object of that name";
        var shown = target.GetComponentsInChildren<Label>().Where(l => l.Enabled).Select(l => l.Text).ToList();
        if (shown.Contains(text)) return null;
        // Tells an object without enabled labels from one whose labels show something else.
        return shown.Count == 0
            ? $"expected '{name}' to show \"{text}\" but it has no label"
            : $"expected '{name}' to show \"{text}\" but it shows " + string.Join(", ", shown.Select(s => $"\"{s}\""));
    }
}
