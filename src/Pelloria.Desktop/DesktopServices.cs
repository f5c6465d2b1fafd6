using Pelloria.Desktop.Audio;
using Pelloria.Desktop.Logging;
using Pelloria.Desktop.PromoDemo;
using Pelloria.Desktop.Services;
using Pelloria.Desktop.Window;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Desktop;

/// <summary>The desktop's services for one run, with the parts the window draws or drives.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly List<IDisposable> owned = new();

    private DesktopServices(string? dataDir, bool headless, IClock clock, string? script, bool promoDemo)
    {
        Folders = new DesktopFolders(dataDir);
        State = StateFolder.For(dataDir);
        var file = new FileLogSink(Path.Combine(State, StateFolder.LogName));
        owned.Add(file);
        Sinks = new ILogSink[] { new StderrLogSink(), file };
        Action<string> log = Relay.Info;
        // A script with a settings file beside it runs with that one, whatever the data folder holds.
        var scriptSettings = SettingsFile.BesideScript(script);
        GameSettings.Current = scriptSettings != null ? SettingsFile.ReadFile(scriptSettings, log) : SettingsFile.Read(Folders.PersistentData, log);
        Preferences = new JsonPreferenceFile(Path.Combine(Folders.PersistentData, "preferences.json"), clock, log);
        Audio = headless ? DesktopAudioDevice.Silent() : DesktopAudioDevice.Open(log);
        owned.Add(Audio);
        Toasts = new ToastOverlay(log);
        Share = new ShareOverlay(log);
        Capture = new FrameCapture(log);
        var http = new LimitedHttp();
        owned.Add(http);
        // Headless runs have no screen to keep awake.
        var screen = headless ? null : new ScreenSaverInhibitor(log);
        if (screen != null) owned.Add(screen);
        var codec = new SkiaImageCodec();
        // No address (the built-in setting): no request at all, every read its default.
        IRemoteSettings remote = new HttpRemoteSettings(GameSettings.Current.RemoteSettingsUrl, http, Folders.PersistentData, clock, log);
        if (promoDemo) remote = PromoDemoRun.Start(remote, codec, owned, log);
        Game = new GameServices
        {
            Preferences = Preferences,
            Folders = Folders,
            Audio = Audio,
            // Without a renderer there is nothing to read back: captures answer null at once.
            Capture = headless ? new FakeScreenCapture() : Capture,
            Codec = codec,
            Device = new DesktopDevice(log, screen),
            Toasts = Toasts,
            Share = Share,
            // --data-dir keeps everything, pictures too, in that one folder.
            Gallery = dataDir == null ? DesktopGallery.InPictures(log) : new DesktopGallery(Path.Combine(Folders.PersistentData, "Pictures"), log),
            Browser = new DesktopUrlOpener(log),
            Network = new DesktopNetwork(),
            RemoteSettings = remote,
            Analytics = new LogAnalytics(log),
            Http = http,
        };
    }

    public GameServices Game { get; }
    public DesktopFolders Folders { get; }

    /// <summary>The folder of the log and the window's last place.</summary>
    public string State { get; }
    public JsonPreferenceFile Preferences { get; }
    public DesktopAudioDevice Audio { get; }
    public ToastOverlay Toasts { get; }
    public ShareOverlay Share { get; }
    public FrameCapture Capture { get; }
    public LogRelay Relay { get; } = new();
    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>Called once at start-up; headless runs get silent audio and null captures. A script
    /// path lets a settings file beside the script stand in for the data folder's; the promo demo
    /// serves a pretend catalogue and points the settings at it.</summary>
    public static DesktopServices Create(string? dataDir, bool headless, IClock clock, string? script = null, bool promoDemo = false) =>
        new(dataDir, headless, clock, script, promoDemo);

    /// <summary>Sends the log to stderr and the log file, then the lines that waited.</summary>
    public void AttachLog(Log log)
    {
        foreach (var sink in Sinks) log.AddSink(sink);
        Relay.Attach(log);
    }

    public void Dispose()
    {
        // Last made, first gone: the log file outlives whatever still logs as it closes.
        for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
        owned.Clear();
    }
}
