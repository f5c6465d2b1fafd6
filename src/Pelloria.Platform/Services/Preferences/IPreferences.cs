namespace Pelloria.Platform.Services.Preferences;

/// <summary>The small key-value preference store (integers, floats, strings).</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0f);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Starting over: keeps everything stored under another name (never deleted) and
    /// empties the store. False when it could not be kept (the store is then unchanged);
    /// keptAs says where it went (null when nothing had been stored yet).</summary>
    bool SetAside(out string? keptAs);

    /// <summary>Writes pending changes now (hosts also write at the end of a frame with changes).</summary>
    void Save();
}
