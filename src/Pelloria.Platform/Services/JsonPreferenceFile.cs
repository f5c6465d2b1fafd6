using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelloria.Platform.Services;

/// <summary>
/// The preference store kept in one JSON file ({"ints":{},"floats":{},"strings":{}}). Read once
/// at construction. A file with bad parts keeps its good keys; the original is moved aside with
/// a time stamp for a look later. Only a plain file is read: anything else at the path is moved
/// aside too. Changes are written whole, through <see cref="AtomicFile"/>, when saved; a write
/// that fails is tried again after a pause that grows, and the values stay in memory. When the
/// folder will not let the store keep the file safe (it cannot set a bad file aside, or clear a
/// half-written one), the run plays on in memory and says once that progress is not saved.
/// </summary>
public sealed class JsonPreferenceFile : IPreferences, IDeferredWrites
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly AtomicFile file;
    private readonly FileActions files;
    private readonly IClock clock;
    private readonly Action<string> log;
    private DateTime failedAt;
    private TimeSpan pause;

    /// <summary>Called once at start-up by the host; loads the file (or starts empty). Tests may
    /// pass a stream opener or file actions that fail.</summary>
    public JsonPreferenceFile(string path, IClock clock, Action<string> log, Func<string, Stream>? openTemporary = null,
        FileActions? files = null)
    {
        this.files = files ?? FileActions.Real;
        file = new AtomicFile(path, openTemporary, this.files);
        this.clock = clock;
        this.log = log;
        Load();
    }

    public string Path => file.Path;
    public bool IsDirty { get; private set; }

    /// <summary>False when this run keeps its progress in memory only (told once in the log).</summary>
    public bool CanSave { get; private set; } = true;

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

    /// <summary>Called by the host at the end of every frame: writes the changes, unless a failed
    /// write is still pausing (the pause doubles from two seconds up to two minutes).</summary>
    public void SaveIfDirty()
    {
        if (IsDirty && !Pausing()) Save();
    }

    /// <summary>Writes the whole store now, pause or not (the host's last write at exit goes
    /// here). A run of failures is logged once.</summary>
    public void Save()
    {
        if (!CanSave) return;
        try
        {
            file.Write(stream => JsonSerializer.Serialize(stream, ToDocument(), Json));
            IsDirty = false;
            if (pause > TimeSpan.Zero) log($"preferences written to {file.Path} again");
            pause = TimeSpan.Zero;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (pause == TimeSpan.Zero) log($"preferences could not be written to {file.Path}: {e.Message}; trying again later");
            failedAt = clock.Now;
            pause = pause == TimeSpan.Zero ? FirstPause : TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
        }
    }

    // A clock set back ends the pause rather than stretching it.
    private bool Pausing()
    {
        if (pause == TimeSpan.Zero) return false;
        var now = clock.Now;
        return now >= failedAt && now - failedAt < pause;
    }

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        try
        {
            file.RemoveStaleTemporary();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Whatever is read, a write could not go through the temporary: keep this run in memory.
            InMemory($"a half-written {file.TemporaryPath} could not be removed ({e.Message})");
        }
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(file.Path);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (NotRegularFileException)
        {
            PutAside("is not a regular file");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences in {file.Path} could not be read ({e.Message}); starting with defaults");
            InMemory("the file that is there could not be read");
            return;
        }
        var read = PreferenceReader.Read(bytes, Json);
        foreach (var (k, v) in read.Values) values[k] = v;
        if (read.Bad.Count == 0) return;
        var what = read.Values.Count == 0 ? "did not parse" : $"had bad values ({string.Join(", ", read.Bad)})";
        if (PutAside(what) && read.Values.Count > 0) IsDirty = true;
    }

    // Moves whatever is at the path aside; false (and in memory only) when it cannot be moved.
    private bool PutAside(string what)
    {
        string aside;
        try
        {
            aside = MoveTo("broken");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences in {file.Path} {what} and could not be set aside ({e.Message})");
            InMemory("the file could not be set aside, and is left as it is");
            return false;
        }
        var kept = values.Count == 0 ? "starting with defaults" : $"keeping the {values.Count} good values";
        log($"preferences in {file.Path} {what}; kept as {aside}, {kept}");
        return true;
    }

    private void InMemory(string why)
    {
        if (!CanSave) return;
        CanSave = false;
        log($"progress cannot be saved in this run: {why}");
    }

    // Next to the file, stamped, never over an earlier one.
    private string MoveTo(string kind) => CheckedFile.SetAside(file.Path, kind, clock, files);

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
