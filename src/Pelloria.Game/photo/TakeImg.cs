using System.Collections;
using Pelloria.Game.Ads;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Photo;

/// <summary>Saves the framed girl, drawn off-screen without the interface, into the user's gallery after asking the player.</summary>
public sealed class TakeImg : Component
{
    public const string PermitKey = "Permit";

    /// <summary>How many keepsakes were saved to the gallery: the next one's number follows it.</summary>
    public const string NumberKey = "GalleryPictures";

    public GameObject[] ToFlase = Array.Empty<GameObject>();
    public bool takingScreenshot;
    public GameObject? Frame;
    public AudioSource? Cam;
    private GameObject? CloseEye = null;
    private GameObject? CharObj = null;
    public AdsCaller_CB? AdsPre;
    public GameObject? PermisiionPanel;

    /// <summary>Asks first while "Permit" is 0 (always, as nothing stores another value).</summary>
    public void SaveClick()
    {
        if (Services.Preferences.GetInt(PermitKey) == 0)
        {
            PermisiionPanel?.SetActive(true);
            return;
        }
        foreach (var o in ToFlase) o.SetActive(false);
        StartRoutine(SaveToGallery());
    }

    /// <summary>Saves without hiding <see cref="ToFlase"/> first (the permission panel's confirm button).</summary>
    public void OnSaveBtn() => StartRoutine(SaveToGallery());

    public void CancelPermisionPanel()
    {
        Services.Preferences.SetInt(PermitKey, 0);
        PermisiionPanel?.SetActive(false);
    }

    /// <summary>Does nothing.</summary>
    public void CaptureScreenshot() => _ = (CloseEye, CharObj);

    private IEnumerator SaveToGallery()
    {
        takingScreenshot = true;
        yield return WaitEndOfFrame.Next;
        CapturedImage? image = null;
        var answered = false;
        // Drawn now, in one go: the interface and any blink are never in it, and the window's size does not matter.
        var picture = Keepsake.Picture(Engine);
        if (picture == null) answered = true;
        else Services.Capture.CaptureOffscreen(picture, i => (image, answered) = (i, true));
        while (!answered) yield return null;
        if (image == null) Log.Info(GeneralScript.NoFrame);
        var saved = image != null && Save(image);
        takingScreenshot = false;
        // The notice tells the truth: "saved" only when the gallery took the picture.
        Services.Toasts.Show(saved ? PictureNotices.SavedToGallery : PictureNotices.NotSaved);
        yield return WaitEndOfFrame.Next;
        foreach (var o in ToFlase) o.SetActive(true);
        Engine.Instances.Get<AssignAdIds_CB>()?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
    }

    private bool Save(CapturedImage image)
    {
        var number = Services.Preferences.GetInt(NumberKey) + 1;
        var name = PictureNames.GalleryFile(Time.Now, number);
        string? path;
        try
        {
            path = Services.Gallery.Save(Services.Codec.EncodePng(image), PictureNames.GalleryAlbum, name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"gallery: the picture could not be saved ({e.Message})");
            path = null;
        }
        if (path != null)
        {
            Log.Info("Permission result: Granted");
            Services.Preferences.SetInt(NumberKey, number);
            Log.Info($"gallery: keepsake {image.Width}x{image.Height} saved as '{name}'");
        }
        else Log.Error($"gallery: '{name}' was not saved in '{PictureNames.GalleryAlbum}'");
        return path != null;
    }
}
