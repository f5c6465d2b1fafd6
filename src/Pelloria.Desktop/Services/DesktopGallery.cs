using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Saves pictures under the user's pictures folder, one sub-folder per album.</summary>
public sealed class DesktopGallery : IGallery
{
    private readonly string root;
    private readonly Action<string> log;

    public DesktopGallery(string root, Action<string> log)
    {
        this.root = Path.GetFullPath(root);
        this.log = log;
    }

    public string? Save(byte[] png, string album, string fileName)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, SafeName.Clean(album, "Pictures"))).FullName;
            var name = SafeName.Clean(fileName, "picture.png");
            if (!name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name += ".png";
            var path = Unused(Path.Combine(folder, name));
            File.WriteAllBytes(path, png);
            log($"gallery: saved {Path.GetFileName(path)} in {Path.GetFileName(folder)}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"gallery: the picture could not be saved ({e.Message})");
            return null;
        }
    }

    // A second picture of the same name gets a number instead of replacing the first.
    private static string Unused(string path)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        var ext = Path.GetExtension(path);
        for (var n = 2; File.Exists(path); n++) path = $"{stem}-{n}{ext}";
        return path;
    }
}
