using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>
/// Stand-in for the connectivity probe of the interstitial path: it answers "offline", so a
/// request never puts an advert on screen.
/// </summary>
public static class ConnectivityProbe
{
    public static void Start(Component caller) => caller.Log.Info("ad probe: offline, no interstitial");
}
