using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe's controller: takes over a made-up girl, hands her on at Next or Home.</summary>
public sealed class DressUpObj : Component
{
    public const string BronzeStar = "BronzeStar";

    public GameObject[] AllChar = Array.Empty<GameObject>();
    public Transform? AllCharParent;

    /// <summary>The girl being dressed in this scene.</summary>
    public GameObject? Character { get; private set; }

    protected override void Awake()
    {
        var state = GameManager.Instance;
        state.Dress_Bool = false;
        var working = WorkingChar.Find(Engine);
        if (state.Makeup_Bool && working != null && AllCharParent != null)
        {
            WorkingChar.GlideIn(working, AllCharParent, new Vector3(-24, -1948, 0), 34.23834f, -542f);
            Character = working;
            return;
        }
        WorkingChar.DestroyIfExists(Engine);
        if (AllChar.Length > 0) Character = GirlCopies.Show(AllChar, SelectionObj.SelectedGirl);
    }

    protected override void Start() => AssignAdIds_CB.instance?.HideBanner();

    public void NextBtn_Click()
    {
        MineSDKManager.Instance.ShowInters();
        Leave();
        Trophies.Add(BronzeStar, 20);
        CoinPurse.Earn(Engine, 10);
    }

    public void HomeBtn_Click() => Leave();

    private void Leave()
    {
        GameManager.Instance.Dress_Bool = true;
        if (Character != null) WorkingChar.Keep(Engine, Character);
        SceneFlow.ViaLoading(Engine, SceneNames.SceneSelections);
    }
}
