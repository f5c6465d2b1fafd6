using System.Numerics;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Photo;

/// <summary>Writes captures as PNG files in the data folder and reads them back as sprites.</summary>
public static class PictureFiles
{
    /// <summary>Writes the PNG whole (temporary, flush, rename) under folder/name.png; a name already
    /// taken (a second capture in the same second) gets "-2", "-3", ... Returns the path written.
    /// Throws IOException or UnauthorizedAccessException when the folder cannot be written.</summary>
    public static string WritePrivate(IImageCodec codec, CapturedImage image, string dataFolder, string directoryName, string stamp)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, SafeName.Clean(directoryName, PictureNames.Folder))).FullName;
        var png = codec.EncodePng(image);
        string path;
        var number = 1;
        do path = Path.Combine(folder, SafeName.Clean(PictureNames.PrivatePicture(stamp, number++), PictureNames.Prefix) + ".png");
        while (File.Exists(path));
        new AtomicFile(path).Write(s => s.Write(png));
        return path;
    }

    /// <summary>The picture at the path as a sprite over the whole image, pivot at the centre;
    /// null when the path is empty, no file is there or it is not a picture.</summary>
    public static Sprite? LoadSprite(IImageCodec codec, string? path, Action<string>? log = null)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (CheckedFile.Read(path, CheckedFile.PictureLimit, log ?? (_ => { })) is not { } data) return null;
        var image = codec.Decode(data);
        if (image == null || image.Width == 0 || image.Height == 0) return null;
        var name = Path.GetFileNameWithoutExtension(path);
        var texture = new Texture(name, image.Width, image.Height, image.Rgba);
        return new Sprite(name, texture, new RectI(0, 0, image.Width, image.Height), new Vector2(0.5f, 0.5f));
    }
}
