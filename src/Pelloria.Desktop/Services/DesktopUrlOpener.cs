using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Opens web and store addresses in the browser (only absolute http and https ones) and folders in the file manager.</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly Action<string> log;
    private readonly OpenOrSay folders;

    public DesktopUrlOpener(Action<string> log, IToasts toasts)
    {
        this.log = log;
        folders = new OpenOrSay(target => XdgOpen.Start(target, log), toasts, log);
    }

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

    /// <summary>A folder that is not there yet is made first, so the file manager has something to show.</summary>
    public bool OpenFolder(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.GetFullPath(path)).FullName;
            log("opening the pictures folder");
            return folders.Open(folder, folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log($"the folder could not be opened ({e.Message})");
            return false;
        }
    }
}
