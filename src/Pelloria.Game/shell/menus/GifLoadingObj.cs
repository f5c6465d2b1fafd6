using System.Collections;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The waiting screen before character selection: tappable after 4 s, goes on by itself after 19 s.</summary>
public sealed class GifLoadingObj : Component
{
    private GifLoadingRig? rig;

    public GameObject? LoadingImg => rig?.LoadingImg;
    public Button? Panel => rig?.Panel;

    /// <summary>Takes what the builder made, once, before the scene starts.</summary>
    public void Rig(GifLoadingRig made) => rig = made;

    protected override void Start()
    {
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
        if (Panel != null) Panel.Interactable = false;
        StartRoutine(Waiting());
    }

    private IEnumerator Waiting()
    {
        yield return new WaitSeconds(0.1f);
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
        yield return new WaitSeconds(3.9f);
        LoadingImg?.SetActive(false);
        if (Panel != null) Panel.Interactable = true;
        yield return new WaitSeconds(15f);
        Click();
    }

    public void Click()
    {
        LoadingImg?.SetActive(false);
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
        Scenes.Load(SceneNames.CharacterSelection);
        Engine.Instances.Get<AssignAdIds_CB>()?.ShowBanner();
    }
}
