using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// The hair salon: the chosen girl, the tool panel (four pages), the one selected tool as flags
/// that the strands, the tool cursor and the shower head read, the tool sounds, the live foam
/// bubbles, the rewards for tool changes and colour picks, and the way on.
/// </summary>
public sealed class MainController : Component
{
    public const string GoldTrophy = "GoldTrophy";
    public const string SilverTrophy = "SilverTrophy";
    public const string FirstTime1Key = "FirstTime1";
    public const string ToolAnim = "ToolAnim";

    public static MainController? instance
    {
        get => Published.Get<MainController>();
        set => Published.Set(value);
    }

    /// <summary>A close-up of the head, with room for the hair to fall.</summary>
    public static readonly ActivityStage Stage = new("AllCharsNode", Vector2.Zero, 1f, StageFraming.Face(new Vector2(0f, 1.2f), 1.6f));

    public MainController() => Locks = new CoinLocks(this);

    /// <summary>The style sprites by colour index 0 to 8.</summary>
    public Sprite[] Strght_Sps = [];
    public Sprite[] Curl1_Sps = [];
    public Sprite[] Curl2_Sps = [];

    public int HairColor_Selected;

    public bool Blower_bool;
    public bool Shower_Bool;
    public bool TrimmBool;
    public bool ScissorBool;
    public bool Grower_bool;
    public bool Curl1_bool;
    public bool Curl2_bool;
    public bool Straight_bool;
    public bool Color_Bool;
    public bool Shampo_Bool;
    public bool Comb_Bool;

    /// <summary>The shampoo bubble that the strands copy (its pop behaviour disabled).</summary>
    public GameObject? FoamTemplate;

    /// <summary>The tool panel's pages and the page shown.</summary>
    public GameObject[] AllCont = [];
    public int cont;

    /// <summary>The tool buttons' highlight animators ("ToolAnim").</summary>
    public Animator[] AllTools = [];

    /// <summary>Live foam bubbles.</summary>
    public List<GameObject> BubbleList = new();

    public GameObject[] AllChars = Array.Empty<GameObject>();
    public GameObject? NextBtn;
    public int SoundCount;
    public int colorNu;

    public AudioSource? ShampoSound;
    public AudioSource? ShowerSound;
    public AudioSource? DryerSound;
    public AudioSource? CombSound;
    public AudioSource? GrowSound;
    public AudioSource? ScssorSound;
    public AudioSource? TrimmerSound;
    public AudioSource? CurlSound;
    public AudioSource? SpraySound;

    /// <summary>The dryer is being used (set by the strands).</summary>
    public bool BlowerPress;

    /// <summary>The first child of "HairParent": shown only for the comb, scissors, trimmer and grower.</summary>
    public GameObject? CombObj;

    public GameObject? HandIndii;
    public GameObject? HandIndi2;

    /// <summary>The locked tools and colours, and the popups of the lock procedure.</summary>
    public CoinLocks Locks { get; }

    protected override void Awake()
    {
        instance = this;
        AssignAdIds_CB.instance?.ShowBanner();
        Stage.ShowOwnCopy(Engine, AllChars);
    }

    public void NextBtn_Click() => ActivityExit.Next(Engine, GoldTrophy);

    /// <summary>Stand-in until the controller's own: clears every tool flag, as the shower head needs.</summary>
    public void Bool_False()
    {
        BlowerPress = false;
        Blower_bool = Shower_Bool = TrimmBool = ScissorBool = Grower_bool = false;
        Curl1_bool = Curl2_bool = Straight_bool = Color_Bool = Shampo_Bool = Comb_Bool = false;
    }

    public void GetName_Click() => Locks.GetName_Click();

    public void Unlock_Procedure_Coins() => Locks.Unlock_Procedure_Coins();
}
