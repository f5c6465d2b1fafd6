using System.Collections;
using System.Globalization;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>
/// The persistent placement component: banner hooks, interstitial requests, and at start-up the
/// screen kept awake, the retention event and the advert settings refreshed from the remote
/// settings service 3 s (real time) later.
/// </summary>
public sealed class AssignAdIds_CB : Component
{
    public const string StartDateKey = "StartDate";
    public const string UpdateCounterKey = "updateCounter";
    public const string ShowBannerKey = "show_banner";
    public const string BannerTypeKey = "banner_type";
    public const string ShowCbKey = "Show_CB";
    public const string ShowAdsKey = "showAds";

    /// <summary>The remote and preference key of the banner unit identifier.</summary>
    public const string BannerUnitKey = "banner_unit_id";

    /// <summary>The remote and preference key of the second ad network's key.</summary>
    public const string SecondNetworkKey = "second_network_key";

    public const int LowEndMemoryMegabytes = 2101;
    public const float RefreshDelay = 3f;
    public const string RetentionEvent = "Self Retention";
    public const string RetentionFrom = "AssignAdIds";

    /// <summary>A view of the running engine's AssignAdIds_CB for code outside its scenes; components ask their own engine.</summary>
    public static AssignAdIds_CB? instance => Published.Get<AssignAdIds_CB>();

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

    /// <summary>The scene's banner unit identifier, the default for the remote one.</summary>
    public string bannerUnitId = "";

    /// <summary>The scene's key of a second ad network, the default for the remote one.</summary>
    public string secondNetworkKey = "";

    private readonly List<string> bannerCalls = new();

    /// <summary>The banner hook calls made so far ("show" or "hide"), kept for checks.</summary>
    public IReadOnlyList<string> BannerCalls => bannerCalls;

    /// <summary>What the last banner hook asked for.</summary>
    public bool BannerWanted { get; private set; }

    // Each step is guarded on its own: a bad stored date costs the retention event, not the
    // refresh or the store link (an exception in any of them is dropped either way).
    protected override void Awake()
    {
        Engine.Instances.Set(this);
        AdGuard.Run(this, () => Services.Device.ScreenSleepTimeout = NeverSleep);
        if (Transform.Parent == null) Engine.KeepAcrossLoads(GameObject);
        var full = AdGuard.Run(this, MemoryAllowsExtras, false);
        if (full)
        {
            AdGuard.Run(this, SendRetention);
            AdGuard.Run(this, () => StartRoutine(RefreshLater()));
        }
        else Log.Info($"ads: {Services.Device.MemoryMegabytes} MB of memory, a low-end device: no retention event, no settings refresh");
        AdGuard.Run(this, () => rates_us = GameSetting.For(Engine).StorePageUrl);
    }

    /// <summary>The screen sleep time-out that never dims or sleeps.</summary>
    public const int NeverSleep = -1;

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

    /// <summary>True when the game is made for families and the remote switch "showAds" is not on:
    /// the placement requests then fall back to what never shows an advert.</summary>
    public static bool FamilyBlocksAds(Engine engine) =>
        engine.Instances.Get<AssignAdIds_CB>() is { IsForFamily: true } && !engine.Services.RemoteSettings.GetBool(ShowAdsKey, false);

    public void SendAnalytics(string eventName, string callingFrom, string anyValue) =>
        Services.Analytics.Event(eventName, new Dictionary<string, string> { [callingFrom] = anyValue });

    /// <summary>Copies the advert settings when the remote revision is newer than the one copied last.</summary>
    public void UpdateAdIds()
    {
        var remote = Services.RemoteSettings;
        var prefs = Services.Preferences;
        var revision = remote.GetInt(UpdateCounterKey, 0);
        var stored = prefs.GetInt(UpdateCounterKey, 0);
        if (revision <= stored)
        {
            Log.Info($"ads: remote settings revision {revision}, {stored} copied already: nothing to copy");
            return;
        }
        prefs.SetInt(UpdateCounterKey, revision);
        prefs.SetInt(ShowBannerKey, remote.GetInt(ShowBannerKey, (int)showBanner));
        prefs.SetInt(BannerTypeKey, remote.GetInt(BannerTypeKey, (int)bannerType));
        prefs.SetInt(ShowCbKey, remote.GetInt(ShowCbKey, 0));
        prefs.SetString(BannerUnitKey, remote.GetString(BannerUnitKey, bannerUnitId));
        prefs.SetString(SecondNetworkKey, remote.GetString(SecondNetworkKey, secondNetworkKey));
        Log.Info($"ads: remote settings revision {revision} copied");
    }

    // 2101 MB or more clears the low-end flag; below it, the flag (scene data) decides.
    private bool MemoryAllowsExtras()
    {
        if (Services.Device.MemoryMegabytes >= LowEndMemoryMegabytes)
        {
            SetLowEndDevices = false;
            return true;
        }
        return !SetLowEndDevices;
    }

    private void SendRetention()
    {
        var prefs = Services.Preferences;
        if (!prefs.HasKey(StartDateKey)) prefs.SetString(StartDateKey, Time.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        // A stored date that does not read costs this launch's event and nothing else.
        if (!long.TryParse(prefs.GetString(StartDateKey), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stored))
        {
            Log.Info("ads: the stored first-launch date does not read: no retention event");
            return;
        }
        oldDate = DateTime.FromBinary(stored);
        currentDate = Time.Now;
        var days = (currentDate - oldDate).TotalDays;
        // Plain decimal text, never an exponent: a fresh install reports "0", not "2.9E-09".
        SendAnalytics(RetentionEvent, RetentionFrom, days.ToString("0.##########", CultureInfo.InvariantCulture));
    }

    // Real time: a frozen game (a video playing) does not hold the refresh back. The one fetch of
    // the launch runs while this waits; its answer (or none) is polled, then the values are read.
    private IEnumerator RefreshLater()
    {
        yield return new WaitRealSeconds(RefreshDelay);
        var refresh = Services.RemoteSettings.RefreshAsync();
        yield return new WaitUntil(() => refresh.IsCompleted);
        AdGuard.Run(this, UpdateAdIds);
    }
}
