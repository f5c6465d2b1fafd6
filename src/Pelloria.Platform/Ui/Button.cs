namespace Pelloria.Platform.Ui;

/// <summary>
/// A pressable UI element. Its handlers are recorded with their text ("Type.Method" or
/// "Type.Method(arg)") so scripts and tests can press a button by what it is bound to.
/// A click (released over the button it went down on) selects the object and runs the handlers.
/// </summary>
public sealed class Button : Component
{
    private readonly List<(string Text, Action Action)> handlers = new();
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Which way back this button is, for the Escape key (None for every other button).</summary>
    public ButtonRole Role { get; set; }

    /// <summary>Tint multiplied into the graphic while the pointer holds the button.</summary>
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    public IReadOnlyList<string> HandlerTexts => handlers.Select(h => h.Text).ToList();

    /// <summary>The tint the renderer should apply now.</summary>
    public Color CurrentTint => !Interactable ? DisabledTint : pressed ? PressedTint : Color.White;

    /// <summary>Binds a handler, recording its text.</summary>
    public void Bind(string handlerText, Action action) => handlers.Add((handlerText, action));

    /// <summary>Binds a component's method, recorded as "Type.Method", so text and call cannot drift apart.</summary>
    public void Bind(Action handler) => Bind(HandlerText.Of(handler.Target, handler.Method, null), handler);

    /// <summary>Binds a component's method with its argument, recorded as "Type.Method(arg)".</summary>
    public void Bind(Action<int> handler, int argument) =>
        Bind(HandlerText.Of(handler.Target, handler.Method, argument), () => handler(argument));

    public void ClearHandlers() => handlers.Clear();

    public bool IsBoundTo(string handlerText) => handlers.Any(h => h.Text == handlerText);

    /// <summary>Runs the handlers as a click would, selecting this object first.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Engine.SelectedObject = GameObject;
        foreach (var (text, action) in handlers.ToArray())
            Engine.Guard(this, "click " + text, action);
    }

    // A button takes its press even when it cannot be used: it covers what lies beneath.
    protected internal override bool OnPointerDown()
    {
        pressed = Interactable;
        return true;
    }
    protected internal override void OnPointerUp() => pressed = false;
    protected internal override void OnPointerClick() => Click();
    protected internal override void OnDisable() => pressed = false;
}
