using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Opens web and store addresses in the browser; only absolute http and https addresses.</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly Action<string> log;

    public DesktopUrlOpener(Action<string> log) => this.log = log;

    public bool Open(string url)
    {
        if (!WebAddress.IsWeb(url, out var uri))
        {
            log("refused to open an address that is not http or https");
            return false;
        }
        log($"opening a page on {uri.Host}");
        return XdgOpen.Start(uri.AbsoluteUri, log);
    }

}
