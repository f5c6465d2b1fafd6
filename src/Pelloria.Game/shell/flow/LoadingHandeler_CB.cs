/*
 * Loads a scene in the background behind a progress bar and holds it back until the bar has
 * filled. Start runs Loading, which begins the load by index or name with activation off and steps
 * the bar; CallToNextScene then starts CleanUp, which releases the scene. Both routines share
 * sceneToLoad, so Loading has to set it before CleanUp can release anything.
 */
using System.Collections;
using Pelloria.Game.Ads;
using Kilnpoint.SelfCrossPromo;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// A loading screen with a progress bar: the bar fills at most 0.01 per step of 0.022 s of
/// real time as the load reports progress, rests 3 s when full, then shows the target.
/// </summary>
public sealed class LoadingHandeler_CB : Component
{
    public bool IsForCrossPromotion;
    public SceneUnlocking sceneUnloking = SceneUnlocking.FromSceneIndex;
    public int sceneIndex;
    public string sceneName = "";
    public Image? slider;
    public Label? sliderText;
    public Label? tapToContinue;
    public GifCrossPromotionHandler_CB? gifItem;
    public GameObject? loadingObject;
    public GameObject? TapToContinueObject;
    private Button? loadingButton;
    private SceneLoad? sceneToLoad;
    private float progress;

    protected override void Start()
    {
        Engine.Instances.Get<AssignAdIds_CB>()?.HideBanner();
        if (!IsForCrossPromotion)
        {
            if (slider != null) slider.FillAmount = 0f;
            progress = 0f;
            loadingButton = GetComponent<Button>();
            if (loadingButton != null) loadingButton.Interactable = false;
        }
        StartRoutine(Loading());
    }

    private IEnumerator Loading()
    {
        if (IsForCrossPromotion) yield break;
        sceneToLoad = sceneUnloking == SceneUnlocking.FromSceneIndex ? Scenes.LoadAsync(sceneIndex) : Scenes.LoadAsync(sceneName);
        // Keeps the target from showing before the bar is full; CleanUp turns this back on.
        sceneToLoad.AllowActivation = false;
        while (Fill < 1f)
        {
            // Added to the bar on each step, not shown as it is: a reported 0.9 gives 0.01, so
            // filling takes about 100 steps or 2.2 s, while 0 leaves the bar standing.
            progress = sceneToLoad.Progress / 90.0f;
            Fill += progress;
            if (sliderText != null) sliderText.Text = (int)(Fill * 100f) + "%";
            yield return new WaitRealSeconds(0.022f);
        }
        yield return new WaitRealSeconds(3f);
        if (loadingButton != null) loadingButton.Interactable = true;
        loadingObject?.SetActive(false);
        CallToNextScene();
    }

    private float Fill
    {
        // Without a slider this reads 1, so Loading skips its fill loop and goes straight to the
        // rest.
        get => slider?.FillAmount ?? 1f;
        set { if (slider != null) slider.FillAmount = value; }
    }

    public void LoadNextScene() => CallToNextScene();

    public void CallToNextScene()
    {
        var ads = Engine.Instances.Get<AssignAdIds_CB>();
        if (ads != null && ads.showBanner == ShowBannerEnum.showBanner) ads.ShowBanner();
        StartRoutine(CleanUp());
    }

    private IEnumerator CleanUp()
    {
        if (sceneUnloking == SceneUnlocking.FromSceneIndex) Scenes.UnloadAsync(Scenes.NameAt(sceneIndex));
        else Scenes.UnloadAsync(sceneName);
        GC.Collect();
        // Null when Loading began no load, as with IsForCrossPromotion; nothing is activated then.
        if (sceneToLoad != null) sceneToLoad.AllowActivation = true;
        yield return null;
    }
}
