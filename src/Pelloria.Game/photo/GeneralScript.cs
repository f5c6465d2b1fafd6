using System.Collections;
using System.Numerics;
using Pelloria.Game.Achievements;
using Pelloria.Game.LookBook;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Motion;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Photo;

/// <summary>
/// Captures the whole window, writes it as a PNG in the data folder's "Pelloria" folder and
/// either shares it or shows it in the studio's photo pop-up.
/// </summary>
public sealed class GeneralScript : Component
{
    public const string NoFrame = "capture: no frame was drawn to capture";

    /// <summary>A view of the running engine's GeneralScript for code outside its scenes; components ask their own engine.</summary>
    public static GeneralScript? _instance => Published.Get<GeneralScript>();

    public ShareRequest? nativeShare;
    public CapturedImage? textureToSave;
    public Vector2 previewImageSize;
    public DateTime currentDateTime;
    public string fileNameByDate = "";
    public string fileName = "";
    public string imageFinalPath = "";
    public bool isExceptionHandlingSetup;

    private readonly ExceptionListener listener = new();

    protected override void Awake()
    {
        try
        {
            var current = Engine.Instances.Get<GeneralScript>();
            if (current != null && !current.IsDestroyed && current != this) return;
            Engine.Instances.Set(this);
        }
        catch (Exception e)
        {
            Log.Info("Exception Occour : " + e.Message);
        }
    }

    protected override void Start()
    {
        nativeShare = new ShareRequest();
        isExceptionHandlingSetup = false;
        SetupExceptionHandling();
    }

    protected override void OnDisable()
    {
        if (!isExceptionHandlingSetup) return;
        Log.RemoveSink(listener);
        isExceptionHandlingSetup = false;
    }

    public void SetupExceptionHandling()
    {
        if (isExceptionHandlingSetup) return;
        Log.AddSink(listener);
        isExceptionHandlingSetup = true;
    }

    /// <summary>Capture, save privately, open the share sheet with every picture shared so far.</summary>
    public void TakeScreenShot(GameObject? objectToTempHide, GameObject? objectToShowOnScreenShot)
    {
        Stamp();
        StartRoutine(Capture(objectToTempHide, objectToShowOnScreenShot, SaveImageForSharing));
    }

    /// <summary>Capture, save privately, show in the studio's photo pop-up.</summary>
    public void TakeAutoScreenShot(GameObject? objectToTempHide, GameObject? objectToShowOnScreenShot)
    {
        Stamp();
        Log.Info("AutoShot");
        StartRoutine(Capture(objectToTempHide, objectToShowOnScreenShot, image =>
        {
            SaveAutoImageForSharing(image);
            Log.Info("CaputerShot");
        }, image => StudioLooks.Keep(Engine, image)));
    }

    /// <summary>Opens the share sheet for the last saved picture without a new capture.</summary>
    public void ShareAutoImage() => ShareImage();

    private void Stamp()
    {
        currentDateTime = Time.Now;
        fileNameByDate = PictureNames.TimeStamp(currentDateTime);
    }

    // Two frame ends: one so the hidden objects are gone from the drawn frame, one for the read-back.
    // Her eyes are held open from a frame before, so no photo keeps her mid-blink. The framed photo
    // also keeps its look in the look book, with or without a picture.
    private IEnumerator Capture(GameObject? hide, GameObject? show, Action<CapturedImage> save, Action<CapturedImage?>? keep = null)
    {
        hide?.SetActive(false);
        show?.SetActive(true);
        var eyes = OpenEyes.Hold(Engine);
        yield return null;
        yield return WaitEndOfFrame.Next;
        CapturedImage? image = null;
        var answered = false;
        Services.Capture.Capture(i => (image, answered) = (i, true));
        while (!answered) yield return null;
        yield return WaitEndOfFrame.Next;
        eyes.Release();
        hide?.SetActive(true);
        show?.SetActive(false);
        textureToSave = image;
        if (image == null)
        {
            Log.Info(NoFrame);
            ShowStudioInterface();
            keep?.Invoke(null);
            yield break;
        }
        save(image);
        keep?.Invoke(image);
    }

    private void SaveImageForSharing(CapturedImage image)
    {
        if (Write(image)) ShareImage();
    }

    private void SaveAutoImageForSharing(CapturedImage image)
    {
        var written = Write(image);
        var studio = Engine.Instances.Get<CamSceneObj>();
        if (studio?.PicCapture != null) studio.PicCapture.Sprite = written ? LoadSprite(imageFinalPath) : null;
        ShowStudioInterface();
        if (!written) return;
        if (studio?.PhotoPanel != null)
        {
            studio.PhotoPanel.SetActive(true);
            var card = studio.PhotoPanel.Transform.ChildCount > 0 ? studio.PhotoPanel.Transform.GetChild(0) : null;
            if (card != null)
            {
                Tweens.LocalRotate(card, new Vector3(0, 0, 16), 0.35f, CalmMotion.Turn(Engine, RotateMode.Full));
                Tweens.Scale(card, new Vector3(4.930822f, 6.918303f, 0f), 0.4f).SetEase(CalmMotion.Bounce(Engine, Ease.InBounce));
            }
        }
        if (studio?.CloseBtn != null)
            Tweens.Scale(studio.CloseBtn.Transform, Vector3.One, 0.3f).SetEase(CalmMotion.Bounce(Engine, Ease.InBounce)).SetDelay(0.4f);
    }

    private bool Write(CapturedImage image)
    {
        try
        {
            imageFinalPath = PictureFiles.WritePrivate(Services.Codec, image, Services.Folders.PersistentData, PictureNames.Folder, fileNameByDate);
            Log.Info($"capture: picture written to {imageFinalPath}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"capture: the picture could not be written ({e.Message})");
            Services.Toasts.Show(PictureNotices.NotSaved);
            return false;
        }
    }

    private void ShareImage()
    {
        nativeShare ??= new ShareRequest();
        nativeShare.SetText(Engine.Instances.Get<AssignAdIds_CB>()?.textToShare);
        nativeShare.AddFile(imageFinalPath, Log);
        nativeShare.Share(Services.Share);
    }

    private void ShowStudioInterface()
    {
        AchievementsUi.SetDrawn(Engine, true);
        foreach (var o in Engine.Instances.Get<CamSceneObj>()?.ObjsToFlase ?? Array.Empty<GameObject>()) o.SetActive(true);
    }

    private Sprite? LoadSprite(string path) => PictureFiles.LoadSprite(Services.Codec, path, Log.Info);
}
