namespace Pelloria.Game.Photo;

/// <summary>The notices the picture flow shows.</summary>
public static class PictureNotices
{
    public const string SavedToGallery = "Image Save To Gallery";
    public const string NotSaved = "The picture could not be saved";
}
