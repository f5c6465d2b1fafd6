using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Builds a <see cref="GameServices"/> of recording fakes for tests and headless runs.</summary>
public static class FakeServices
{
    /// <summary>Called by tests and the headless host; folders go under dataDir (a fresh temp folder
    /// when null); a real preference store, remote settings service or HTTP client may be given in place of the fakes.</summary>
    public static GameServices Create(string? dataDir = null, IPreferences? preferences = null, IRemoteSettings? remoteSettings = null, IHttp? http = null) => new()
    {
        Preferences = preferences ?? new MemoryPreferences(),
        Folders = new FakeFolders(dataDir),
        Audio = new FakeAudioDevice(),
        Capture = new FakeScreenCapture(),
        Codec = new FakeImageCodec(),
        Device = new RecordingDevice(),
        Toasts = new RecordingToasts(),
        Share = new RecordingShareSheet(),
        Gallery = new RecordingGallery(),
        Browser = new RecordingUrlOpener(),
        Network = new FakeNetwork(),
        RemoteSettings = remoteSettings ?? new FakeRemoteSettings(),
        Analytics = new RecordingAnalytics(),
        Http = http ?? new FakeHttp(),
    };
}
