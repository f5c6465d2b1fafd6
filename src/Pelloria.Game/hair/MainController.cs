using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The hair salon's controller.</summary>
public sealed class MainController : Component
{
    public const string GoldTrophy = "GoldTrophy";

    public GameObject[] AllChars = Array.Empty<GameObject>();

    protected override void Awake()
    {
        WorkingChar.DestroyIfExists(Engine);
        if (AllChars.Length > 0) GirlCopies.Show(AllChars, SelectionObj.SelectedGirl);
        AssignAdIds_CB.instance?.ShowBanner();
    }

    public void NextBtn_Click()
    {
        MineSDKManager.Instance.ShowInters();
        SceneFlow.ViaLoading(Engine, SceneNames.SceneSelections);
        Trophies.Add(GoldTrophy, 20);
        CoinPurse.Earn(Engine, 10);
    }
}
