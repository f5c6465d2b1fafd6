namespace Pelloria.Game.Shell.Motion;

/// <summary>Nudges a row sideways and back twice when it appears, to show it scrolls.</summary>
public sealed class HoriScroll : Component
{
    private RectTransform? Container;
    public float FinalVal;

    protected override void OnEnable()
    {
        Container = GetComponent<RectTransform>()!;
        if (CalmMotion.On(Engine)) return;
        Tweens.AnchoredPositionX(Container, Container.AnchoredPosition.X - FinalVal, 0.45f).SetLoops(2);
    }
}
