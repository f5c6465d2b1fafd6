using Pelloria.Game.Ads;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>A button that leaves for a named scene, asking for an interstitial first.</summary>
public sealed class NextBtnObj : Component
{
    public string SceneToGo = "";
    public AdsCaller_CB? PreAds;

    public void HomeClick()
    {
        MineSDKManager.Instance.ShowInters();
        Scenes.Load(SceneToGo);
        AssignAdIds_CB.instance?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
    }
}
