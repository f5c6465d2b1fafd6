namespace Pelloria.Platform.Services.Pictures;

/// <summary>
/// A gallery on disk: root / album / file name, each cleaned to one safe name. A picture is written
/// whole (temporary, flush, rename) and never replaces another: a taken name gets "-2", "-3", ...
/// </summary>
public sealed class FolderGallery : IGallery
{
    private readonly string root;
    private readonly Action<string> log;

    public FolderGallery(string root, Action<string> log)
    {
        this.root = Path.GetFullPath(root);
        this.log = log;
    }

    /// <summary>The saved path, or null (logged with the reason) when the folder cannot be written.</summary>
    public string? Save(byte[] png, string album, string fileName)
    {
        try
        {
            var folder = Directory.CreateDirectory(Where(album)).FullName;
            var name = SafeName.Clean(fileName, "picture.png");
            if (!name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name += ".png";
            var path = Unused(Path.Combine(folder, name));
            new AtomicFile(path).Write(s => s.Write(png));
            log($"gallery: saved {Path.GetFileName(path)} in {Path.GetFileName(folder)}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"gallery: the picture could not be saved ({e.Message})");
            return null;
        }
    }

    public string Where(string album) => Path.Combine(root, SafeName.Clean(album, "Pictures"));

    private static string Unused(string path)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        var ext = Path.GetExtension(path);
        for (var n = 2; File.Exists(path); n++) path = $"{stem}-{n}{ext}";
        return path;
    }
}
