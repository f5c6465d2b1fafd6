namespace Pelloria.Game.Photo;

/// <summary>A one-call button that shares a fresh capture.</summary>
public sealed class ShareScreenScript_CB : Component
{
    public void ShareScreenShot() => StudioPictures.Share(Engine);
}
