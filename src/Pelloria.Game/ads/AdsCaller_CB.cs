using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>Asks for an interstitial at a placement moment, after a connectivity probe.</summary>
public sealed class AdsCaller_CB : Component
{
    /// <summary>The moment of the last request; recorded only.</summary>
    public Adspref AdsType;

    /// <summary>When true no interstitial is asked for when the object is enabled.</summary>
    public bool isSplash;

    /// <summary>Offline the request only records the moment; online it starts the probe.</summary>
    public void CallingAdsThroughAssignIds(Adspref adspref, bool tempOneToOne)
    {
        _ = tempOneToOne;
        AdsType = adspref;
        if (!Services.Network.IsReachable) return;
        ConnectivityProbe.Start(this);
    }

    protected override void OnEnable()
    {
        var skip = isSplash || (AssignAdIds_CB.instance?.wantToSkipFirstAd ?? false);
        if (!skip) CallingAdsThroughAssignIds(Adspref.JustStatic, false);
    }
}
