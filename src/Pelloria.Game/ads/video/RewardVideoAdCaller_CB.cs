/*
 * Sends a rewarded-video request and handles its outcome for the object it sits on.
 * CallRewardedVideo records that object as the requester, then opens the confirmation popup or
 * goes straight to WatchRewardedVideoAd_CB. The outcome comes back through AdMessages, which calls
 * VideoWatches or RewardedVideoFailed here.
 */
using Pelloria.Game.Shell.Coins;

namespace Pelloria.Game.Ads;

/// <summary>A tappable rewarded-video request (the flyer's): checks the network, then asks the placement path.</summary>
public sealed class RewardVideoAdCaller_CB : Component
{
    public const string NoNetworkToast = "No, Network Available";

    public bool showPopup;
    public GameObject? confirmationPopup;
    /// <summary>0 writes a debug line only; 1 pays the video reward; other values pay nothing.</summary>
    public int RewardInteger;
    public readonly List<Action> OnWatchVideoSuccess = new();
    public readonly List<Action> OnWatchVideoFailed = new();

    public void CallRewardedVideo() => AdGuard.Run(this, () =>
    {
        if (!Services.Network.IsReachable)
        {
            Services.Toasts.Show(NoNetworkToast);
            Raise(OnWatchVideoFailed);
            return;
        }
        // Set before the popup branch, because the popup's own button goes to the placement path
        // without naming a requester, and a failure there is sent to whichever object is recorded.
        Engine.RunState<RewardedVideoRequester>().Object = GameObject;
        if (showPopup)
        {
            confirmationPopup?.SetActive(true);
            return;
        }
        if (Engine.Instances.Get<WatchRewardedVideoAd_CB>() is { } watch) watch.CallRewardedAd();
        else Log.Error("rewarded video: no placement component in this scene");
    });

    public void CallRewardedVideoPrimary() => CallRewardedVideo();

    public void VideoWatches() => AdGuard.Run(this, () =>
    {
        // Handlers run before the coins are paid, so one that throws also stops the payment.
        Raise(OnWatchVideoSuccess);
        if (RewardInteger == 0) Log.Info("Set rewarded here for index 0");
        else if (RewardInteger == 1) CoinPurse.Earn(Engine, CrossHandleObj.VideoCoins);
        if (showPopup) confirmationPopup?.SetActive(false);
    });

    public void RewardedVideoFailed() => Raise(OnWatchVideoFailed);

    private static void Raise(List<Action> handlers)
    {
        // Iterates over a copy, so a handler may add or remove handlers; the change counts from
        // the next raise.
        foreach (var handler in handlers.ToArray()) handler();
    }
}
