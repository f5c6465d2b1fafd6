using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Records every address asked for (anything but http or https is refused and recorded as such) and every folder.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> requested = new();
    private readonly List<string> opened = new();
    private readonly List<string> refused = new();
    private readonly List<string> folders = new();

    public IReadOnlyList<string> Requested => requested;
    public IReadOnlyList<string> Opened => opened;
    public IReadOnlyList<string> Refused => refused;
    public IReadOnlyList<string> Folders => folders;

    public bool Open(string url)
    {
        requested.Add(url);
        var ok = WebAddress.IsWeb(url);
        (ok ? opened : refused).Add(url);
        return ok;
    }

    public bool OpenFolder(string path)
    {
        folders.Add(path);
        return true;
    }
}
