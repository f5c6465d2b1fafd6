using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.DressUp;

/// <summary>
/// The wardrobe's controller: takes over a made-up girl (or shows a fresh copy), opens the nine
/// category grids, puts an item on at a tap, sells some items for coins, and hands the dressed
/// girl on at Next or Home.
/// </summary>
public sealed class DressUpObj : Component
{
    public const string BronzeStar = "BronzeStar";
    public const float NextDelay = 5f;
    private const float StartDelay = 0.05f;
    private const float GrowSeconds = 0.3f;
    private const float GridRestScale = 0.9f;

    /// <summary>The whole girl; a made-up girl glides up into place from below.</summary>
    public static readonly ActivityStage Stage = new("AllCharParent", new Vector2(-24, -542), 34.23834f, StageFraming.WholeFigure(new Vector2(0f, -4.3f), 7.4f), GlideFromY: -1948f);

    public DressUpObj() => Locks = new CoinLocks(this);

    public GameObject[] AllGrids = [];
    public Sprite[] Dresses = [];
    public Sprite[] Crowns = [];
    public Sprite[] Earings = [];
    public Sprite[] Braceletes = [];
    public Sprite[] Gloves = [];
    public Sprite[] Wonds = [];
    public Sprite[] Necklaces = [];
    public Sprite[] Shrugs = [];
    public Sprite[] Shoes = [];
    public SpriteRenderer? DressSp;
    public SpriteRenderer? CrownSp;
    public SpriteRenderer? EaringSp;
    public SpriteRenderer? BraceletSp;
    public SpriteRenderer? GlovesSp;
    public SpriteRenderer? WondSp;
    public SpriteRenderer? NecklaceSp;
    public SpriteRenderer? ShrugSp;
    public SpriteRenderer? ShoeSp;
    public GameObject[] AllChar = [];
    public Transform? AllCharParent;
    public GameObject? NextBtn;
    public int SoundCount;

    /// <summary>The strokes the magic rewind takes back.</summary>
    public LookHistory? History;

    /// <summary>Locked items tried on before they are bought.</summary>
    public TryOn? Trying;


    /// <summary>The scene's items sold for coins; this scene's unlock reports no achievement.</summary>
    public CoinLocks Locks { get; }

    /// <summary>The girl being dressed in this scene (<c>Chaar</c>).</summary>
    public GameObject? Character { get; private set; }

    protected override void Awake()
    {
        var state = GameManager.Instance;
        state.Dress_Bool = false;
        var working = WorkingChar.Find(Engine);
        Character = state.Makeup_Bool && working != null && AllCharParent != null
            ? Stage.Receive(working, AllCharParent)
            : Stage.ShowOwnCopy(Engine, AllChar);
    }

    protected override void Start()
    {
        SoundCount = 0;
        if (History != null && Character is { } girl)
        {
            History.Girl = girl;
            History.Capture = () => LookCapture.Of(Engine, girl, 0, 0);
            History.Restore = look => LookWear.PutOn(girl, look.Girl, look.Wear);
        }
        Invoke(StartWait, StartDelay);
        AssignAdIds_CB.instance?.HideBanner();
    }

    /// <summary>Finds the girl's wardrobe layers, lets Next grow in later and sets up the locks.</summary>
    public void StartWait()
    {
        FindLayers();
        if (NextBtn != null) Tweens.Scale(NextBtn.Transform, Vector3.One, GrowSeconds).SetDelay(NextDelay);
        Locks.SetUp();
    }

    public void MainGrid_Click(int i)
    {
        GameSounds.Click(Engine);
        ItemGrid.Reset(AllGrids);
        foreach (var grid in AllGrids) grid.Transform.LocalScale = new Vector3(GridRestScale);
        if (i < 0 || i >= AllGrids.Length) return;
        ItemGrid.SlideIn(AllGrids[i]);
        Tweens.Scale(AllGrids[i].Transform, Vector3.One, GrowSeconds);
    }

    /// <summary>The open grid's cross (and Escape): the grid goes back down; nothing else changes.</summary>
    public void CloseGrid_Click()
    {
        GameSounds.Click(Engine);
        ItemGrid.Reset(AllGrids);
    }

    public void Dress_Click(int i)
    {
        GameSounds.Click(Engine);
        Soundfunc();
        Put(DressSp, Dresses, i);
    }

    public void Crown_Click(int i) => Tap(CrownSp, Crowns, i);
    public void Earings_Click(int i) => Tap(EaringSp, Earings, i);
    public void Braceletes_Click(int i) => Tap(BraceletSp, Braceletes, i);
    public void Gloves_Click(int i) => Tap(GlovesSp, Gloves, i);
    public void Wonds_Click(int i) => Tap(WondSp, Wonds, i);
    public void Necklaces_Click(int i) => Tap(NecklaceSp, Necklaces, i);
    public void Shrugs_Click(int i) => Tap(ShrugSp, Shrugs, i);
    public void Shoes_Click(int i) => Tap(ShoeSp, Shoes, i);

    /// <summary>Every third item chosen plays a completion sound.</summary>
    public void Soundfunc()
    {
        if (SoundCount++ != 2) return;
        SoundCount = 0;
        GameSounds.Completion(Engine);
    }

    public void NextBtn_Click() => Leave(() =>
    {
        KeepGirl();
        ActivityExit.Next(Engine, BronzeStar);
    });

    public void HomeBtn_Click() => Leave(() =>
    {
        KeepGirl();
        ActivityExit.Home(Engine);
    });

    /// <summary>The magic rewind: the last item put on comes off again.</summary>
    public void Rewind_Click()
    {
        GameSounds.Click(Engine);
        History?.Rewind();
    }

    public void GetName_Click() => Locks.GetName_Click();

    public void Unlock_Procedure_Coins() => Locks.Unlock_Procedure_Coins();

    // What was only tried comes off before she goes on.
    private void Leave(Action leave) => Trying.ThenLeave(leave);

    private void Tap(SpriteRenderer? layer, Sprite[] items, int i)
    {
        GameSounds.Click(Engine);
        Put(layer, items, i);
        Soundfunc();
    }

    private static void Put(SpriteRenderer? layer, Sprite[] items, int i)
    {
        if (layer != null && i >= 0 && i < items.Length) layer.Sprite = items[i];
    }

    private void KeepGirl()
    {
        GameManager.Instance.Dress_Bool = true;
        if (Character != null) WorkingChar.Keep(Engine, Character);
    }

    private void FindLayers()
    {
        DressSp = Layer(nameof(DressSp));
        CrownSp = Layer(nameof(CrownSp));
        EaringSp = Layer(nameof(EaringSp));
        BraceletSp = Layer(nameof(BraceletSp));
        GlovesSp = Layer(nameof(GlovesSp));
        WondSp = Layer(nameof(WondSp));
        NecklaceSp = Layer(nameof(NecklaceSp));
        ShrugSp = Layer(nameof(ShrugSp));
        ShoeSp = Layer(nameof(ShoeSp));
    }

    private SpriteRenderer? Layer(string name) =>
        Character?.SelfAndDescendants().FirstOrDefault(o => o.Name == name)?.GetComponent<SpriteRenderer>();
}
