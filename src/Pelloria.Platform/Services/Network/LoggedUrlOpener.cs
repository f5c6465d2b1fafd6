namespace Pelloria.Platform.Services.Network;

/// <summary>For runs nobody watches (headless, the monkey): notes the address a page would open
/// on (or the folder) and opens nothing, so a random soak never starts a browser.</summary>
public sealed class LoggedUrlOpener : IUrlOpener
{
    private readonly Action<string> log;

    public LoggedUrlOpener(Action<string> log) => this.log = log;

    public bool Open(string url)
    {
        if (!WebAddress.IsWeb(url, out var uri))
        {
            log("refused to open an address that is not http or https");
            return false;
        }
        log($"would open a page on {uri.Host} (nothing is opened in this run)");
        return true;
    }

    public bool OpenFolder(string path)
    {
        log($"would open the folder {path} (nothing is opened in this run)");
        return true;
    }
}
