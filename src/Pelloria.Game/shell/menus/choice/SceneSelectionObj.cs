/*
 * Answers the activity buttons by loading the matching scene through the loading screen. The spa
 * and the salon go through FreshLook, which clears what the run carries before the load begins;
 * the other three load directly and leave that state alone.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;

namespace Pelloria.Game.Shell.Menus;

/// <summary>Activity selection: face spa and hair salon start a fresh look, the others keep the carried girl.</summary>
public sealed class SceneSelectionObj : Component
{
    public AdsCaller_CB? AdsPre;

    protected override void Start()
    {
        Engine.Instances.Get<AssignAdIds_CB>()?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        // SelectionObj shows the banner on the character selection, so it is taken down on arrival
        // here.
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
    }

    public void FaceSpa_click() => FreshLook(SceneNames.FaceSpa);
    public void HairSpa_click() => FreshLook(SceneNames.HairSpa);
    public void MakeUp_click() => SceneFlow.ViaLoading(Engine, SceneNames.MakeUp);
    public void DressUp_click() => SceneFlow.ViaLoading(Engine, SceneNames.DressUp);
    public void Cam_click() => SceneFlow.ViaLoading(Engine, SceneNames.CamScene);

    private void FreshLook(string target)
    {
        WorkingChar.DestroyIfExists(Engine);
        // These flags live in the engine's run state and outlast the scene, so removing the girl
        // alone would leave them set.
        Engine.RunState<GameManager>().Dress_Bool = false;
        Engine.RunState<GameManager>().Makeup_Bool = false;
        SceneFlow.ViaLoading(Engine, target);
    }
}
