using Pelloria.Game.Ads;

namespace Pelloria.Game.Shell.Flow;

/// <summary>A button that leaves for a named scene, asking for an interstitial first.</summary>
public sealed class NextBtnObj : Component
{
    public string SceneToGo = "";
    public AdsCaller_CB? PreAds;

    public void HomeClick()
    {
        Engine.RunState<MineSDKManager>().ShowInters();
        Scenes.Load(SceneToGo);
        Engine.Instances.Get<AssignAdIds_CB>()?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
    }
}
