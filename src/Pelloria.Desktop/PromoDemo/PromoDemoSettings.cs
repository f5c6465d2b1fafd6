using Kilnpoint.SelfCrossPromo;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.PromoDemo;

/// <summary>The run's remote settings with the promotion switch "showAds" turned on, as an
/// operator's settings server would for a build that promotes its other games.</summary>
public sealed class PromoDemoSettings(IRemoteSettings inner) : IRemoteSettings
{
    public bool GetBool(string key, bool fallback) => key == CrossPromoGate.ShowAdsKey || inner.GetBool(key, fallback);
    public int GetInt(string key, int fallback) => inner.GetInt(key, fallback);
    public float GetFloat(string key, float fallback) => inner.GetFloat(key, fallback);
    public string GetString(string key, string fallback) => inner.GetString(key, fallback);
    public Task<bool> RefreshAsync() => inner.RefreshAsync();
}
