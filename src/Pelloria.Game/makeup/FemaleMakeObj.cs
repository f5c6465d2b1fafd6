using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Ui;
using Carried = Pelloria.Game.Shell.Girls.WorkingChar;

namespace Pelloria.Game.MakeUp;

/// <summary>
/// The make-up table's controller: two pages of category buttons, a grid of items per category,
/// the painted kinds (blush, eye shadow, lipstick) handed to the tools and the tap kinds put on
/// at once, the zoomed Show view, and Next carrying the made-up girl on.
/// </summary>
public sealed class FemaleMakeObj : ActivityController
{
    /// <summary>The table's controller, shared with the painting tools: a view of the running engine's.</summary>
    public static FemaleMakeObj? instance => Published.Get<FemaleMakeObj>();

    public const string GoldStar = "GoldStar";
    public const int ArrowCoins = 10;
    public const int SameItemVibrationMs = 60;
    public const float ShownScale = 69.87923f;
    /// <summary>The shown pose keeps the girl's face in view: the close-up's face, shrunk to the
    /// shown scale, lifted a little so her shoulders show too. (At the literal (0, −1106) our
    /// figure, whose face sits high above her feet, would leave the face above the screen.)</summary>
    public static Vector3 ShownPose => new(0,
        Stage.Pose.Y + (Stage.Scale - ShownScale) * GirlFactory.FaceCentre.Y + 0.9f * Stage.Scale / Stage.Framing.Size, 0);
    private const float ZoomSeconds = 0.3f;
    private const float ArrowSeconds = 0.2f;
    private const float RightArrowDelay = 5f;
    private const float NextDelay = 4f;
    private const float CoverDelay = 2f;
    private const float ScrollDelay = 0.7f;
    private const int FinishedEvery = 3;

    /// <summary>A close-up of the face; a carried girl is taken over at the same pose.</summary>
    public static readonly ActivityStage Stage = new("ParentChar", new Vector2(15, -1812), 128f, StageFraming.Face(new Vector2(0f, 1.3f), 1.5f));

    private MakeUpRig? rig;
    private readonly EveryNth finished;

    public FemaleMakeObj() => finished = new EveryNth(FinishedEvery, () => GameSounds.Completion(Engine));

    /// <summary>Face targets touched in the painting under way (counted by the tools' contacts).</summary>
    public int MasksNum;

    /// <summary>Items finished since the last completion sound.</summary>
    public int SoundCount => finished.Count;
    public int selectedChar { get; private set; }
    public GameObject? WorkingChar { get; private set; }

    // What the builder made.
    public Transform? ParentChar => rig?.ParentChar;
    public GameObject[] AllChars => rig?.AllChars ?? [];
    public Image? FillImage => rig?.FillImage;
    public GameObject? Bar => rig?.Bar;
    public Sprite[] Blushes => rig?.Items.Blushes ?? [];
    public Sprite[] Shades => rig?.Items.Shades ?? [];
    public Sprite[] Lipsticks => rig?.Items.Lipsticks ?? [];
    public Sprite[] CloseEyeMake => rig?.Items.CloseEyeMake ?? [];
    public Sprite[] RightLens => rig?.Items.RightLens ?? [];
    public Sprite[] LeftLens => rig?.Items.LeftLens ?? [];
    public Sprite[] EyeLashes => rig?.Items.EyeLashes ?? [];
    public Sprite[] EyeBrows => rig?.Items.EyeBrows ?? [];
    public Sprite[] EyeLiner => rig?.Items.EyeLiner ?? [];
    public Button? BlushOnBtn => rig?.Shelf.BlushOnBtn;
    public Button? LisptickBtn => rig?.Shelf.LisptickBtn;
    public Button? ShadeBtn => rig?.Shelf.ShadeBtn;
    public GameObject? RightBtn => rig?.Shelf.RightBtn;
    public GameObject? LeftBtn => rig?.Shelf.LeftBtn;
    public GameObject? Cont1 => rig?.Shelf.Cont1;
    public GameObject? Cont2 => rig?.Shelf.Cont2;
    public GameObject? Container1 => rig?.Shelf.Container1;
    public GameObject? LipsIndi => rig?.Kit.LipsIndi;
    public GameObject? BlushIndi => rig?.Kit.BlushIndi;
    public GameObject? EyeIndi => rig?.Kit.EyeIndi;
    public GameObject? BlushObj => rig?.Kit.BlushObj;
    public GameObject? ShadeObj => rig?.Kit.ShadeObj;
    public GameObject? LipstickObj => rig?.Kit.LipstickObj;
    public GameObject[] EyeShade_Work => rig?.Kit.EyeShade_Work ?? [];
    public GameObject[] BlushMasks => rig?.Kit.BlushMasks ?? [];
    public GameObject[] LipsticMasks => rig?.Kit.LipsticMasks ?? [];
    public GameObject[] AllGrids => rig?.AllGrids ?? [];
    public GameObject? NextBtn => rig?.NextBtn;
    public Image? Fadd => rig?.Fadd;
    public GameObject[] ObjToFalse => rig?.ObjToFalse ?? [];
    public GameObject? ShowBtn => rig?.ShowBtn;
    public GameObject? BackBtn => rig?.BackBtn;

    // The table's painted targets sit on the face node (MakeUpFace), so it has no placeholder
    // in the hair's place and no separate blush or lipstick work areas.
    public GameObject? HairDumm => null;
    public GameObject? BlushOn_Work => null;
    public GameObject? Lips_Work => null;

    // The shown girl's layers, found on her when the table is set up.
    public SpriteRenderer? EyeShadeSp { get; private set; }
    public SpriteRenderer? Lips_Sp { get; private set; }
    public SpriteRenderer? CloseEye_Sp { get; private set; }
    public SpriteRenderer? DummEyes { get; private set; }
    public SpriteRenderer? DummLips { get; private set; }
    public SpriteRenderer? DummBlush { get; private set; }
    public SpriteRenderer? EyeLash_Sp { get; private set; }
    public SpriteRenderer? RightEyeLens_Sp { get; private set; }
    public SpriteRenderer? LeftEyeLens_Sp { get; private set; }
    public SpriteRenderer? EyeBrowsSp { get; private set; }
    public SpriteRenderer? BlushOnSp { get; private set; }
    public SpriteRenderer? EyeLinerSp { get; private set; }

    /// <summary>Takes what the table's builder made, once, before the table wakes.</summary>
    public void Attach(MakeUpRig built)
    {
        Keep(built.History, built.Trying);
        rig = built;
    }

    private GameManager State => Engine.RunState<GameManager>();

    protected override void Awake()
    {
        Engine.Instances.Set(this);
        selectedChar = Engine.RunState<GirlChoice>().Girl;
        var working = Carried.Find(Engine);
        if (working != null && ParentChar != null) WorkingChar = Stage.Receive(working, ParentChar);
        else if (AllChars.Length > 0)
        {
            WorkingChar = GirlCopies.Show(AllChars, selectedChar);
            LookInPlay.PutOn(WorkingChar);
            LookInPlay.Check(WorkingChar);
        }
        // A still close-up: the idle moves would shift the face under the tools.
        if (WorkingChar != null) GirlPose.RestAndFreeze(WorkingChar);
        Invoke(Startq, 0.05f);
    }

    /// <summary>The scene's set-up, 0.05 s after the controller is created.</summary>
    public void Startq()
    {
        State.Makeup_Bool = false;
        FindLayers();
        EyeLids.Blink(CloseEye_Sp);
        if (RightBtn != null) Tweens.Scale(RightBtn.Transform, Vector3.One, ArrowSeconds).SetDelay(RightArrowDelay);
        if (Fadd != null) Tweens.Fade(Fadd, 0f, 0.5f).SetDelay(CoverDelay).OnComplete(() => Fadd.GameObject.SetActive(false));
        Locks.SetUp();
        KeepStrokes();
        Invoke(Scroll, ScrollDelay);
    }

    public void Scroll()
    {
        HairDumm?.SetActive(false);
        Container1?.SetActive(true);
    }

    public void MainGridClick(int i)
    {
        GameSounds.Click(Engine);
        HideBar();
        ItemGrid.Reset(AllGrids);
        ItemGrid.SlideIn(AllGrids[i]);
        if (i == 1)
        {
            if (EyeShadeSp != null) EyeShadeSp.Sprite = null;
            EyeLids.Close(CloseEye_Sp);
        }
        else EyeLids.Blink(CloseEye_Sp);
        HideTools();
    }

    /// <summary>The open strip's cross (and Escape): the strip goes back down and her eyes open
    /// again if the eye shadows had closed them; nothing else changes.</summary>
    public void CloseGrid_Click()
    {
        GameSounds.Click(Engine);
        ItemGrid.Reset(AllGrids);
        EyeLids.Blink(CloseEye_Sp);
    }

    public void Blush_Click(int i)
    {
        if (!StartPainting(i, ref State.BlushNum, DummBlush, Blushes)) return;
        foreach (var mask in BlushMasks) mask.SetActive(true);
        ItemGrid.Reset(AllGrids);
        if (BlushOnSp != null) BlushOnSp.Sprite = Blushes[i];
        ShowAll(BlushOn_Work, BlushObj, Bar);
    }

    public void EyeShade_Click(int i)
    {
        if (!StartPainting(i, ref State.ShadeNum, DummEyes, CloseEyeMake)) return;
        if (Work() is { } work)
        {
            work.SetActive(true);
            if (work.Transform.ChildCount > 1)
            {
                var targets = work.Transform.GetChild(1);
                for (var t = 0; t < targets.ChildCount; t++) targets.GetChild(t).GameObject.SetActive(true);
            }
        }
        ItemGrid.Reset(AllGrids);
        DummEyes = Layer(nameof(DummEyes));
        ShowAll(ShadeObj, Bar);
    }

    public void Lipstick_Click(int i)
    {
        if (!StartPainting(i, ref State.LipstickNum, DummLips, Lipsticks)) return;
        foreach (var mask in LipsticMasks) mask.SetActive(true);
        ItemGrid.Reset(AllGrids);
        ShowAll(Lips_Work, LipstickObj, Bar);
    }

    public void EyeBrow_Click(int i)
    {
        GameSounds.Click(Engine);
        Soundfunc();
        WornLayers.Put(EyeBrowsSp, EyeBrows, i);
    }

    public void EyeLiner_Click(int i) => Tap(() => WornLayers.Put(EyeLinerSp, EyeLiner, i));

    public void EyeLshes_Click(int i) => Tap(() => WornLayers.Put(EyeLash_Sp, EyeLashes, i));

    public void eyeLens(int i) => Tap(() =>
    {
        WornLayers.Put(RightEyeLens_Sp, RightLens, i);
        WornLayers.Put(LeftEyeLens_Sp, LeftLens, i);
    });

    /// <summary>Every third finished item plays a completion sound.</summary>
    public void Soundfunc() => finished.Add();

    public void RightBtn_Click()
    {
        GameSounds.Click(Engine);
        Cont1?.SetActive(false);
        Cont2?.SetActive(true);
        ScaleArrows(right: Vector3.Zero, left: new Vector3(-1, 1, 1));
        ItemGrid.Reset(AllGrids);
        HideTools();
        ActivityExit.GrowNext(NextBtn, NextDelay);
        CoinPurse.Earn(Engine, ArrowCoins);
        Engine.Instances.Get<AssignAdIds_CB>()?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
    }

    public void LeftBtn_Click()
    {
        GameSounds.Click(Engine);
        Cont1?.SetActive(true);
        Cont2?.SetActive(false);
        ScaleArrows(right: Vector3.One, left: Vector3.Zero);
        ItemGrid.Reset(AllGrids);
        HideTools();
    }

    public void ShowBtn_Click()
    {
        Engine.RunState<MineSDKManager>().ShowInters();
        ShowBtn?.SetActive(false);
        foreach (var o in ObjToFalse) o.SetActive(false);
        Zoom(ShownScale, ShownPose, () => BackBtn?.SetActive(true));
    }

    public void BackBtn_Click()
    {
        BackBtn?.SetActive(false);
        Zoom(Stage.Scale, new Vector3(Stage.Pose, 0), () =>
        {
            foreach (var o in ObjToFalse) o.SetActive(true);
            ShowBtn?.SetActive(true);
        });
    }

    protected override string NextTrophy => GoldStar;

    // She goes on made up as she is, by Next or Home.
    protected override void Leaving() => KeepGirl();

    private void KeepGirl()
    {
        State.Makeup_Bool = true;
        if (WorkingChar == null) return;
        // She leaves with her eyes open, whatever grid was last open.
        EyeLids.Blink(CloseEye_Sp);
        Carried.Keep(Engine, WorkingChar);
        GirlPose.Animate(WorkingChar);
    }

    // Steps 1 of a painted item; false when she already wears it (the device only vibrates).
    private bool StartPainting(int i, ref int kept, SpriteRenderer? finalLayer, Sprite[] finals)
    {
        // The kept number alone could belong to another girl or to a painting left unfinished.
        if (i == kept && finalLayer?.Sprite != null && i < finals.Length && finalLayer.Sprite == finals[i])
        {
            Services.Device.Vibrate(SameItemVibrationMs);
            return false;
        }
        ShelfUsable(false);
        MasksNum = 0;
        kept = i;
        return true;
    }

    private void KeepStrokes()
    {
        if (History == null || WorkingChar is not { } girl) return;
        History.Girl = girl;
        if (Trying != null) Trying.InHand = PaintingUnderWay;
        History.Capture = () => LookCapture.Of(Engine, girl, 0, 0);
        History.Restore = look =>
        {
            LookWear.PutOn(girl, look.Girl, look.Wear);
            (State.BlushNum, State.ShadeNum, State.LipstickNum) = (look.BlushNum, look.ShadeNum, look.LipstickNum);
            PutPaintingAway();
        };
    }

    // The painting in hand: its tool and the item being painted.
    private object? PaintingUnderWay()
    {
        if (BlushObj is { ActiveSelf: true }) return (BlushObj.Name, State.BlushNum);
        if (ShadeObj is { ActiveSelf: true }) return (ShadeObj.Name, State.ShadeNum);
        if (LipstickObj is { ActiveSelf: true }) return (LipstickObj.Name, State.LipstickNum);
        return null;
    }

    // As a painting's end does, without its colour: the tools and the bar away, the shelf usable again.
    private void PutPaintingAway()
    {
        if (new[] { BlushObj, ShadeObj, LipstickObj }.All(t => t == null || !t.ActiveSelf)) return;
        HideTools();
        HideBar();
        ShelfUsable(true);
    }

    private void Tap(Action change)
    {
        GameSounds.Click(Engine);
        change();
        Soundfunc();
    }

    /// <summary>While a painting is under way the painted kinds' buttons and the page arrow wait;
    /// its end (or its putting away) gives them back.</summary>
    public void ShelfUsable(bool usable)
    {
        foreach (var button in PaintButtons()) button.Interactable = usable;
        RightBtn?.SetActive(usable);
    }

    private IEnumerable<Button> PaintButtons() => new[] { BlushOnBtn, LisptickBtn, ShadeBtn }.OfType<Button>();

    private GameObject? Work() => selectedChar < EyeShade_Work.Length ? EyeShade_Work[selectedChar] : null;

    private void HideTools()
    {
        ShadeObj?.SetActive(false);
        LipstickObj?.SetActive(false);
        BlushObj?.SetActive(false);
        Work()?.SetActive(false);
    }

    private static void ShowAll(params GameObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(true);
    }

    private void HideBar() => ProgressBar.Restart(FillImage, Bar, shown: false);

    private void ScaleArrows(Vector3 right, Vector3 left)
    {
        if (RightBtn != null) Tweens.Scale(RightBtn.Transform, right, ArrowSeconds);
        if (LeftBtn != null) Tweens.Scale(LeftBtn.Transform, left, ArrowSeconds);
    }

    private void Zoom(float scale, Vector3 pose, Action landed)
    {
        if (WorkingChar == null) return;
        Tweens.Scale(WorkingChar.Transform, scale, ZoomSeconds);
        Tweens.LocalMove(WorkingChar.Transform, pose, ZoomSeconds).OnComplete(landed);
    }

    private void FindLayers()
    {
        CloseEye_Sp = Layer(nameof(CloseEye_Sp));
        EyeLash_Sp = Layer(nameof(EyeLash_Sp));
        RightEyeLens_Sp = Layer(nameof(RightEyeLens_Sp));
        LeftEyeLens_Sp = Layer(nameof(LeftEyeLens_Sp));
        Lips_Sp = Layer(nameof(Lips_Sp));
        EyeBrowsSp = Layer(nameof(EyeBrowsSp));
        BlushOnSp = Layer(nameof(BlushOnSp));
        EyeShadeSp = Layer(nameof(EyeShadeSp));
        EyeLinerSp = Layer(nameof(EyeLinerSp));
        DummEyes = Layer(nameof(DummEyes));
        DummLips = Layer(nameof(DummLips));
        DummBlush = Layer(nameof(DummBlush));
    }

    private SpriteRenderer? Layer(string name) => WornLayers.Find(WorkingChar, name);
}
