namespace Pelloria.Game.Ads;

/// <summary>
/// The desktop bridge's interstitial: a card for the maker's own games over the whole screen,
/// closed by its cross or by itself after a few seconds of real time. Game time runs on under it.
/// </summary>
public sealed class HouseAdCard : Component
{
    public const float ShownSeconds = 5f;

    private double shownAt;

    public bool Showing => GameObject.ActiveSelf;

    public void Show()
    {
        shownAt = Time.RealElapsed;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
    }

    public void Close_Click() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (Time.RealElapsed - shownAt >= ShownSeconds) Close_Click();
    }
}
