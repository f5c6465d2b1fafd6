using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>An in-memory preference store for tests; counts saves so tests can see writes.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> ran.</summary>
    public int SaveCount { get; private set; }

    /// <summary>Every key currently stored.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) => values[key] = value;
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();

    /// <summary>What each <see cref="SetAside"/> kept, oldest first.</summary>
    public List<IReadOnlyDictionary<string, object>> KeptAside { get; } = new();

    public bool SetAside(out string? keptAs)
    {
        keptAs = values.Count == 0 ? null : $"memory-{KeptAside.Count + 1}";
        if (keptAs != null) KeptAside.Add(new Dictionary<string, object>(values));
        values.Clear();
        return true;
    }

    /// <summary>Counts the call; nothing to write.</summary>
    public void Save() => SaveCount++;
}
