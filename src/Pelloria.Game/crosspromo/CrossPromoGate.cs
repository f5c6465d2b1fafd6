using Pelloria.Game.Ads;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>Whether the maker's other games may be shown at all: only when the remote switch
/// "showAds" is on, or in the advert test mode. As installed, neither is.</summary>
public static class CrossPromoGate
{
    public const string ShowAdsKey = "showAds";

    public static bool IsOpen(Engine engine) =>
        engine.Services.RemoteSettings.GetBool(ShowAdsKey, false) || engine.Instances.Get<AssignAdIds_CB>() is { TestingInEditor: true };
}
