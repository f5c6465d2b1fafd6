namespace Pelloria.Game.Activity;

/// <summary>
/// A step of a chain of steps: its button waits greyed out until the step before it ends, then
/// calls for attention until pressed, and is spent once pressed. The attention animation sits
/// on the button's first child, switched by the animator bool "BtnAnim".
/// </summary>
public static class StepButton
{
    public const string Attention = "BtnAnim";

    /// <summary>Makes the button pressable and sets its attention animation going.</summary>
    public static void Enable(GameObject button)
    {
        var press = button.GetComponent<Button>();
        if (press != null) press.Interactable = true;
        Animate(button, true);
    }

    /// <summary>The button just pressed (the selected object), made non-interactive and calm.</summary>
    public static GameObject? TakePressed(Engine engine)
    {
        var button = engine.SelectedObject;
        if (button == null) return null;
        var press = button.GetComponent<Button>();
        if (press != null) press.Interactable = false;
        Animate(button, false);
        return button;
    }

    private static void Animate(GameObject button, bool on)
    {
        if (button.Transform.ChildCount == 0) return;
        button.Transform.GetChild(0).GameObject.GetComponent<Animator>()?.SetBool(Attention, on);
    }
}
