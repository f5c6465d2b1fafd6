namespace Pelloria.Game.Shell.Motion;

/// <summary>Nudges a list up and back twice when it appears, to show it scrolls.</summary>
public sealed class VertiScroll : Component
{
    private RectTransform? Container;
    public float FinalVal;

    protected override void OnEnable()
    {
        Container = GetComponent<RectTransform>()!;
        if (CalmMotion.On(Engine)) return;
        Tweens.AnchoredPositionY(Container, Container.AnchoredPosition.Y + FinalVal, 0.3f).SetLoops(2);
    }
}
