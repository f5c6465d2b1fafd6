using System.Globalization;
using System.Text;

namespace Pelloria.Platform.Services.Network;

/// <summary>
/// The remote settings service: a JSON object of scalars fetched over HTTP(S) from the configured
/// address, at most once a launch, within a time and a size limit. The last good document is kept
/// (written whole) as "remote-settings.json" in the data folder and serves until a fetch brings a
/// better one, so the game offline reads what it read last time. Without an address there is no
/// request and no cache: every read gives its default.
/// </summary>
/// <remarks>
/// The fetch runs off the main thread: it checks the document, keeps its copy and hands the
/// outcome over; the main thread takes it at its next read or refresh call, so the values in use
/// and the log are only ever touched there (the game polls the refresh task from a timed routine,
/// then reads).
/// </remarks>
public sealed class HttpRemoteSettings : IRemoteSettings
{
    public const string CacheFileName = "remote-settings.json";
    public const long DefaultMaxBytes = 64 * 1024;
    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(5);

    private readonly Uri? address;
    private readonly IHttp http;
    private readonly AtomicFile cache;
    private readonly IClock clock;
    private readonly Action<string> log;
    private readonly TimeSpan timeLimit;
    private readonly long maxBytes;
    private RemoteSettingsDocument current = RemoteSettingsDocument.Empty;
    private Task<bool>? refresh;
    private Outcome? handedOver;

    /// <summary>Called once at start-up by the host; reads the cached copy when an address is set.</summary>
    public HttpRemoteSettings(string? url, IHttp http, string dataFolder, IClock clock, Action<string> log,
        TimeSpan? timeLimit = null, long maxBytes = DefaultMaxBytes)
    {
        this.http = http;
        this.clock = clock;
        this.log = log;
        this.timeLimit = timeLimit ?? DefaultTimeLimit;
        this.maxBytes = maxBytes;
        cache = new AtomicFile(Path.Combine(dataFolder, CacheFileName));
        if (string.IsNullOrWhiteSpace(url))
        {
            log("remote settings: no address set; built-in values, no request");
            return;
        }
        if (!WebAddress.IsWeb(url, out var uri))
        {
            log("remote settings: the address is not http or https; built-in values, no request");
            return;
        }
        address = uri;
        LoadCache();
    }

    /// <summary>Path of the cached copy.</summary>
    public string CachePath => cache.Path;

    /// <summary>How many values the document in use holds.</summary>
    public int Count
    {
        get
        {
            TakeOutcome();
            return current.Count;
        }
    }

    public bool GetBool(string key, bool fallback) => Document.GetBool(key, fallback);
    public int GetInt(string key, int fallback) => Document.GetInt(key, fallback);
    public float GetFloat(string key, float fallback) => Document.GetFloat(key, fallback);
    public string GetString(string key, string fallback) => Document.GetString(key, fallback);

    /// <summary>Starts the one fetch of this launch (later calls get the same task); completes with
    /// true when a good document came, false when there is no address, or the fetch failed or was refused.</summary>
    public Task<bool> RefreshAsync()
    {
        TakeOutcome();
        if (refresh != null) return refresh;
        if (address == null) return refresh = Task.FromResult(false);
        log($"remote settings: asking {address.Host}");
        return refresh = Fetch(address);
    }

    private RemoteSettingsDocument Document
    {
        get
        {
            TakeOutcome();
            return current;
        }
    }

    // Off the main thread: no log and no shared state but the cache file, written whole, and the one hand-over.
    private async Task<bool> Fetch(Uri from)
    {
        Outcome outcome;
        try
        {
            var body = http.GetTextAsync(from.AbsoluteUri, maxBytes);
            var first = await Task.WhenAny(body, Task.Delay(timeLimit)).ConfigureAwait(false);
            if (first != body)
            {
                _ = body.ContinueWith(t => t.Exception, TaskContinuationOptions.OnlyOnFaulted);
                outcome = Outcome.Failed($"no answer within {timeLimit.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
            }
            else
            {
                var text = await body.ConfigureAwait(false);
                var document = RemoteSettingsDocument.Parse(text, out var refusal);
                outcome = document == null ? Outcome.Failed("refused: " + refusal) : new Outcome(document, Keep(text));
            }
        }
        catch (InvalidDataException)
        {
            outcome = Outcome.Failed($"refused: larger than {maxBytes} bytes");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            outcome = Outcome.Failed(Reason(e));
        }
        Interlocked.Exchange(ref handedOver, outcome);
        return outcome.Document != null;
    }

    // On the main thread: takes a finished fetch's outcome, keeps a good document and its copy.
    private void TakeOutcome()
    {
        var outcome = Interlocked.Exchange(ref handedOver, null);
        if (outcome == null) return;
        if (outcome.Document == null)
        {
            log($"remote settings: fetch failed ({outcome.Failure}); " +
                (current.Count > 0 ? "the cached copy stays in use" : "built-in values"));
            return;
        }
        current = outcome.Document;
        log($"remote settings: {current.Count} value(s) fetched");
        if (outcome.Failure.Length > 0) log($"remote settings: the copy could not be kept ({outcome.Failure})");
    }

    // The good document's copy for the next launches; the reason when it could not be written.
    private string Keep(string text)
    {
        try
        {
            cache.Write(s => s.Write(Encoding.UTF8.GetBytes(text)));
            return "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private void LoadCache()
    {
        try
        {
            cache.RemoveStaleTemporary();
            if (CheckedFile.Read(cache.Path, maxBytes, Logged, clock) is not { } bytes) return;
            var document = RemoteSettingsDocument.Parse(Text(bytes), out _);
            if (document != null)
            {
                current = document;
                log($"remote settings: {document.Count} cached value(s) until the next fetch");
                return;
            }
            var aside = CheckedFile.SetAside(cache.Path, "broken", clock);
            log($"remote settings: the cached copy did not read; kept as {Path.GetFileName(aside)}, built-in values");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"remote settings: the cached copy could not be read ({e.Message}); built-in values");
        }
    }

    private void Logged(string line) => log($"remote settings: {line}");

    // Text that is not UTF-8 does not read as a document (rather than reading as another one).
    private static string Text(byte[] bytes)
    {
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try { return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes, start, bytes.Length - start); }
        catch (DecoderFallbackException) { return ""; }
    }

    private static string Reason(Exception e) => e switch
    {
        TaskCanceledException => "the request timed out",
        HttpRequestException { StatusCode: { } code } => $"HTTP {(int)code}",
        _ => e.Message,
    };

    /// <summary>A fetch's end: the good document (with why its copy was not kept, if it was not),
    /// or none and why.</summary>
    private sealed record Outcome(RemoteSettingsDocument? Document, string Failure)
    {
        public static Outcome Failed(string why) => new(null, why);
    }
}
