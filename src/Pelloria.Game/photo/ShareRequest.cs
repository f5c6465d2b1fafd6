using Pelloria.Platform.Services;

namespace Pelloria.Game.Photo;

/// <summary>Gathers a text and files for the share sheet; reused, so each share offers every file added before.</summary>
public sealed class ShareRequest
{
    private readonly List<string> files = new();

    public string Text { get; private set; } = "";
    public IReadOnlyList<string> Files => files;

    /// <summary>A null text leaves the text as it was.</summary>
    public void SetText(string? text)
    {
        if (text != null) Text = text;
    }

    /// <summary>Adds a file that exists (once); a missing one is logged and not added.</summary>
    public void AddFile(string? path, Log log)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path))
        {
            log.Error($"share: no picture file at '{path}'");
            return;
        }
        var full = Path.GetFullPath(path);
        if (!files.Contains(full)) files.Add(full);
    }

    public void Share(IShareSheet sheet) => sheet.Share(files.ToArray(), Text);
}
