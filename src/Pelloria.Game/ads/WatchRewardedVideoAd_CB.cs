using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>
/// The placement path of a rewarded request: test mode, the connectivity probe, then the ad
/// network adapter, which never has a video; failures go back to the requester by message.
/// </summary>
public sealed class WatchRewardedVideoAd_CB : Component
{
    public const string NoInternetToast = "Sorry,No Internet Connection";
    public const string NoVideoToast = "Sorry,No Video Available";

    public static WatchRewardedVideoAd_CB? instance
    {
        get => Published.Get<WatchRewardedVideoAd_CB>();
        set => Published.Set(value);
    }

    /// <summary>The requester that receives the result messages; kept until the next request
    /// or until it is destroyed, as a published instance is.</summary>
    public static GameObject? callBackObject
    {
        get => RunState.Of<Requester>().Object is { IsDestroyed: false } o ? o : null;
        set => RunState.Of<Requester>().Object = value;
    }

    protected override void Start() => instance = this;

    public void CallRewardedAd() => AdGuard.Run(() =>
    {
        if (AssignAdIds_CB.instance is { TestingInEditor: true })
        {
            CallRewardedAdPerPrimary();
            return;
        }
        if (Services.Network.IsReachable)
        {
            // The probe stand-in always answers "no connection".
            InternetResponce(false, null);
            return;
        }
        Fail(NoInternetToast);
    });

    public void InternetResponce(bool resp, int? ping)
    {
        var blocked = AssignAdIds_CB.instance is { IsForFamily: true } && !Services.RemoteSettings.GetBool("showAds", false);
        if (!resp || blocked || ping is null or >= 120) SecondaryNetworkAd();
        else CallRewardedAdPerPrimary();
    }

    public void CallRewardedAdPerPrimary() => AdGuard.Run(() =>
    {
        if (!Services.Network.IsReachable) Fail(NoInternetToast);
    });

    /// <summary>The ad network adapter never has a rewarded video.</summary>
    public void SecondaryNetworkAd() => Fail(NoVideoToast);

    private void Fail(string toast)
    {
        if (callBackObject != null)
            foreach (var receiver in callBackObject.GetComponents<RewardVideoAdCaller_CB>()) receiver.RewardedVideoFailed();
        Services.Toasts.Show(toast);
    }

    private sealed class Requester
    {
        public GameObject? Object { get; set; }
    }
}
