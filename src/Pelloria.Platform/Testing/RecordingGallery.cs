using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Keeps every picture saved; <see cref="Refuse"/> makes saves fail as a denied permission would.</summary>
public sealed class RecordingGallery : IGallery
{
    private readonly List<GalleryPicture> saved = new();

    public IReadOnlyList<GalleryPicture> Saved => saved;
    public bool Refuse { get; set; }

    public string? Save(byte[] png, string album, string fileName)
    {
        if (Refuse) return null;
        saved.Add(new GalleryPicture(png, album, fileName));
        return $"{Where(album)}/{fileName}";
    }

    public string Where(string album) => $"gallery/{album}";
}
