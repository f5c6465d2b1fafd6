using System.Numerics;
using Pelloria.Game.Activity;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe's controller: takes over a made-up girl, hands her on at Next or Home.</summary>
public sealed class DressUpObj : Component
{
    public const string BronzeStar = "BronzeStar";

    /// <summary>The whole girl; a made-up girl glides up into place from below.</summary>
    public static readonly ActivityStage Stage = new("AllCharParent", new Vector2(-24, -542), 34.23834f, StageFraming.WholeFigure(new Vector2(0f, -4.3f), 7.4f), GlideFromY: -1948f);

    public GameObject[] AllChar = Array.Empty<GameObject>();
    public Transform? AllCharParent;

    /// <summary>The girl being dressed in this scene.</summary>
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

    protected override void Start() => AssignAdIds_CB.instance?.HideBanner();

    public void NextBtn_Click()
    {
        KeepGirl();
        ActivityExit.Next(Engine, BronzeStar);
    }

    public void HomeBtn_Click()
    {
        KeepGirl();
        ActivityExit.Home(Engine);
    }

    private void KeepGirl()
    {
        GameManager.Instance.Dress_Bool = true;
        if (Character != null) WorkingChar.Keep(Engine, Character);
    }
}
