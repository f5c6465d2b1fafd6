using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// The ad network adapter of the placement path. No advertising network stands behind it: it
/// never has an advert ready, and its show and hide operations do nothing.
/// </summary>
public sealed class IntitializeNetworkAds_CB : Component
{
    /// <summary>A view of the running engine's IntitializeNetworkAds_CB for code outside its scenes; components ask their own engine.</summary>
    public static IntitializeNetworkAds_CB? _instance => Published.Get<IntitializeNetworkAds_CB>();

    /// <summary>Set to false when the scene starts and never to true.</summary>
    public bool IsInitialized;

    protected override void Awake() => Engine.Instances.Set(this);

    protected override void Start() => IsInitialized = false;

    public bool HasNetworkInterstialAvaible() => false;

    public bool HasRewardedAvaiable() => false;

    public void ShowNetworkInterstialAd() { }

    public void ShowRewardedAd() { }

    public void RequestBanner() { }

    public void DestoryBanner() { }

    public void HideBanner() { }

    public void ShowBanner() { }
}
