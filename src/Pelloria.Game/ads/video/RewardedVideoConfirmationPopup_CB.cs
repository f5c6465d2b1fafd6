namespace Pelloria.Game.Ads;

/// <summary>The popup that asks before a rewarded request; it starts hidden and its button goes on with the request.</summary>
public sealed class RewardedVideoConfirmationPopup_CB : Component
{
    /// <summary>The placement path to ask (may be empty: the scene's first one is found).</summary>
    public WatchRewardedVideoAd_CB? watchVideoScript;

    protected override void Start() => GameObject.SetActive(false);

    public void ShowRewardedAd() => AdGuard.Run(this, () =>
    {
        var watch = watchVideoScript ?? Engine.FindComponent<WatchRewardedVideoAd_CB>();
        if (watch == null) Log.Error("rewarded video: no placement component in this scene");
        else watch.CallRewardedAd();
    });
}
