using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.PromoDemo;

/// <summary>--promo-demo: a pretend catalogue served on the loopback address, the settings
/// pointed at it and promotion switched on, so the window and panel can be seen at work.</summary>
public static class PromoDemoRun
{
    /// <summary>Starts the server (kept in owned until the run ends) and returns the remote settings to use.</summary>
    public static IRemoteSettings Start(IRemoteSettings remote, IImageCodec codec, ICollection<IDisposable> owned, Action<string> log)
    {
        var ownId = GameSetting.Host.ApplicationId;
        var server = new PromoDemoServer(root => PromoDemoSite.Files(codec, ownId, root));
        owned.Add(server);
        var settings = GameSetting.Host.Copy();
        settings.SelfPromoDescriptorUrl = server.Root + PromoDemoSite.SelfDescriptor.TrimStart('/');
        settings.GifPromoDescriptorUrl = server.Root + PromoDemoSite.PanelDescriptor.TrimStart('/');
        GameSetting.Host = settings;
        log($"promo demo: a pretend catalogue is served at {server.Root}");
        return new PromoDemoSettings(remote);
    }
}
