using Pelloria.Game.Ads;
using Pelloria.Desktop.Audio;
using Pelloria.Desktop.Logging;
using Pelloria.Desktop.PromoDemo;
using Pelloria.Desktop.Services;
using Pelloria.Desktop.Window.Overlays;
using Pelloria.Desktop.Window.Rendering;
using Pelloria.Desktop.Window;
using Pelloria.Game.LookBook;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Desktop;

/// <summary>The desktop's services for one run, with the parts the window draws or drives.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly List<IDisposable> owned = new();

    private DesktopServices(string folder, bool named, bool headless, bool unattended, IClock clock, string? script, bool promoDemo, LogRelay? relay)
    {
        Relay = relay ?? new LogRelay();
        Action<string> log = Relay.Info;
        Folders = new DesktopFolders(folder, named, log);
        State = StateFolder.For(named ? folder : null);
        Sinks = LogSinks(Path.Combine(State, StateFolder.LogName));
        var gallery = !named ? DesktopGallery.InPictures(log) : new DesktopGallery(Path.Combine(Folders.PersistentData, "Pictures"), log);
        RemoveStaleTemporaries(gallery, log);
        // A script with a settings file beside it runs with that one, whatever the data folder holds.
        var scriptSettings = SettingsFile.BesideScript(script);
        GameSetting.Host = scriptSettings != null ? SettingsFile.ReadFile(scriptSettings, log) : SettingsFile.Read(Folders.PersistentData, log);
        Preferences = new JsonPreferenceFile(Path.Combine(Folders.PersistentData, "preferences.json"), clock, log);
        Audio = headless ? DesktopAudioDevice.Silent() : DesktopAudioDevice.Open(log);
        owned.Add(Audio);
        Toasts = new ToastOverlay(log);
        Preferences.Notice = Toasts.Show;
        Share = new ShareOverlay(log, new OpenOrSay(target => XdgOpen.Start(target, log), Toasts, log));
        Capture = new FrameCapture(log);
        var http = new LimitedHttp();
        owned.Add(http);
        // Headless runs have no screen to keep awake.
        var screen = headless ? null : new ScreenSaverInhibitor(log);
        if (screen != null) owned.Add(screen);
        var codec = new SkiaImageCodec();
        // No address (the built-in setting): no request at all, every read its default.
        IRemoteSettings remote = new HttpRemoteSettings(GameSetting.Host.RemoteSettingsUrl, http, Folders.PersistentData, clock, log);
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
            Gallery = gallery,
            // Nobody watches a headless run or the monkey: pages are noted, never opened.
            Browser = headless || unattended ? new LoggedUrlOpener(log) : new DesktopUrlOpener(log, Toasts),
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
    public LogRelay Relay { get; }
    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>Called once at start-up, on a folder that passed the start-up check (named when it
    /// came from --data-dir); headless runs get silent audio and null captures, and headless and
    /// unattended runs open no pages. A script path lets a settings file beside the script stand
    /// in for the data folder's; the promo demo serves a pretend catalogue and points the settings at it.
    /// A relay given here is the one the window logs through while the services are made on a worker.</summary>
    public static DesktopServices Create(string folder, bool named, bool headless, IClock clock, bool unattended = false, string? script = null, bool promoDemo = false,
        LogRelay? relay = null) =>
        new(folder, named, headless, unattended, clock, script, promoDemo, relay);

    /// <summary>Sends the log to stderr and the log file, then the lines that waited.</summary>
    public void AttachLog(Log log)
    {
        foreach (var sink in Sinks) log.AddSink(sink);
        Relay.Attach(log);
    }

    // A data folder that takes no files still plays, logging to stderr alone.
    private ILogSink[] LogSinks(string path)
    {
        try
        {
            var file = new FileLogSink(path);
            owned.Add(file);
            return [new StderrLogSink(), file];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Relay.Info($"no log file at {path} ({e.Message})");
            return [new StderrLogSink()];
        }
    }

    // Every folder the game writes, now that this run holds the data folder; with the names earlier
    // builds gave their temporaries, which no one else would give a file.
    private void RemoveStaleTemporaries(IGallery gallery, Action<string> log)
    {
        AtomicFile.RemoveStaleIn(Folders.PersistentData, log, "preferences.json.tmp", "remote-settings.json.tmp", "window.json.tmp",
            "Kilnpoint_*.json.tmp", "SelfCrossPromo_*.png.tmp", "StaticAds_*.jpg.tmp");
        AtomicFile.RemoveStaleIn(Path.Combine(Folders.PersistentData, PictureNames.Folder), log, PictureNames.Prefix + "*.png.tmp");
        AtomicFile.RemoveStaleIn(Path.Combine(Folders.PersistentData, LookBookStore.FolderName), log);
        AtomicFile.RemoveStaleIn(gallery.Where(PictureNames.GalleryAlbum), log, PictureNames.ProductName + "_Capture*.png.tmp");
        if (State != Folders.PersistentData) AtomicFile.RemoveStaleIn(State, log, "window.json.tmp");
        if (Folders.Temporary != Folders.PersistentData) AtomicFile.RemoveStaleIn(Folders.Temporary, log);
    }

    public void Dispose()
    {
        // The last changes get one more try, even while a failed write is pausing.
        Preferences.SaveBeforeExit();
        // Last made, first gone: the log file outlives whatever still logs as it closes.
        for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
        owned.Clear();
    }
}
