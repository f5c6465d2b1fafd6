namespace Pelloria.Game.Photo;

/// <summary>What the studio's builder made for its controller: cameras, the girls and their
/// parent, the backdrop and frame pictures and where they show, the panels, the photo pop-up's
/// pieces, the interface hidden during a capture, the shutter and the fade cover.</summary>
public sealed record CamSceneRig
{
    public Camera? MainCam { get; init; }
    public Camera? Camera2 { get; init; }
    public Transform? AllCharParent { get; init; }
    public GameObject[] AllChar { get; init; } = [];
    public SpriteRenderer? BgChange { get; init; }
    public Sprite[] BgsCh { get; init; } = [];
    public Sprite[] FramesSp { get; init; } = [];
    public Image? FrameImg { get; init; }
    public GameObject? FrameSelePanel { get; init; }
    public StudioPopup Popup { get; init; } = new();
    public RectTransform? AchiButton { get; init; }
    public GameObject[] ObjsToFlase { get; init; } = [];
    public AudioSource? CamPic { get; init; }
    public Image? Fadd { get; init; }
}
