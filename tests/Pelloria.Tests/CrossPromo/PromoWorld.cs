using Pelloria.Game.Ads;
using System.Diagnostics;
using System.Text.Json;
using Kilnpoint.SelfCrossPromo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.CrossPromo;

/// <summary>
/// A catalogue server on the loopback address and the game's services pointed at it: the real
/// HTTP client, the network reachable and promotion switched on. Each picture the server offers
/// is a small picture of the test codec with its own shade, so a cached file tells which it was.
/// Runs started from the same world share its data folder, as a restart would. The promo work
/// meant for workers runs in the frame unless the world is made with real workers.
/// </summary>
internal sealed class PromoWorld : IDisposable
{
    public const string OwnId = "example.pelloria.salon";
    public const string SelfPath = "/self.json";
    public const string GifPath = "/gif.json";
    private readonly LimitedHttp http;
    private readonly bool realWorkers;

    public PromoWorld(double timeoutSeconds = 15, bool realWorkers = false)
    {
        this.realWorkers = realWorkers;
        http = new LimitedHttp(TimeSpan.FromSeconds(timeoutSeconds));
        Services = FakeServices.Create(http: http);
        Network.IsReachable = true;
        ((FakeRemoteSettings)Services.RemoteSettings).Values[CrossPromoGate.ShowAdsKey] = "true";
    }

    public LoopbackServer Server { get; } = new();
    public GameServices Services { get; }
    public FakeNetwork Network => (FakeNetwork)Services.Network;
    public RecordingUrlOpener Browser => (RecordingUrlOpener)Services.Browser;
    public string Data => Services.Folders.PersistentData;

    public const string StorePrefix = "https://store.example.test/details?id=";

    public GameSetting Settings => new()
    {
        SelfPromoDescriptorUrl = Server.Url(SelfPath),
        GifPromoDescriptorUrl = Server.Url(GifPath),
        StorePagePrefix = StorePrefix,
    };

    /// <summary>The test codec's picture for a game identifier: 4 x 2 pixels of its own shade.</summary>
    public static byte[] Picture(string id)
    {
        var shade = (byte)(id.Aggregate(7, (h, ch) => h * 31 + ch) & 0xFF);
        return new FakeImageCodec().EncodePng(new CapturedImage(4, 2, Enumerable.Repeat(shade, 4 * 2 * 4).ToArray()));
    }

    public string PicturePath(string id) => "/pic/" + id + ".png";

    public string Descriptor(int version, params string[] ids) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["Version"] = version,
        ["AppsList-Android"] = ids.Select(id => new Dictionary<string, string>
        {
            ["AppTitle"] = "Game " + id,
            ["IconUrl"] = Server.Url(PicturePath(id)),
            ["Id"] = id,
        }).ToArray(),
    });

    /// <summary>Serves a descriptor of these games at the path, and a picture for each.</summary>
    public string Serve(string path, int version, params string[] ids)
    {
        var text = Descriptor(version, ids);
        Server.Serve(path, text);
        foreach (var id in ids) Server.Serve(PicturePath(id), Picture(id));
        return text;
    }

    public int Requests(string path) => Server.Requested.Count(p => p == path);

    public string File(string name) => Path.Combine(Data, name);

    /// <summary>A run of one scene with the given promo pieces on a plain screen.</summary>
    public TestHost Start(Action<SceneFrame> build) =>
        TestHost.WithScene(Services, scene => build(SceneFrame.Create(scene, "", Color.White)), SetUp);

    private void SetUp(Pelloria.Platform.Core.Engine e)
    {
        GameSetting.Use(e, Settings);
        e.RunState<PromoWorkers>().Inline = !realWorkers;
    }

    /// <summary>The loaders first, on a screen of their own, as the splash carries them; then a
    /// screen with the given pieces, as the game reaches the menu and the activity choice later.
    /// Loading "screen" again gives a fresh copy of that screen.</summary>
    public TestHost StartAfterLoaders(Action<SceneFrame> build, bool withLoaders = true)
    {
        Action<Scene> first = withLoaders ? CrossPromoPlaces.Loaders : scene => { };
        var host = TestHost.WithScene(Services, first, e =>
        {
            SetUp(e);
            e.Scenes.Register("screen", scene => build(SceneFrame.Create(scene, "", Color.White)));
        });
        host.Step();
        host.Engine.Scenes.Load("screen");
        host.Step();
        return host;
    }

    /// <summary>Steps frames until the condition holds. Downloads take real time, so this waits on
    /// the clock too; the bound is only there to fail a test that would otherwise hang.</summary>
    public static void Until(TestHost host, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException($"gave up waiting for {what}; the log ends:\n" + string.Join("\n", host.Engine.Log.Lines.TakeLast(15)));
            host.Step();
            Thread.Sleep(1);
        }
    }

    public static void UntilLogged(TestHost host, string text) => Until(host, () => host.Engine.Log.Contains(text), $"the log line '{text}'");

    public void Dispose()
    {
        http.Dispose();
        Server.Dispose();
    }
}
