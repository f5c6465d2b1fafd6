namespace Pelloria.Platform.Services.Network;

/// <summary>Remote settings with typed reads and defaults.</summary>
public interface IRemoteSettings
{
    bool GetBool(string key, bool fallback);
    int GetInt(string key, int fallback);
    float GetFloat(string key, float fallback);
    string GetString(string key, string fallback);

    /// <summary>Fetches fresh values; completes with false when offline.</summary>
    Task<bool> RefreshAsync();
}
