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
        var ownId = GameSettings.Current.ApplicationId;
        var server = new PromoDemoServer(root => PromoDemoSite.Files(codec, ownId, root));
        owned.Add(server);
        GameSettings.Current = GameSettings.Current with
        {
            SelfPromoDescriptorUrl = server.Root + PromoDemoSite.SelfDescriptor.TrimStart('/'),
            GifPromoDescriptorUrl = server.Root + PromoDemoSite.PanelDescriptor.TrimStart('/'),
        };
        log($"promo demo: a pretend catalogue is served at {server.Root}");
        return new PromoDemoSettings(remote);
    }
}
