namespace Pelloria.Game.Ads;

/// <summary>Asks for an interstitial at a placement moment, after a connectivity probe; the
/// network adapter behind it never has one, so nothing shows.</summary>
public sealed class AdsCaller_CB : Component
{
    /// <summary>A round trip of this many milliseconds or more is too slow for an interstitial.</summary>
    public const int SlowPingMs = 160;

    /// <summary>The moment of the last request; recorded only.</summary>
    public Adspref AdsType;

    /// <summary>When true no interstitial is asked for when the object is enabled.</summary>
    public bool isSplash;

    /// <summary>Offline the request only records the moment; online it starts the probe.</summary>
    public void CallingAdsThroughAssignIds(Adspref adspref, bool tempOneToOne) => AdGuard.Run(this, () =>
    {
        _ = tempOneToOne;
        AdsType = adspref;
        if (!Services.Network.IsReachable) return;
        CheckInternetConnectivity_CB.Ask(Engine, InternetResponce);
    });

    /// <summary>The probe's answer: a slow, blocked or missing connection falls back to the adapter's
    /// static advert; otherwise the primary network, which does nothing.</summary>
    public void InternetResponce(bool resp, int? ping) => AdGuard.Run(this, () =>
    {
        if (!resp || AssignAdIds_CB.FamilyBlocksAds(Engine) || ping >= SlowPingMs) StaticAd();
        else PrimaryNetworkAd();
    });

    /// <summary>The primary network's interstitial: nothing.</summary>
    public void PrimaryNetworkAd() => Log.Info("ads: primary network interstitial: nothing to show");

    public void StaticAd()
    {
        var adapter = Engine.Instances.Get<IntitializeNetworkAds_CB>();
        if (adapter != null && adapter.HasNetworkInterstialAvaible()) adapter.ShowNetworkInterstialAd();
        else Log.Info("ads: no network interstitial ready");
    }

    protected override void OnEnable() => AdGuard.Run(this, () =>
    {
        if (isSplash) return;
        if (Engine.Instances.Get<AssignAdIds_CB>() is not { wantToSkipFirstAd: false }) return;
        if (!Services.Network.IsReachable) return;
        CheckInternetConnectivity_CB.Ask(Engine, InternetResponce);
    });
}
