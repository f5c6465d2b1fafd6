using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.MakeUp;

/// <summary>The make-up table's controller: takes over a carried girl, hands her on at Next.</summary>
public sealed class FemaleMakeObj : Component
{
    public const string GoldStar = "GoldStar";

    /// <summary>A close-up of the face; a carried girl is taken over at the same pose.</summary>
    public static readonly ActivityStage Stage = new("ParentChar", new Vector2(15, -1812), 128f, StageFraming.Face(new Vector2(0f, 1.3f), 1.5f));

    /// <summary>The running make-up table, published when its object is created.</summary>
    public static FemaleMakeObj? instance
    {
        get => Published.Get<FemaleMakeObj>();
        set => Published.Set(value);
    }

    /// <summary>Targets touched in the current painting.</summary>
    public int MasksNum;

    /// <summary>The progress bar's fill image.</summary>
    public Image? FillImage;

    /// <summary>The progress bar's object.</summary>
    public GameObject? Bar;

    /// <summary>The blush catalogue.</summary>
    public Sprite[] Blushes = [];

    /// <summary>The eye-shadow catalogue.</summary>
    public Sprite[] Shades = [];

    /// <summary>The lipstick catalogue.</summary>
    public Sprite[] Lipsticks = [];

    /// <summary>The eye-shadow looks on closed eyes, in the order of <see cref="Shades"/>.</summary>
    public Sprite[] CloseEyeMake = [];

    /// <summary>The girl's eye-shadow layer.</summary>
    public SpriteRenderer? EyeShadeSp;

    /// <summary>The girl's lipstick layer.</summary>
    public SpriteRenderer? Lips_Sp;

    /// <summary>The girl's closed-eye overlay.</summary>
    public GameObject? CloseEye_Sp;

    /// <summary>The layer that keeps the finished eye shadow.</summary>
    public SpriteRenderer? DummEyes;

    /// <summary>The layer that keeps the finished lipstick.</summary>
    public SpriteRenderer? DummLips;

    /// <summary>The layer that keeps the finished blush.</summary>
    public SpriteRenderer? DummBlush;

    /// <summary>The blush category button.</summary>
    public Button? BlushOnBtn;

    /// <summary>The lipstick category button.</summary>
    public Button? LisptickBtn;

    /// <summary>The eye-shadow category button.</summary>
    public Button? ShadeBtn;

    /// <summary>The right page arrow.</summary>
    public GameObject? RightBtn;

    /// <summary>The hint shown when the lipstick is picked up.</summary>
    public GameObject? LipsIndi;

    /// <summary>The hint shown when the blush brush is picked up.</summary>
    public GameObject? BlushIndi;

    /// <summary>The hint shown when the eye-shadow brush is picked up.</summary>
    public GameObject? EyeIndi;

    public GameObject[] AllChars = Array.Empty<GameObject>();
    public Transform? ParentChar;
    public int selectedChar;

    /// <summary>The girl being made up in this scene.</summary>
    public GameObject? Character { get; private set; }

    protected override void Awake()
    {
        instance = this;
        selectedChar = SelectionObj.SelectedGirl;
        var working = WorkingChar.Find(Engine);
        if (working != null && ParentChar != null)
        {
            Character = Stage.Receive(working, ParentChar);
            GirlPose.RestAndFreeze(working);
        }
        else if (AllChars.Length > 0)
        {
            Character = GirlCopies.Show(AllChars, selectedChar);
        }
        Invoke(Startq, 0.05f);
    }

    /// <summary>The scene's set-up, 0.05 s after the controller is created.</summary>
    public void Startq() => GameManager.Instance.Makeup_Bool = false;

    /// <summary>Called when an item is finished.</summary>
    public void Soundfunc()
    {
    }

    public void NextBtn_Click()
    {
        GameManager.Instance.Makeup_Bool = true;
        if (Character != null)
        {
            WorkingChar.Keep(Engine, Character);
            GirlPose.Animate(Character);
        }
        ActivityExit.Next(Engine, GoldStar);
    }
}
