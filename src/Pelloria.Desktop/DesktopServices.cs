using Pelloria.Desktop.Audio;
using Pelloria.Desktop.Logging;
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

    private DesktopServices(string folder, bool named, bool headless, bool unattended, IClock clock)
    {
        Action<string> log = Relay.Info;
        Folders = new DesktopFolders(folder, log);
        Sinks = LogSinks(Path.Combine(Folders.PersistentData, "pelloria.log"));
        GameSettings.Current = SettingsFile.Read(Folders.PersistentData, log);
        Preferences = new JsonPreferenceFile(Path.Combine(Folders.PersistentData, "preferences.json"), clock, log);
        Audio = headless ? DesktopAudioDevice.Silent() : DesktopAudioDevice.Open(log);
        owned.Add(Audio);
        Toasts = new ToastOverlay(log);
        Share = new ShareOverlay(log);
        Capture = new FrameCapture(log);
        var http = new LimitedHttp();
        owned.Add(http);
        Game = new GameServices
        {
            Preferences = Preferences,
            Folders = Folders,
            Audio = Audio,
            // Without a renderer there is nothing to read back: captures answer null at once.
            Capture = headless ? new FakeScreenCapture() : Capture,
            Codec = new SkiaImageCodec(),
            Device = new DesktopDevice(log),
            Toasts = Toasts,
            Share = Share,
            // --data-dir keeps everything, pictures too, in that one folder.
            Gallery = !named ? DesktopGallery.InPictures(log) : new DesktopGallery(Path.Combine(Folders.PersistentData, "Pictures"), log),
            // Nobody watches a headless run or the monkey: pages are noted, never opened.
            Browser = headless || unattended ? new LoggedUrlOpener(log) : new DesktopUrlOpener(log),
            Network = new DesktopNetwork(),
            RemoteSettings = new OfflineRemoteSettings(),
            Analytics = new LogAnalytics(log),
            Http = http,
        };
    }

    public GameServices Game { get; }
    public DesktopFolders Folders { get; }
    public JsonPreferenceFile Preferences { get; }
    public DesktopAudioDevice Audio { get; }
    public ToastOverlay Toasts { get; }
    public ShareOverlay Share { get; }
    public FrameCapture Capture { get; }
    public LogRelay Relay { get; } = new();
    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>Called once at start-up, on a folder that passed the start-up check (named when it
    /// came from --data-dir); headless runs get silent audio and null captures, and headless and
    /// unattended runs open no pages.</summary>
    public static DesktopServices Create(string folder, bool named, bool headless, IClock clock, bool unattended = false) =>
        new(folder, named, headless, unattended, clock);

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

    public void Dispose()
    {
        // The last changes get one more try, even while a failed write is pausing.
        if (Preferences.IsDirty) Preferences.Save();
        foreach (var d in owned) d.Dispose();
        owned.Clear();
    }
}
