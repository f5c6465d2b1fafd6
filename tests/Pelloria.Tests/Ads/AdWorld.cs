using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Ads;

/// <summary>The game for advert tests: settings with a probe address (the built-in one has none)
/// and the fakes behind the advert services, read off a test host.</summary>
internal static class AdWorld
{
    public const string ProbeHost = "probe.test";

    /// <summary>Settings with a probe address, on the given channel.</summary>
    public static GameSetting Settings(string channel = "NoAd") => new() { ProbeAddress = ProbeHost, AdChannel = channel };

    /// <summary>The whole game on the main menu.</summary>
    public static TestHost OnMenu(bool online, GameSetting? settings = null, GameServices? services = null)
    {
        services ??= FakeServices.Create();
        ((FakeNetwork)services.Network).IsReachable = online;
        var world = TestHost.Game(services, settings: settings ?? Settings());
        world.UntilScene(SceneNames.MainMenu);
        return world;
    }

    extension(TestHost host)
    {
        public FakeNetwork Net => (FakeNetwork)host.Services.Network;
        public FakeRemoteSettings Remote => (FakeRemoteSettings)host.Services.RemoteSettings;
        public RecordingAnalytics Events => (RecordingAnalytics)host.Services.Analytics;
        public RecordingDevice Device => (RecordingDevice)host.Services.Device;
        public IReadOnlyList<string> Shown => ((RecordingToasts)host.Services.Toasts).Shown;
        public int Logged(string text) => host.Engine.Log.Lines.Count(l => l.Contains(text, StringComparison.Ordinal));
    }
}
