using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// The placement path of a rewarded request: test mode, the connectivity probe, then the ad
/// network adapter, which never has a video; failures go back to the requester by message.
/// </summary>
public sealed class WatchRewardedVideoAd_CB : Component
{
    public const string NoInternetToast = "Sorry,No Internet Connection";
    public const string NoVideoToast = "Sorry,No Video Available";

    /// <summary>A round trip of this many milliseconds or more goes to the second network (not the 160 of interstitials).</summary>
    public const int SlowPingMs = 120;

    /// <summary>A view of the running engine's WatchRewardedVideoAd_CB for code outside its scenes; components ask their own engine.</summary>
    public static WatchRewardedVideoAd_CB? instance => Published.Get<WatchRewardedVideoAd_CB>();

    /// <summary>A view of the running engine's <see cref="RewardedVideoRequester"/> for code outside
    /// its scenes: the requester that receives the result messages.</summary>
    public static GameObject? callBackObject
    {
        get => Requester.Object;
        set => Requester.Object = value;
    }

    private static RewardedVideoRequester Requester => Published.RunState<RewardedVideoRequester>();

    protected override void Start() => Engine.Instances.Set(this);

    public void CallRewardedAd() => AdGuard.Run(this, () =>
    {
        if (Engine.Instances.Get<AssignAdIds_CB>() is { TestingInEditor: true })
        {
            CallRewardedAdPerPrimary();
            return;
        }
        if (Services.Network.IsReachable)
        {
            CheckInternetConnectivity_CB.Ask(Engine, InternetResponce);
            return;
        }
        Fail(NoInternetToast);
    });

    /// <summary>The probe's answer: not connected, blocked for families or 120 ms and slower goes to
    /// the second network; a fast answer to the primary one.</summary>
    public void InternetResponce(bool resp, int? ping) => AdGuard.Run(this, () =>
    {
        if (!resp || AssignAdIds_CB.FamilyBlocksAds(Engine) || ping >= SlowPingMs) SecondaryNetworkAd();
        else CallRewardedAdPerPrimary();
    });

    /// <summary>The primary network: with a connection nothing happens; without one, the failure.</summary>
    public void CallRewardedAdPerPrimary() => AdGuard.Run(this, () =>
    {
        if (!Services.Network.IsReachable) Fail(NoInternetToast);
    });

    /// <summary>The ad network adapter, which never has a rewarded video.</summary>
    public void SecondaryNetworkAd()
    {
        var adapter = Engine.Instances.Get<IntitializeNetworkAds_CB>();
        if (adapter != null && adapter.HasRewardedAvaiable())
        {
            adapter.ShowRewardedAd();
            return;
        }
        Fail(NoVideoToast);
    }

    private void Fail(string toast)
    {
        if (Engine.RunState<RewardedVideoRequester>().Object is { } requester) AdMessages.Send(requester, AdMessages.RewardedVideoFailed);
        Services.Toasts.Show(toast);
    }
}
