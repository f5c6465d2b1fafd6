using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>The desktop game has no settings server: every read gives its default.</summary>
public sealed class OfflineRemoteSettings : IRemoteSettings
{
    public bool GetBool(string key, bool fallback) => fallback;
    public int GetInt(string key, int fallback) => fallback;
    public float GetFloat(string key, float fallback) => fallback;
    public string GetString(string key, string fallback) => fallback;
    public Task<bool> RefreshAsync() => Task.FromResult(false);
}
