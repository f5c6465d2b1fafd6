using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// The face spa: five treatments on the chosen girl's face, each unlocked by the end of the one
/// before (soap, towel, mask, fruit, steamer), with a shower rinse after the soap and after the
/// fruit. The dragged tools do their work in <see cref="SPADrag"/> and <see cref="MaskColDetect"/>.
/// </summary>
public sealed class SPAObj : Component
{
    /// <summary>The spa's controller, read by its tools: a view of the running engine's.</summary>
    public static SPAObj? instance => Published.Get<SPAObj>();

    /// <summary>A close-up of the face, big enough for small fingers to rub.</summary>
    public static readonly ActivityStage Stage = new("AllCharNode", Vector2.Zero, 1f, StageFraming.Face(new Vector2(0f, 1.45f), 1.7f));

    /// <summary>Where the showers slide in to, on the spa's stage (canvas pixels from the middle).</summary>
    public static readonly Vector2 ShowerPlace = new(-126, -217);

    private const int FinishedEvery = 3;

    private SpaRig? rig;
    private readonly EveryNth finished;

    public SPAObj() => finished = new EveryNth(FinishedEvery, () => GameSounds.Completion(Engine));

    // What the builder made.
    public GameObject? Shower1 => rig?.Tools.Shower1;
    public GameObject? Shower2 => rig?.Tools.Shower2;
    public GameObject? AllMask => rig?.Face.AllMask;
    public GameObject? FaceMask => rig?.Face.FaceMask;
    public GameObject? FaceSoap => rig?.Face.FaceSoap;
    public GameObject? SoapObj => rig?.Tools.SoapObj;
    public GameObject? BrushObj => rig?.Tools.BrushObj;
    public GameObject? TowelObj => rig?.Tools.TowelObj;
    public GameObject[] AllBtns => rig?.Shelf.AllBtns ?? [];
    public SpriteRenderer[] Drops => rig?.Face.Drops ?? [];
    public GameObject[] PlateFruits => rig?.Shelf.PlateFruits ?? [];
    public GameObject[] FaceFruits => rig?.Face.FaceFruits ?? [];
    public GameObject? NextObj => rig?.NextObj;
    public GameObject[] AllChar => rig?.AllChar ?? [];
    public GameObject? HadnIndi => rig?.HadnIndi;
    public RectTransform? Container => rig?.Shelf.Container;
    public AudioSource? TimerSound => rig?.Sounds.TimerSound;
    public AudioSource? ShowerSound => rig?.Sounds.ShowerSound;
    public AudioSource? TowelSound => rig?.Sounds.TowelSound;
    public AudioSource? ShampooSound => rig?.Sounds.ShampooSound;
    public AudioSource? DryerSound => rig?.Sounds.DryerSound;
    public Image? FillImage => rig?.FillImage;
    public GameObject? Bar => rig?.Bar;

    /// <summary>The face layers and targets, carried on the shown girl's head.</summary>
    public Transform? FaceLayers => rig?.Face.FaceLayers;

    /// <summary>This visit's fruit, chosen when the spa starts.</summary>
    public int FruitNum { get; private set; }

    /// <summary>Calls of <see cref="Soundfunc"/> since the last completion sound.</summary>
    public int SoundCount => finished.Count;

    /// <summary>The step button pressed last.</summary>
    public GameObject? SelectedBtn { get; private set; }

    /// <summary>Takes what the spa's builder made, once, before the spa wakes.</summary>
    public void Attach(SpaRig built)
    {
        if (rig != null) throw new InvalidOperationException("the face spa is already built");
        rig = built;
    }

    protected override void Awake()
    {
        Engine.Instances.Set(this);
        var girl = Stage.ShowOwnCopy(Engine, AllChar);
        if (girl != null && FaceLayers != null) GirlFace.Carry(girl, FaceLayers);
    }

    protected override void Start()
    {
        EnableButton(0);
        FruitNum = Random.Range(0, PlateFruits.Length);
        PlateFruits[FruitNum].SetActive(true);
        finished.Reset();
    }

    public void SoapBtn_Click()
    {
        ProgressBar.Restart(FillImage, Bar, shown: true);
        TakePressedButton();
        AllMask?.SetActive(true);
        FaceSoap?.SetActive(true);
        StartTool(SoapObj);
        GameSounds.Click(Engine);
    }

    public void TowelBtn_Click()
    {
        ProgressBar.Restart(FillImage, Bar, shown: false);
        TakePressedButton();
        StartTool(TowelObj);
        GameSounds.Click(Engine);
    }

    public void MaskBtn_Click()
    {
        ProgressBar.Restart(FillImage, Bar, shown: true);
        TakePressedButton();
        StartTool(BrushObj);
        GameSounds.Click(Engine);
    }

    public void FruitBtn_Click()
    {
        ProgressBar.Restart(FillImage, Bar, shown: true);
        TakePressedButton();
        TimerSound?.Play();
        var fruit = FaceFruits[FruitNum];
        fruit.SetActive(true);
        JumpInPlace(fruit);
        if (FillImage != null)
        {
            FillImage.FillAmount = 0f;
            Tweens.FillAmount(FillImage, 1f, 3f).SetEase(Ease.Linear);
        }
        Invoke(FruitWait, 3f);
        GameSounds.Click(Engine);
    }

    /// <summary>The fruit has rested: it hops off, and the second shower comes in.</summary>
    public void FruitWait()
    {
        GameSounds.Completion(Engine);
        TimerSound?.Stop();
        var fruit = FaceFruits[FruitNum];
        JumpInPlace(fruit).OnComplete(() => fruit.SetActive(false));
        foreach (var drop in Drops) drop.Color = Color.White.WithAlpha(0f);
        if (Shower2 != null) SlideIn(Shower2, 0.4f);
        Bar?.SetActive(false);
    }

    public void SteamerBtn_Click()
    {
        ProgressBar.Restart(FillImage, Bar, shown: true);
        GameSounds.Click(Engine);
        DryerSound?.Play();
        TakePressedButton();
        if (SelectedBtn != null)
        {
            var rect = SelectedBtn.GetComponent<RectTransform>();
            if (rect != null) Tweens.AnchoredPositionX(rect, 1503f, 0.55f).SetLoops(8, LoopType.Restart);
            if (SelectedBtn.Transform.ChildCount > 1) SelectedBtn.Transform.GetChild(1).GameObject.GetComponent<ParticleEmitter>()?.Play();
        }
        foreach (var drop in Drops) Tweens.Fade(drop, 0f, 4f);
        Invoke(NextWait, 4f);
        if (FillImage != null)
        {
            FillImage.FillAmount = 0f;
            Tweens.FillAmount(FillImage, 1f, 4f).SetEase(Ease.Linear);
        }
    }

    /// <summary>The steam has done its work: Next grows in.</summary>
    public void NextWait()
    {
        DryerSound?.Stop();
        GameSounds.Completion(Engine);
        ActivityExit.GrowNext(NextObj);
    }

    public void NextBtn_Click() => ActivityExit.Next(Engine, trophy: null);

    /// <summary>Home: back to the activity choice at any step, with no advert or coins.</summary>
    public void HomeBtn_Click() => ActivityExit.Home(Engine);

    /// <summary>Every third call plays a completion sound.</summary>
    public void Soundfunc() => finished.Add();

    /// <summary>Makes step button i pressable and calls attention to it.</summary>
    public void EnableButton(int i) => StepButton.Enable(AllBtns[i]);

    /// <summary>Slides a shower in to its place with a bounce; it can be dragged once it arrives.</summary>
    public void SlideIn(GameObject shower, float delay = 0f)
    {
        var rect = shower.GetComponent<RectTransform>();
        if (rect == null) return;
        Tweens.AnchoredPosition(rect, ShowerPlace, 0.6f).SetDelay(delay).SetEase(CalmMotion.Bounce(Engine, Ease.OutBounce))
            .OnComplete(() => shower.AddComponent<SPADrag>());
    }

    private void TakePressedButton() => SelectedBtn = StepButton.TakePressed(Engine);

    private void StartTool(GameObject? tool)
    {
        if (tool == null) return;
        tool.SetActive(true);
        tool.AddComponent<SPADrag>();
    }

    private Tween JumpInPlace(GameObject o) => Tweens.LocalJump(o.Transform, o.Transform.LocalPosition, 1f, 1, 0.4f);
}
