using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelloria.Platform.Services;

/// <summary>
/// The preference store kept in one JSON file ({"ints":{},"floats":{},"strings":{}}). Read once
/// at construction; a file that does not parse is moved aside with a time stamp and the store
/// starts empty. Changes are written whole, through <see cref="AtomicFile"/>, when saved.
/// </summary>
public sealed class JsonPreferenceFile : IPreferences, IDeferredWrites
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly AtomicFile file;
    private readonly IClock clock;
    private readonly Action<string> log;
    private bool lastWriteFailed;

    /// <summary>Called once at start-up by the host; loads the file (or starts empty).</summary>
    public JsonPreferenceFile(string path, IClock clock, Action<string> log, Func<string, Stream>? openTemporary = null)
    {
        file = new AtomicFile(path, openTemporary);
        this.clock = clock;
        this.log = log;
        Load();
    }

    public string Path => file.Path;
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);
    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes what is pending, moves the file to "preferences.json.aside-STAMP" and starts empty.</summary>
    public bool SetAside(out string? keptAs)
    {
        keptAs = null;
        if (IsDirty) Save();
        try
        {
            if (File.Exists(file.Path)) keptAs = MoveTo("aside");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences in {file.Path} could not be set aside ({e.Message}); nothing changed");
            return false;
        }
        values.Clear();
        IsDirty = false;
        log(keptAs == null ? "preferences: starting over (nothing was stored)" : $"preferences: starting over; the old ones are kept as {keptAs}");
        return true;
    }

    public void SaveIfDirty()
    {
        if (IsDirty) Save();
    }

    /// <summary>Writes the whole store now. A failed write is logged once and retried at the next save.</summary>
    public void Save()
    {
        try
        {
            file.Write(stream => JsonSerializer.Serialize(stream, ToDocument(), Json));
            IsDirty = false;
            lastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!lastWriteFailed) log($"preferences could not be written to {file.Path}: {e.Message}");
            lastWriteFailed = true;
        }
    }

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        file.RemoveStaleTemporary();
        if (!File.Exists(file.Path)) return;
        PreferenceDocument? document;
        try
        {
            using var stream = File.OpenRead(file.Path);
            document = JsonSerializer.Deserialize<PreferenceDocument>(stream, Json);
        }
        catch (JsonException)
        {
            document = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences in {file.Path} could not be read ({e.Message}); starting with defaults");
            return;
        }
        if (document == null)
        {
            MoveAside();
            return;
        }
        foreach (var (k, v) in document.Ints ?? new()) values[k] = v;
        foreach (var (k, v) in document.Floats ?? new()) values[k] = v;
        foreach (var (k, v) in document.Strings ?? new()) values[k] = v ?? "";
    }

    private void MoveAside()
    {
        var aside = MoveTo("broken");
        log($"preferences in {file.Path} did not parse; kept as {aside}, starting with defaults");
    }

    // Next to the file, stamped, never over an earlier one.
    private string MoveTo(string kind)
    {
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{file.Path}.{kind}-{stamp}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{file.Path}.{kind}-{stamp}-{n}";
        File.Move(file.Path, aside);
        return aside;
    }

    private PreferenceDocument ToDocument()
    {
        var d = new PreferenceDocument();
        foreach (var (k, v) in values)
        {
            switch (v)
            {
                case int i: d.Ints[k] = i; break;
                case float f: d.Floats[k] = f; break;
                case string s: d.Strings[k] = s; break;
            }
        }
        return d;
    }
}
