namespace Pelloria.Game.Shell.Ui;

/// <summary>Shows a hint only while its button can be pressed ("tap to go on" once the wait is over).</summary>
public sealed class ShowWhenInteractable : Component
{
    public Button? Source;
    public GameObject? Hint;

    protected override void LateUpdate()
    {
        var show = Source != null && Source.Interactable && Source.IsActiveAndEnabled;
        if (Hint != null && Hint.ActiveSelf != show) Hint.SetActive(show);
    }
}
