namespace Pelloria.Platform.Services.Pictures;

/// <summary>Saves pictures to the user's picture gallery.</summary>
public interface IGallery
{
    /// <summary>Saves PNG bytes into the album; returns the saved path, or null when refused.</summary>
    string? Save(byte[] png, string album, string fileName);

    /// <summary>The folder the album's pictures are saved in (it may not exist yet); nothing is written.</summary>
    string Where(string album);
}
