using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Menus;
using Pelloria.Platform;

namespace Pelloria.Game.FaceSpa;

/// <summary>The face spa's controller.</summary>
public sealed class SPAObj : Component
{
    public GameObject[] AllChar = Array.Empty<GameObject>();

    protected override void Awake()
    {
        if (AllChar.Length > 0) GirlCopies.Show(AllChar, SelectionObj.SelectedGirl);
        WorkingChar.DestroyIfExists(Engine);
    }

    public void NextBtn_Click()
    {
        MineSDKManager.Instance.ShowInters();
        SceneFlow.ViaLoading(Engine, SceneNames.SceneSelections);
        CoinPurse.Earn(Engine, 10);
    }
}
