using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelloria.Platform.Services.Preferences;

/// <summary>
/// The preference store kept in one JSON file ({"ints":{},"floats":{},"strings":{}}). Read once
/// at construction. A file with bad parts keeps its good keys; the original is moved aside with
/// a time stamp for a look later. Only a plain file is read: anything else at the path is moved
/// aside too. Changes are written whole, through <see cref="AtomicFile"/>, on a worker, so a
/// frame never waits for the disk; a write that fails is tried again after a pause that grows,
/// and the values stay in memory. A full disk is told on screen once. When the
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
    private readonly Func<Action, Task> worker;
    private DateTime failedAt;
    private TimeSpan pause;
    private Task? writing;
    private Exception? writeFailure;
    private bool toldFull;

    /// <summary>What a child's parent sees when the disk has no room for the progress.</summary>
    public const string FullDiskNotice = "Progress cannot be saved right now: the disk is full";

    /// <summary>Called once at start-up by the host; loads the file (or starts empty). Tests may
    /// pass a stream opener or file actions that fail, and a worker that writes at once.</summary>
    public JsonPreferenceFile(string path, IClock clock, Action<string> log, Func<string, Stream>? openTemporary = null,
        FileActions? files = null, Func<Action, Task>? worker = null)
    {
        this.worker = worker ?? PreferenceWorkers.Background;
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

    /// <summary>Shows a notice over the game (the host's toasts); told once a run when the disk is full.</summary>
    public Action<string>? Notice { get; set; }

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
        SaveBeforeExit();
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

    /// <summary>Called by the host at the end of every frame: hands the changes to the worker,
    /// unless it is still writing or a failed write is pausing (the pause doubles from two seconds
    /// up to two minutes). Never waits.</summary>
    public void SaveIfDirty()
    {
        if (!TakeFinishedWrite() || !IsDirty || Pausing() || !CanSave) return;
        var snapshot = values.ToArray();
        IsDirty = false;
        writeFailure = null;
        writing = worker(() => writeFailure = Write(snapshot));
    }

    /// <summary>Waits for the write in hand, then writes the whole store now, pause or not. A run
    /// of failures is logged once.</summary>
    public void Save()
    {
        if (!CanSave) return;
        WaitForWrite();
        var snapshot = values.ToArray();
        IsDirty = false;
        Finish(Write(snapshot));
    }

    /// <summary>The host's last write at exit: waits for the write in hand and writes what is
    /// still unwritten, pause or not.</summary>
    public void SaveBeforeExit()
    {
        WaitForWrite();
        if (IsDirty) Save();
    }

    private Exception? Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Write(stream => JsonSerializer.Serialize(stream, ToDocument(snapshot), Json));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    // False while the worker is still writing; a finished write's outcome is taken here, on the game's thread.
    private bool TakeFinishedWrite()
    {
        if (writing == null) return true;
        if (!writing.IsCompleted) return false;
        var failure = writing.IsFaulted ? writing.Exception!.InnerException : writeFailure;
        writing = null;
        Finish(failure);
        return true;
    }

    // Whatever became of the write in hand, waiting for it never throws: it is taken as a failed write.
    private void WaitForWrite()
    {
        if (writing != null) ((IAsyncResult)writing).AsyncWaitHandle.WaitOne();
        TakeFinishedWrite();
    }

    private void Finish(Exception? failure)
    {
        if (failure == null)
        {
            if (pause > TimeSpan.Zero) log($"preferences written to {file.Path} again");
            pause = TimeSpan.Zero;
            return;
        }
        IsDirty = true;
        if (pause == TimeSpan.Zero) log($"preferences could not be written to {file.Path}: {failure.Message}; trying again later");
        if (DiskFull.Is(failure) && !toldFull)
        {
            toldFull = true;
            Notice?.Invoke(FullDiskNotice);
        }
        failedAt = clock.Now;
        pause = pause == TimeSpan.Zero ? FirstPause : TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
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
            bytes = RegularFile.ReadAllBytes(file.Path, CheckedFile.PreferencesLimit);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is NotRegularFileException or TooLargeFileException)
        {
            PutAside(e is NotRegularFileException ? "is not a regular file" : "is larger than any preference file");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences in {file.Path} could not be read ({e.Message}); starting with defaults");
            InMemory("the file that is there could not be read");
            return;
        }
        var read = PreferenceReader.Read(bytes);
        foreach (var (k, v) in read.Values) values[k] = v;
        if (read.Oversized > 0) log($"preferences: {read.Oversized} key(s) or value(s) past a sane size dropped, so the file stays small");
        if (!read.HadBadParts) return;
        var what = read.Values.Count == 0 ? $"did not parse ({read.Bad})" : $"had bad values ({read.Bad})";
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

    private static PreferenceDocument ToDocument(KeyValuePair<string, object>[] snapshot)
    {
        var d = new PreferenceDocument();
        foreach (var (k, v) in snapshot)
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
