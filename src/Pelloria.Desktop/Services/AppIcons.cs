using Pelloria.Art;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Writes the launcher's icons, painted by the art kit, as PNG files the desktop's icon
/// theme takes: DIR/SIZExSIZE/apps/NAME.png for every installed size.</summary>
public static class AppIcons
{
    public const string Name = "pelloria-salon";

    /// <summary>Called for --icons DIR by the desktop installer; returns the files written.</summary>
    public static List<string> Write(string dir)
    {
        var codec = new SkiaImageCodec();
        var written = new List<string>();
        foreach (var size in UiKit.AppIconSizes)
        {
            var icon = ArtKit.Shared.Ui.AppIcon(size);
            var path = Path.Combine(dir, $"{size}x{size}", "apps", Name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, codec.EncodePng(new CapturedImage(icon.Width, icon.Height, icon.Pixels)));
            written.Add(path);
        }
        return written;
    }
}
