/*
 * Drives HttpRemoteSettings through fetching, refusing, caching and restarting, with a loopback
 * server that answers as each test tells it to. A client reads its cached copy without a fetch,
 * and RefreshAsync then tries to replace it. A fetch that fails leaves the earlier values in
 * place, or the caller's defaults where there are none. Clients in one test share a folder, so
 * building a second one plays a restart. The last test runs the game's advert code on top, to see
 * which served values reach the preferences.
 */
using System.Diagnostics;
using Pelloria.Game.Ads;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Pelloria.Tests.Ads;

namespace Pelloria.Tests.Services;

/// <summary>The remote settings client against a real HTTP server on the loopback address.</summary>
public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// Seven scalars of mixed type; the tests count on the number of them and on revision 3 in
    /// updateCounter.
    /// </summary>
    private const string Good = """{ "updateCounter": 3, "show_banner": 0, "banner_type": 1, "Show_CB": 2, "banner_unit_id": "unit-7", "showAds": true, "ratio": 0.25 }""";

    private readonly LoopbackServer server = new();
    private readonly LimitedHttp http = new(TimeSpan.FromSeconds(5));
    private readonly string folder = Directory.CreateTempSubdirectory("pelloria-remote-").FullName;
    private readonly List<string> log = new();

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A null path gives an empty address, which stands for a build with no settings server. The
    /// limit and maxBytes let a test reach a bound quickly; otherwise the client's own defaults
    /// apply.
    /// </summary>
    private HttpRemoteSettings Client(string? path = "/settings.json", TimeSpan? limit = null, long maxBytes = HttpRemoteSettings.DefaultMaxBytes) =>
        new(path == null ? "" : server.Url(path), http, folder, new FixedClock(new DateTime(2024, 6, 1, 10, 0, 0)), log.Add, limit, maxBytes);

    private string CachePath => Path.Combine(folder, HttpRemoteSettings.CacheFileName);

    [Fact]
    public async Task A_good_document_gives_typed_values_and_is_kept_whole_for_later()
    {
        server.Serve("/settings.json", Good);
        var remote = Client();
        Assert.True(await remote.RefreshAsync());
        Assert.Equal(3, remote.GetInt("updateCounter", 0));
        // The default is 1 here so that a served 0 can be told from a missing value.
        Assert.Equal(0, remote.GetInt("show_banner", 1));
        Assert.Equal("unit-7", remote.GetString("banner_unit_id", ""));
        Assert.True(remote.GetBool("showAds", false));
        Assert.Equal(0.25f, remote.GetFloat("ratio", 0f));
        Assert.Equal(9, remote.GetInt("missing", 9));
        // A value of the wrong type counts as missing: the text unit-7 is not an int, and below,
        // the number 3 is not a bool, so the default comes back.
        Assert.Equal(5, remote.GetInt("banner_unit_id", 5));
        Assert.False(remote.GetBool("updateCounter", false));
        // The cache holds the served text as it came, not a rewritten form of the values.
        Assert.Equal(Good, File.ReadAllText(CachePath));
        Assert.False(File.Exists(CachePath + AtomicFile.TemporarySuffix));
        Assert.Contains("remote settings: 7 value(s) fetched", log);
    }

    [Fact]
    public async Task There_is_one_fetch_a_launch()
    {
        server.Serve("/settings.json", Good);
        var remote = Client();
        var first = remote.RefreshAsync();
        // A second call during the fetch gets the very same task, and a call after it has ended
        // gets the result without a new request.
        Assert.Same(first, remote.RefreshAsync());
        await first;
        Assert.True(await remote.RefreshAsync());
        Assert.Single(server.Requested);
    }

    [Fact]
    public async Task Without_an_address_nothing_is_asked_and_no_cache_is_read()
    {
        // A readable cache is put in place on purpose, to show that without an address it is
        // ignored and updateCounter stays at its default.
        File.WriteAllText(CachePath, Good);
        var remote = Client(path: null);
        Assert.False(await remote.RefreshAsync());
        Assert.Equal(0, remote.GetInt("updateCounter", 0));
        Assert.Empty(server.Requested);
        Assert.Contains("remote settings: no address set; built-in values, no request", log);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/s.json")]
    [InlineData("settings.json")]
    public async Task An_address_that_is_not_a_web_address_is_never_asked(string url)
    {
        var remote = new HttpRemoteSettings(url, http, folder, new FixedClock(DateTime.Now), log.Add);
        Assert.False(await remote.RefreshAsync());
        Assert.Contains(log, l => l.Contains("not http or https"));
    }

    [Fact]
    public async Task A_slow_server_runs_out_of_time_and_the_defaults_hold()
    {
        // The server waits 4 s, which is within the 5 s of the shared http client, so it is the
        // 0.3 s limit of this settings client that ends the fetch.
        server.Serve("/settings.json", Good, delay: TimeSpan.FromSeconds(4));
        var remote = Client(limit: TimeSpan.FromMilliseconds(300));
        Assert.False(await remote.RefreshAsync());
        Assert.Equal(0, remote.GetInt("updateCounter", 0));
        Assert.Contains(log, l => l.Contains("fetch failed (no answer within 0.3 s)"));
        Assert.False(File.Exists(CachePath));
    }

    [Fact]
    public async Task An_oversized_body_is_refused()
    {
        // The body is 3008 bytes with its braces and quotes, over the limit of 2000 set below.
        server.Serve("/settings.json", "{\"a\":\"" + new string('x', 3000) + "\"}");
        var remote = Client(maxBytes: 2000);
        Assert.False(await remote.RefreshAsync());
        Assert.Equal("", remote.GetString("a", ""));
        Assert.Contains(log, l => l.Contains("refused: larger than 2000 bytes"));
    }

    /// <summary>
    /// The document must be one object whose values are all scalars. The last row begins with a
    /// complete object, but the second one after it spoils the whole text.
    /// </summary>
    [Theory]
    [InlineData("{ \"updateCounter\": 3, ", "not valid JSON")]
    [InlineData("[1, 2]", "not a JSON object but an array")]
    [InlineData("\"text\"", "not a JSON object but a string")]
    [InlineData("{ \"a\": { \"b\": 1 } }", "'a' holds an object")]
    [InlineData("{ \"a\": [1] }", "'a' holds an array")]
    [InlineData("{ \"a\": null }", "'a' holds null")]
    [InlineData("{ \"a\": 1 } { \"b\": 2 }", "not valid JSON")]
    public async Task Anything_but_an_object_of_scalars_is_refused_and_logged(string body, string reason)
    {
        server.Serve("/settings.json", body);
        var remote = Client();
        Assert.False(await remote.RefreshAsync());
        // Nothing is taken from a refused document, not even the valid a = 1 in the last row, and
        // no cache is written for it.
        Assert.Equal(0, remote.GetInt("a", 0));
        Assert.Contains(log, l => l.Contains("refused: " + reason));
        Assert.False(File.Exists(CachePath));
    }

    [Fact]
    public async Task A_missing_document_fails_with_its_status()
    {
        var remote = Client("/nowhere.json");
        Assert.False(await remote.RefreshAsync());
        Assert.Equal(0, remote.Count);
        Assert.Contains(log, l => l.Contains("fetch failed (HTTP 404)"));
    }

    [Fact]
    public async Task A_redirect_to_an_address_that_is_not_a_web_address_is_not_followed()
    {
        server.Serve("/settings.json", "", 302, null, "Location: file:///etc/passwd");
        var remote = Client();
        Assert.False(await remote.RefreshAsync());
        Assert.Equal(0, remote.Count);
        // Only the first request reached the server; the redirect target was not asked for.
        Assert.Single(server.Requested);
    }

    [Fact]
    public async Task The_cached_copy_serves_after_a_restart_and_a_failed_fetch()
    {
        server.Serve("/settings.json", Good);
        Assert.True(await Client().RefreshAsync());

        // From here on the same path answers with status 500, so the second client can get its
        // values only from the cache.
        server.Serve("/settings.json", "gone", 500);
        var again = Client();
        // Read before RefreshAsync, so the cached value is there without waiting for the network;
        // the failed fetch below must not take it away.
        Assert.Equal(3, again.GetInt("updateCounter", 0));
        Assert.False(await again.RefreshAsync());
        Assert.Equal(3, again.GetInt("updateCounter", 0));
        Assert.Contains(log, l => l.Contains("the cached copy stays in use"));
        Assert.Equal(Good, File.ReadAllText(CachePath));
    }

    [Fact]
    public async Task A_newer_document_replaces_the_cached_one()
    {
        File.WriteAllText(CachePath, """{ "updateCounter": 2 }""");
        server.Serve("/settings.json", Good);
        var remote = Client();
        Assert.Equal(2, remote.GetInt("updateCounter", 0));
        Assert.True(await remote.RefreshAsync());
        Assert.Equal(3, remote.GetInt("updateCounter", 0));
        // A third reading by a fresh client that never fetches, so the 3 can only come from the
        // replaced cache file.
        Assert.Equal(3, Client().GetInt("updateCounter", 0));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[\"not\", \"an\", \"object\"]")]
    public void A_broken_cache_is_set_aside_and_the_defaults_hold(string text)
    {
        File.WriteAllText(CachePath, text);
        var remote = Client();
        Assert.Equal(0, remote.Count);
        // The broken copy is moved under another name with its text intact, so the next start does
        // not meet it again.
        Assert.False(File.Exists(CachePath));
        var aside = Assert.Single(Directory.GetFiles(folder, HttpRemoteSettings.CacheFileName + ".broken-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(log, l => l.Contains("the cached copy did not read"));
    }

    /// <summary>
    /// The served revision is 3. A stored 2 is older, so the values are copied and the counter
    /// becomes 3; a stored 3 or 4 is not older, so the preferences are left as they were.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void In_the_game_a_served_revision_is_copied_only_when_newer_than_the_stored_one(int stored, int after)
    {
        server.Serve("/settings.json", Good);
        var remote = Client();
        var services = FakeServices.Create(remoteSettings: remote);
        // Stored before the world is built, so that the advert code finds this revision when it
        // compares.
        services.Preferences.SetInt(AssignAdIds_CB.UpdateCounterKey, stored);
        var world = AdWorld.OnMenu(online: true, new GameSetting { ProbeAddress = AdWorld.ProbeHost, RemoteSettingsUrl = server.Url("/settings.json") }, services);

        var waited = Stopwatch.StartNew();
        // The fetch runs in real time while the game runs in steps, so the loop steps until the
        // revision is logged, with a cap of 20 real seconds.
        while (world.Logged("ads: remote settings revision") == 0 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            world.Step();
            // Once the engine's clock is past 3 s, each step gives up a millisecond, which leaves
            // the fetch time to finish instead of spinning.
            if (world.Engine.Time.RealElapsed > 3f) Thread.Sleep(1);
        }
        Assert.Single(server.Requested);
        var prefs = services.Preferences;
        Assert.Equal(after, prefs.GetInt(AssignAdIds_CB.UpdateCounterKey));
        // The other keys are written only along with a newer revision. This key was not set
        // beforehand, so its presence shows whether the copy took place.
        Assert.Equal(stored < 3, prefs.HasKey(AssignAdIds_CB.ShowBannerKey));
        if (stored < 3)
        {
            // The default of -1 tells a stored 0 from a key that is not there.
            Assert.Equal(0, prefs.GetInt(AssignAdIds_CB.ShowBannerKey, -1));
            Assert.Equal(1, prefs.GetInt(AssignAdIds_CB.BannerTypeKey));
            Assert.Equal(2, prefs.GetInt(AssignAdIds_CB.ShowCbKey));
            Assert.Equal("unit-7", prefs.GetString(AssignAdIds_CB.BannerUnitKey));
        }
        // Read from the remote settings themselves, so it holds in all three cases, whether or not
        // anything was copied.
        Assert.True(remote.GetBool(AssignAdIds_CB.ShowAdsKey, false));
    }
}
