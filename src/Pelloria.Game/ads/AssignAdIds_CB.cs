using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>The persistent placement component: banner hooks and interstitial requests.</summary>
public sealed class AssignAdIds_CB : Component
{
    public static AssignAdIds_CB? instance
    {
        get => Published.Get<AssignAdIds_CB>();
        set => Published.Set(value);
    }

    public bool TestingInEditor;
    public bool IsForFamily;
    public bool SetLowEndDevices;
    public AdsCaller_CB? adCaller;
    public BannerType bannerType = BannerType.Adaptive_Banner;
    public ShowBannerEnum showBanner = ShowBannerEnum.showBanner;
    public bool wantToSkipFirstAd = true;
    public string textToShare = "Look at my salon look!";
    public string rates_us = "";
    public DateTime oldDate;
    public DateTime currentDate;

    protected override void Awake()
    {
        instance = this;
        if (Transform.Parent == null) Engine.KeepAcrossLoads(GameObject);
    }

    private readonly List<string> bannerCalls = new();

    /// <summary>The banner hook calls made so far ("show" or "hide"), kept for checks.</summary>
    public IReadOnlyList<string> BannerCalls => bannerCalls;

    /// <summary>What the last banner hook asked for.</summary>
    public bool BannerWanted { get; private set; }

    /// <summary>No effect on screen: banners are shown by the ad panels.</summary>
    public void ShowBanner()
    {
        BannerWanted = true;
        bannerCalls.Add("show");
    }

    /// <summary>No effect on screen.</summary>
    public void HideBanner()
    {
        BannerWanted = false;
        bannerCalls.Add("hide");
    }

    public void CallInterstitialAd(Adspref adspref, bool oneToOne)
    {
        _ = oneToOne;
        adCaller?.CallingAdsThroughAssignIds(adspref, false);
    }

    public void SendAnalytics(string eventName, string callingFrom, string anyValue) =>
        Services.Analytics.Event(eventName, new Dictionary<string, string> { [callingFrom] = anyValue });
}
