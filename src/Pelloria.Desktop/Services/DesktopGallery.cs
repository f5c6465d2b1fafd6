using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Saves pictures under the user's pictures folder, one sub-folder per album.</summary>
public sealed class DesktopGallery : IGallery
{
    private readonly FolderGallery folder;

    public DesktopGallery(string root, Action<string> log) => folder = new FolderGallery(root, log);

    /// <summary>Called with the user's pictures folder (<see cref="PicturesFolder.Locate"/>).</summary>
    public static DesktopGallery InPictures(Action<string> log) => new(PicturesFolder.Locate(), log);

    public string? Save(byte[] png, string album, string fileName) => folder.Save(png, album, fileName);

    public string Where(string album) => folder.Where(album);
}
