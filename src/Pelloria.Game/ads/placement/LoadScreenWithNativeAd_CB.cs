namespace Pelloria.Game.Ads;

/// <summary>The native-advert place on a loading screen: it hides itself when its scene starts and does nothing else.</summary>
public sealed class LoadScreenWithNativeAd_CB : Component
{
    protected override void Start() => GameObject.SetActive(false);
}
