using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The photo studio's controller: shows the finished girl, who ends with this scene.</summary>
public sealed class CamSceneObj : Component
{
    /// <summary>The whole girl; the carried girl glides up into place from below.</summary>
    public static readonly ActivityStage Stage = new("AllCharParent", new Vector2(0, -760), 37.20584f, StageFraming.WholeFigure(new Vector2(0f, -4.0f), 7.0f), GlideFromY: -2247f);

    public static CamSceneObj? instance
    {
        get => Published.Get<CamSceneObj>();
        set => Published.Set(value);
    }

    public GameObject[] AllChar = Array.Empty<GameObject>();
    public Transform? AllCharParent;

    /// <summary>Shows the captured picture in the photo pop-up.</summary>
    public Image? PicCapture;

    /// <summary>Interface hidden while the photo is captured; shown again once it is saved.</summary>
    public GameObject[] ObjsToFlase = Array.Empty<GameObject>();

    /// <summary>The photo pop-up; its first child is the framed picture card.</summary>
    public GameObject? PhotoPanel;
    public GameObject? CloseBtn;

    /// <summary>The girl shown in the studio.</summary>
    public GameObject? Character { get; private set; }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var state = GameManager.Instance;
        var working = WorkingChar.Find(Engine);
        Character = (state.Makeup_Bool || state.Dress_Bool) && working != null && AllCharParent != null
            ? Stage.Receive(working, AllCharParent)
            : Stage.ShowOwnCopy(Engine, AllChar);
    }

    public void CloseBtn_Click() => MineSDKManager.Instance.ShowInters();
}
