using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.DressUp;

/// <summary>
/// The wardrobe's controller: takes over a made-up girl (or shows a fresh copy), opens the nine
/// category grids, puts an item on at a tap, sells some items for coins, and hands the dressed
/// girl on at Next or Home.
/// </summary>
public sealed class DressUpObj : ActivityController
{
    public const string BronzeStar = "BronzeStar";
    public const float NextDelay = 5f;
    private const float StartDelay = 0.05f;
    private const float GrowSeconds = 0.3f;
    private const float GridRestScale = 0.9f;
    private const int CheerEvery = 3;

    /// <summary>The whole girl; a made-up girl glides up into place from below.</summary>
    public static readonly ActivityStage Stage = new("AllCharParent", new Vector2(-24, -542), 34.23834f, StageFraming.WholeFigure(new Vector2(0f, -4.3f), 7.4f), GlideFromY: -1948f);

    private DressUpRig? rig;
    private readonly EveryNth chosen;

    public DressUpObj() => chosen = new EveryNth(CheerEvery, () => GameSounds.Completion(Engine));

    // What the builder made.
    public GameObject[] AllGrids => rig?.AllGrids ?? [];
    public Sprite[] Dresses => rig?.Items.Dresses ?? [];
    public Sprite[] Crowns => rig?.Items.Crowns ?? [];
    public Sprite[] Earings => rig?.Items.Earings ?? [];
    public Sprite[] Braceletes => rig?.Items.Braceletes ?? [];
    public Sprite[] Gloves => rig?.Items.Gloves ?? [];
    public Sprite[] Wonds => rig?.Items.Wonds ?? [];
    public Sprite[] Necklaces => rig?.Items.Necklaces ?? [];
    public Sprite[] Shrugs => rig?.Items.Shrugs ?? [];
    public Sprite[] Shoes => rig?.Items.Shoes ?? [];
    public GameObject[] AllChar => rig?.AllChar ?? [];
    public Transform? AllCharParent => rig?.AllCharParent;
    public GameObject? NextBtn => rig?.NextBtn;

    // The girl's wardrobe layers, found on her when the room is set up.
    public SpriteRenderer? DressSp { get; private set; }
    public SpriteRenderer? CrownSp { get; private set; }
    public SpriteRenderer? EaringSp { get; private set; }
    public SpriteRenderer? BraceletSp { get; private set; }
    public SpriteRenderer? GlovesSp { get; private set; }
    public SpriteRenderer? WondSp { get; private set; }
    public SpriteRenderer? NecklaceSp { get; private set; }
    public SpriteRenderer? ShrugSp { get; private set; }
    public SpriteRenderer? ShoeSp { get; private set; }

    /// <summary>Items chosen since the last completion sound.</summary>
    public int SoundCount => chosen.Count;

    /// <summary>The girl being dressed in this scene (<c>Chaar</c>).</summary>
    public GameObject? Character { get; private set; }

    /// <summary>Takes what the wardrobe's builder made, once, before the room wakes.</summary>
    public void Attach(DressUpRig built)
    {
        Keep(built.History, built.Trying);
        rig = built;
    }

    protected override void Awake()
    {
        var state = Engine.RunState<GameManager>();
        state.Dress_Bool = false;
        var working = WorkingChar.Find(Engine);
        Character = state.Makeup_Bool && working != null && AllCharParent != null
            ? Stage.Receive(working, AllCharParent)
            : Stage.ShowOwnCopy(Engine, AllChar);
    }

    protected override void Start()
    {
        chosen.Reset();
        if (History != null && Character is { } girl)
        {
            History.Girl = girl;
            History.Capture = () => LookCapture.Of(Engine, girl, 0, 0);
            History.Restore = look => LookWear.PutOn(girl, look.Girl, look.Wear);
        }
        Invoke(StartWait, StartDelay);
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
    }

    /// <summary>Finds the girl's wardrobe layers, lets Next grow in later and sets up the locks.</summary>
    public void StartWait()
    {
        FindLayers();
        ActivityExit.GrowNext(NextBtn, NextDelay);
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
        WornLayers.Put(DressSp, Dresses, i);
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
    public void Soundfunc() => chosen.Add();

    protected override string NextTrophy => BronzeStar;

    // She goes on dressed as she is, by Next or Home.
    protected override void Leaving() => KeepGirl();

    private void Tap(SpriteRenderer? layer, Sprite[] items, int i)
    {
        GameSounds.Click(Engine);
        WornLayers.Put(layer, items, i);
        Soundfunc();
    }

    private void KeepGirl()
    {
        Engine.RunState<GameManager>().Dress_Bool = true;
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

    private SpriteRenderer? Layer(string name) => WornLayers.Find(Character, name);
}
