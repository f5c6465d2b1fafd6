using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.LookBook;
using Pelloria.Game.Rewind;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Hair;

/// <summary>
/// The hair salon: the chosen girl, the tool panel (four pages), the one selected tool (handed to
/// the strands, the tool cursor and the shower head as they are built), the tool sounds, the live foam
/// bubbles, the rewards for tool changes and colour picks, and the way on.
/// </summary>
public sealed class MainController : ActivityController
{
    public const string GoldTrophy = "GoldTrophy";
    public const string SilverTrophy = "SilverTrophy";
    public const string FirstTime1Key = "FirstTime1";
    public const string ToolAnim = "ToolAnim";
    public const int ToolChangeCoins = 10;
    public const int ColourTrophyAmount = 20;
    public const int PickVibrationMs = 5;
    public const float NextDelaySeconds = 5f;
    public const float NextGrowSeconds = ActivityExit.NextGrowSeconds;
    private const int PaidEvery = 4;
    private const int CheeredEvery = 3;

    /// <summary>The salon's controller, read by its strands and tools: a view of the running engine's.</summary>
    public static MainController? instance => Published.Get<MainController>();

    /// <summary>A close-up of the head, with room for the hair to fall.</summary>
    public static readonly ActivityStage Stage = new("AllCharsNode", Vector2.Zero, 1f, StageFraming.Face(new Vector2(0f, 1.2f), 1.6f));

    private HairSalonRig? rig;
    private readonly EveryNth toolChanges;
    private readonly EveryNth colourPicks;

    public MainController()
    {
        toolChanges = new EveryNth(PaidEvery, () =>
        {
            CoinPurse.Earn(Engine, ToolChangeCoins);
            GameSounds.Completion(Engine);
            Joy();
        });
        colourPicks = new EveryNth(CheeredEvery, () =>
        {
            GameSounds.Completion(Engine);
            Trophies.Add(Engine, SilverTrophy, ColourTrophyAmount);
            Joy();
        });
    }

    /// <summary>The style sprites by colour index 0 to 8.</summary>
    public Sprite[] Strght_Sps = [];
    public Sprite[] Curl1_Sps = [];
    public Sprite[] Curl2_Sps = [];

    public int HairColor_Selected { get; private set; }

    /// <summary>The one selected tool.</summary>
    public SelectedTool Tool { get; } = new();

    // The tool flags, each a view of the selected tool; the trimmer also counts as scissors.
    public bool Blower_bool => Tool.Is(SalonTool.Dryer);
    public bool Shower_Bool => Tool.Is(SalonTool.Shower);
    public bool TrimmBool => Tool.Is(SalonTool.Trimmer);
    public bool ScissorBool => Tool.Cuts;
    public bool Grower_bool => Tool.Is(SalonTool.Grower);
    public bool Curl1_bool => Tool.Is(SalonTool.Curl1);
    public bool Curl2_bool => Tool.Is(SalonTool.Curl2);
    public bool Straight_bool => Tool.Is(SalonTool.Straight);
    public bool Color_Bool => Tool.Is(SalonTool.Colour);
    public bool Shampo_Bool => Tool.Is(SalonTool.Shampoo);
    public bool Comb_Bool => Tool.Is(SalonTool.Comb);

    /// <summary>The shampoo bubble that the strands copy (its pop behaviour disabled).</summary>
    public GameObject? FoamTemplate;

    /// <summary>The tool panel's pages and the page shown.</summary>
    public GameObject[] AllCont => rig?.Panel.AllCont ?? [];
    public int cont { get; private set; }

    /// <summary>The tool buttons' highlight animators ("ToolAnim").</summary>
    public Animator[] AllTools => rig?.Panel.AllTools ?? [];

    /// <summary>Live foam bubbles.</summary>
    public List<GameObject> BubbleList { get; } = new();

    public GameObject[] AllChars => rig?.AllChars ?? [];
    public GameObject? NextBtn => rig?.NextBtn;

    /// <summary>Tool changes since the last coins.</summary>
    public int SoundCount => toolChanges.Count;

    /// <summary>Colour picks since the last trophy step.</summary>
    public int colorNu => colourPicks.Count;

    public AudioSource? ShampoSound => rig?.Sounds.ShampoSound;
    public AudioSource? ShowerSound => rig?.Sounds.ShowerSound;
    public AudioSource? DryerSound => rig?.Sounds.DryerSound;
    public AudioSource? CombSound => rig?.Sounds.CombSound;
    public AudioSource? GrowSound => rig?.Sounds.GrowSound;
    public AudioSource? ScssorSound => rig?.Sounds.ScssorSound;
    public AudioSource? TrimmerSound => rig?.Sounds.TrimmerSound;
    public AudioSource? CurlSound => rig?.Sounds.CurlSound;
    public AudioSource? SpraySound => rig?.Sounds.SpraySound;

    /// <summary>The dryer is being used (set by the strands).</summary>
    public bool BlowerPress;

    /// <summary>The first child of "HairParent": shown only for the comb, scissors, trimmer and grower.</summary>
    public GameObject? CombObj { get; private set; }

    public GameObject? HandIndii => rig?.HandIndii;
    public GameObject? HandIndi2 => rig?.HandIndi2;

    /// <summary>Takes what the salon's builder made, once, before the strands are built.</summary>
    public void Attach(HairSalonRig built)
    {
        Keep(built.History, built.Trying);
        rig = built;
    }


    // The copy of the chosen girl, shown when the controller is created.
    private GameObject? shownGirl;

    protected override void Awake()
    {
        Engine.Instances.Set(this);
        Engine.Instances.Get<AssignAdIds_CB>()?.ShowBanner();
        shownGirl = Stage.ShowOwnCopy(Engine, AllChars);
    }

    protected override void Start()
    {
        cont = 0;
        colourPicks.Reset();
        toolChanges.Reset();
        ActivityExit.GrowNext(NextBtn, NextDelaySeconds);
        CombObj = TrailUnder(WornLayers.Part(shownGirl, HairLayout.HairParent));
        Bool_False();
        BlowerPress = false;
        if (Services.Preferences.GetInt(FirstTime1Key) == 0) HandIndi2?.SetActive(true);
        Locks.SetUp();
        if (History != null && shownGirl is { } girl)
        {
            History.Girl = girl;
            History.Capture = () => SalonLook.Capture(girl);
            History.Restore = look => SalonLook.Restore(girl, look);
            if (Trying != null) Trying.InHand = () => Tool.Current == SalonTool.Colour ? (SalonTool.Colour, HairColor_Selected) : Tool.Current;
        }
    }

    protected override void Update()
    {
        if (!Pointer.WentUp) return;
        StopToolSounds();
        BlowerPress = false;
    }

    public void Shampoo_Click() => Pick(SalonTool.Shampoo);

    public void Shower_Click() => Pick(SalonTool.Shower);

    public void Blower_Click() => Pick(SalonTool.Dryer);

    public void Comb_Click() => Pick(SalonTool.Comb, showsComb: true);

    public void Scissor_Click() => Pick(SalonTool.Scissors, showsComb: true);

    public void Trim_Click() => Pick(SalonTool.Trimmer, showsComb: true);

    public void Grower_Click() => Pick(SalonTool.Grower, showsComb: true);

    public void Curl_Click() => Pick(SalonTool.Curl1);

    public void Curl2_Click() => Pick(SalonTool.Curl2);

    public void Straight_Click() => Pick(SalonTool.Straight);

    public void Color_Click(int i)
    {
        Select();
        HairColor_Selected = i;
        Tool.Set(SalonTool.Colour);
        Picked(colour: true);
    }

    /// <summary>A braid is only a pick: no strand reacts to it.</summary>
    public void Braid_Click()
    {
        Select();
        Picked();
    }

    /// <summary>True while a tool other than the shower is picked.</summary>
    public bool HoldsTool => Blower_bool || TrimmBool || ScissorBool || Grower_bool || Curl1_bool || Curl2_bool
        || Straight_bool || Color_Bool || Shampo_Bool || Comb_Bool;

    /// <summary>No tool: every flag and highlight off, the tool sounds and the comb trail gone. Counts as a tool change.</summary>
    public void Bool_False()
    {
        BlowerPress = false;
        Tool.Set(SalonTool.None);
        foreach (var tool in AllTools) tool.SetBool(ToolAnim, false);
        // Trying a locked tool or colour is no change of tool that earns.
        if (!Trying.Busy()) Soundfunc();
        StopToolSounds();
        CombObj?.SetActive(false);
    }

    /// <summary>Counts a tool change; the fourth count of each round pays coins and makes the girl cheer.</summary>
    public void Soundfunc() => toolChanges.Add();

    /// <summary>Counts a colour pick; every third brings the girl's cheer and the silver trophy on.</summary>
    public void Colorfunc() => colourPicks.Add();

    private void Joy() => Engine.Instances.Get<CharAnim>()?.JoyAnim();

    /// <summary>The next page, after the last the first (a swipe to the left).</summary>
    public void Left_Click()
    {
        cont = cont == AllCont.Length - 1 ? 0 : cont + 1;
        ShowPage();
    }

    /// <summary>The page before, before the first the last (a swipe to the right).</summary>
    public void Right_Click()
    {
        cont = cont == 0 ? AllCont.Length - 1 : cont - 1;
        ShowPage();
    }

    // By Next or Home the hair goes as it is: the strands save it as they go.
    protected override string NextTrophy => GoldTrophy;

    private void Pick(SalonTool tool, bool showsComb = false)
    {
        Select();
        Tool.Set(tool);
        Picked(showsComb);
    }

    // Steps 1 to 3 of a pick: the first pick ever shows where to go on, the old tool goes, the pressed button lights up.
    private void Select()
    {
        var preferences = Services.Preferences;
        if (preferences.GetInt(FirstTime1Key) == 0)
        {
            HandIndii?.SetActive(true);
            preferences.SetInt(FirstTime1Key, 1);
        }
        Bool_False();
        if (Engine.SelectedObject?.Transform is { ChildCount: > 0 } pressed)
            pressed.GetChild(0).GameObject.GetComponent<Animator>()?.SetBool(ToolAnim, true);
    }

    // The steps after the tool is set: the click, the colour count, the trail of the tools that cut or comb, a short buzz.
    private void Picked(bool showsComb = false, bool colour = false)
    {
        GameSounds.Click(Engine);
        if (colour && !Trying.Busy()) Colorfunc();
        if (showsComb) CombObj?.SetActive(true);
        Services.Device.Vibrate(PickVibrationMs);
    }

    private void ShowPage()
    {
        foreach (var page in AllCont) page.SetActive(false);
        AllCont[cont].SetActive(true);
        GameSounds.Click(Engine);
    }

    private void StopToolSounds()
    {
        foreach (var sound in ToolSoundSources) sound.Stop();
    }

    private IEnumerable<AudioSource> ToolSoundSources => rig?.Sounds.All ?? [];

    // The comb trail is the first child of "HairParent"; while the strands are the first child there is no
    // trail yet, and the hair itself must never be hidden.
    private static GameObject? TrailUnder(GameObject? hairParent) =>
        hairParent is { Transform.ChildCount: > 0 } && hairParent.Transform.GetChild(0).GameObject is var first && first.Name != HairLayout.Node
            ? first
            : null;
}
