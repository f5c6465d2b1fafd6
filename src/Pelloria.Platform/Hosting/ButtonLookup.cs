namespace Pelloria.Platform.Hosting;

/// <summary>Finds buttons by the handler text they are bound to, for tests and scripts.</summary>
public static class ButtonLookup
{
    /// <summary>The nth (from 1) active, interactable button bound to the handler, or null.</summary>
    public static Button? Find(Engine engine, string handlerText, int nth = 1) =>
        Candidates(engine, handlerText).Skip(nth - 1).FirstOrDefault();

    /// <summary>Why no button was found: how many match, and what the active buttons are bound to.</summary>
    public static string Explain(Engine engine, string handlerText, int nth)
    {
        var count = Candidates(engine, handlerText).Count();
        var inert = engine.AllActive<Button>().Count(b => !b.Interactable && b.IsBoundTo(handlerText));
        var bound = engine.AllActive<Button>().SelectMany(b => b.HandlerTexts).Distinct().Take(12).ToList();
        var what = count == 0
            ? $"no active interactable button is bound to {handlerText}" + (inert > 0 ? $" ({inert} not interactable)" : "")
            : $"only {count} active interactable button(s) are bound to {handlerText}, not {nth}";
        var known = bound.Count == 0 ? "none" : string.Join(", ", bound);
        return $"{what} in scene '{engine.Scenes.ActiveSceneName}'; active buttons are bound to: {known}";
    }

    /// <summary>The first active, interactable button whose own caption (a label on it or its
    /// children, not on another button) shows exactly the text, or null.</summary>
    public static Button? Captioned(Engine engine, string caption) =>
        engine.AllActive<Button>().FirstOrDefault(b => b.Interactable && b.GameObject.GetComponentsInChildren<Label>()
            .Any(l => l.Enabled && l.Text == caption && l.GameObject.GetComponentInParent<Button>() == b));

    private static IEnumerable<Button> Candidates(Engine engine, string handlerText) =>
        engine.AllActive<Button>().Where(b => b.Interactable && b.IsBoundTo(handlerText));
}
