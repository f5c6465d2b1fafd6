using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Photo;

/// <summary>
/// The photo studio's controller: shows the finished girl (who ends with this scene), flips
/// backdrops and frames, drives the zoom camera and takes, closes and shares the photo.
/// </summary>
public sealed class CamSceneObj : Component
{
    /// <summary>The whole girl; the carried girl glides up into place from below.</summary>
    public static readonly ActivityStage Stage = new("AllCharParent", new Vector2(0, -760), 37.20584f, StageFraming.WholeFigure(new Vector2(0f, -4.0f), 7.0f), GlideFromY: -2247f);

    public const float ZoomClose = 0.4f;
    public const float ZoomFar = 3.56f;
    public const float ZoomSpeed = 1.9f;
    public const float AchiButtonAway = 2000f;

    /// <summary>A view of the running engine's CamSceneObj for code outside its scenes; components ask their own engine.</summary>
    public static CamSceneObj? instance => Published.Get<CamSceneObj>();

    /// <summary>The girl shown in the studio.</summary>
    public GameObject? Chaar { get; private set; }
    private CamSceneRig rig = new();
    private int num;
    private int Framenum;

    public Transform? AllCharParent => rig.AllCharParent;
    public Camera? Camera2 => rig.Camera2;
    public GameObject[] AllChar => rig.AllChar;
    public Image? Fadd => rig.Fadd;
    public Camera? MainCam => rig.MainCam;

    /// <summary>The studio backdrop, drawn behind the girl.</summary>
    public SpriteRenderer? BgChange => rig.BgChange;
    public Image? FrameImg => rig.FrameImg;
    public Sprite[] BgsCh => rig.BgsCh;
    public Sprite[] FramesSp => rig.FramesSp;

    /// <summary>Shows the captured picture in the photo pop-up.</summary>
    public Image? PicCapture => rig.Popup.PicCapture;
    public AudioSource? CamPic => rig.CamPic;
    public GameObject? FrameSelePanel => rig.FrameSelePanel;

    /// <summary>The photo pop-up; its first child is the framed picture card.</summary>
    public GameObject? PhotoPanel => rig.Popup.PhotoPanel;
    public GameObject? CloseBtn => rig.Popup.CloseBtn;
    public Image? PhotoFrame => rig.Popup.PhotoFrame;

    /// <summary>The achievements button: the builder's, or the scene's "AchiButton" once the studio starts.</summary>
    public RectTransform? AchiButton { get; private set; }

    /// <summary>Interface hidden while the photo is captured; shown again once it is saved.</summary>
    public GameObject[] ObjsToFlase => rig.ObjsToFlase;

    /// <summary>Takes what the builder made, once, before the scene starts.</summary>
    public void Rig(CamSceneRig made)
    {
        rig = made;
        AchiButton = made.AchiButton;
    }

    /// <summary>Not used by any operation.</summary>
    public AdsCaller_CB? Adspre;

    private float achiButtonHome;

    public int Background => num;
    public int Frame => Framenum;

    protected override void Awake() => Engine.Instances.Set(this);

    protected override void Start()
    {
        (num, Framenum) = (0, 0);
        var state = Engine.RunState<GameManager>();
        var working = WorkingChar.Find(Engine);
        Chaar = (state.Makeup_Bool || state.Dress_Bool) && working != null && AllCharParent != null
            ? Stage.Receive(working, AllCharParent)
            : Stage.ShowOwnCopy(Engine, AllChar);
        // A look from the look book comes back on its own backdrop, in its own frame.
        if (LookInPlay.Of(Engine).Opened is { } look)
        {
            ShowBackground(Math.Clamp(look.Backdrop, 0, Math.Max(0, BgsCh.Length - 1)));
            ShowFrame(Math.Clamp(look.Frame, 0, Math.Max(0, FramesSp.Length - 1)));
        }
        if (Fadd != null)
        {
            var cover = Fadd.GameObject;
            Tweens.Fade(Fadd, 0f, 0.5f).SetDelay(2f).OnComplete(() => cover.SetActive(false));
        }
        AchiButton = Engine.Find("AchiButton")?.GetComponent<RectTransform>() ?? AchiButton;
        achiButtonHome = AchiButton?.AnchoredPosition.Y ?? 0f;
    }

    public void RightBgBtn() => ShowBackground(num >= BgsCh.Length - 1 ? 0 : num + 1);

    public void LeftBgBtn() => ShowBackground(num <= 0 ? BgsCh.Length - 1 : num - 1);

    public void RightFrameBtn() => ShowFrame(Framenum >= FramesSp.Length - 1 ? 0 : Framenum + 1);

    public void LeftFrameBtn() => ShowFrame(Framenum <= 0 ? FramesSp.Length - 1 : Framenum - 1);

    public void ZoomIn() => ZoomTo(ZoomClose);

    public void ZoomOut() => ZoomTo(ZoomFar);

    /// <summary>Stops the zoom where it is.</summary>
    public void UpZoom()
    {
        if (Camera2 != null) Tweens.Kill(Camera2);
    }

    /// <summary>Sends the achievements button away and opens the frame chooser.</summary>
    public void CaptureClick()
    {
        if (AchiButton != null) Tweens.AnchoredPositionY(AchiButton, AchiButtonAway, 0.01f);
        FrameSelePanel?.SetActive(true);
    }

    /// <summary>The chosen frame goes on the photo; the interface hides while the picture is taken.</summary>
    public void FrameSelect()
    {
        if (PhotoFrame != null && FramesSp.Length > 0) PhotoFrame.Sprite = FramesSp[Framenum];
        FrameSelePanel?.SetActive(false);
        foreach (var o in ObjsToFlase) o.SetActive(false);
        AchievementsUi.SetDrawn(Engine, false);
        StudioPictures.CaptureToPopup(Engine);
        CamPic?.Play();
    }

    public void Closebtn_Click()
    {
        Engine.RunState<MineSDKManager>().ShowInters();
        var achievements = Engine.Instances.Get<CamSceneObj>()?.AchiButton ?? AchiButton;
        if (achievements != null) Tweens.AnchoredPositionY(achievements, achiButtonHome, 0.01f);
        FrameSelePanel?.SetActive(false);
        PhotoPanel?.SetActive(false);
    }

    /// <summary>A fresh capture of the screen handed to the share sheet; counts for the silver star.</summary>
    public void ShareAutoImage()
    {
        StudioPictures.Share(Engine);
        Trophies.Add(Engine, "SilverStar", 20);
    }

    private void ShowBackground(int index)
    {
        if (BgsCh.Length == 0) return;
        num = index;
        if (BgChange != null) BgChange.Sprite = BgsCh[num];
    }

    private void ShowFrame(int index)
    {
        if (FramesSp.Length == 0) return;
        Framenum = index;
        if (FrameImg != null) FrameImg.Sprite = FramesSp[Framenum];
    }

    private void ZoomTo(float size)
    {
        if (Camera2 == null) return;
        Tweens.Kill(Camera2);
        Tweens.OrthographicSize(Camera2, size, ZoomSpeed).SetSpeedBased().SetEase(Ease.Linear);
    }
}
