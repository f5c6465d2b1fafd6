namespace Pelloria.Game.Ads;

/// <summary>
/// Stand-in for the publisher's service bridge on the desktop. It picks its implementation from
/// the channel (<see cref="GameSetting"/>) when it first needs one: NoAd shows no advert at all
/// (a rewarded request gets the bridge's notice), TiKTok is the mini-game one and every other
/// channel the Android one: its interstitial is a card for the maker's games, at most one a
/// minute, and its rewarded "video" a countdown card drawn in the window with the game's time
/// frozen. Nothing of any channel leaves the machine. Every call is logged
/// ("bridge: ShowInters()"; a call repeated frame after frame, once) and kept for checks.
/// </summary>
public sealed class TolvSDKManager : IRunState
{
    /// <summary>The bridge's own notice when no video can be shown now.</summary>
    public const string NoVideoNotice = "暂时没有广告！";

    /// <summary>How many of the latest calls are kept in <see cref="Calls"/>.</summary>
    public const int KeptCalls = 4096;

    /// <summary>Real seconds from one interstitial to the next one allowed.</summary>
    public const float InterstitialGap = 60f;

    private readonly List<string> calls = new();
    private readonly Dictionary<string, int> counts = new(StringComparer.Ordinal);
    private string? lastCall;
    private long lastCallFrame = -2;
    private BridgeChannel? channel;
    private RewardVideoCard? card;
    private HouseAdCard? houseCard;
    private double? lastInterstitialAt;

    /// <summary>The engine the video card is shown in, when one is attached.</summary>
    public Engine? Engine { get; private set; }

    void IRunState.Begin(Engine engine) => Engine = engine;

    /// <summary>The log the calls go to (the engine's), when one is attached.</summary>
    public Log? Log => Engine?.Log;

    /// <summary>How long the rewarded video runs, in real seconds.</summary>
    public float VideoSeconds { get; set; } = 5f;

    /// <summary>The login's answer (true: logged in).</summary>
    public event Action<bool>? LoginResult;

    /// <summary>The answer of the implementation's start (true: ready).</summary>
    public event Action<bool>? InitResult;

    /// <summary>The latest calls, oldest first (at most <see cref="KeptCalls"/>).</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>How often the call was made in this run.</summary>
    public int Count(string call) => counts.GetValueOrDefault(call);

    /// <summary>The channel of the implementation in use (picked now if none is yet).</summary>
    public ChannelType Channel => Implementation.Type;

    /// <summary>An interstitial when the channel allows one now: none while a video or another card
    /// shows, and at most one a minute; otherwise nothing happens.</summary>
    public void ShowInters()
    {
        Record("ShowInters()");
        if (Engine is not { } engine || !Implementation.HasInterstitials) return;
        var now = engine.Time.RealElapsed;
        if (card is { Showing: true } || houseCard is { Showing: true } || now - lastInterstitialAt < InterstitialGap) return;
        lastInterstitialAt = now;
        houseCard ??= HouseAdCardContent.Build(engine);
        houseCard.Show();
        Log?.Info("bridge: interstitial shown");
    }
    public void ShowBanner(string id) => Record($"ShowBanner({id})");
    public void HidenBanner() => Record("HidenBanner()");
    public void ShowBigNative() => Record("ShowBigNative()");
    public void HidenBigNative() => Record("HidenBigNative()");
    public void ShowNativeLucency(float posx, float posy) => Record($"ShowNativeLucency({posx}, {posy})");
    public void HideNativeLucency() => Record("HideNativeLucency()");

    /// <summary>A rewarded video when the channel allows one now: the card runs with the time scale
    /// at 0; "1" (watched to the end) calls success, "0" (closed early) calls nothing; then the
    /// time scale goes back to what it was. When no video is allowed, the bridge's notice and nothing else.</summary>
    public void ShowReward(Action? success)
    {
        Record("ShowReward()");
        if (Engine is not { } engine) return;
        if (!Implementation.HasRewardedVideos || card is { Showing: true } || houseCard is { Showing: true })
        {
            Log?.Info("bridge: no video now: " + NoVideoNotice);
            engine.Services.Toasts.Show(NoVideoNotice);
            return;
        }
        card ??= RewardVideoCardContent.Build(engine);
        engine.Time.PushTimeScale(0f);
        card.Play(VideoSeconds, code => Rewarded(engine, code, success));
    }

    /// <summary>A hidden video; no desktop channel has one, so nothing is shown or reported.</summary>
    public void ShowHidenVideo(Action? success)
    {
        _ = success;
        Record("ShowHidenVideo()");
    }

    /// <summary>Logs in: on the desktop a local guest, at once; nothing is sent anywhere.</summary>
    public void Login()
    {
        Record("Login()");
        _ = Implementation;
        Log?.Info("bridge: logged in as a local guest");
        LoginResult?.Invoke(true);
    }

    public void ShowSplash() => Record("ShowSplash()");
    public void ShowFloatIcon(float x, float y) => Record($"ShowFloatIcon({x}, {y})");
    public void HidenFloatIcon() => Record("HidenFloatIcon()");
    public void Rate(string appid) => Record($"Rate({appid})");
    public void GameCenter() => Record("GameCenter()");

    /// <summary>A custom event for the bridge's analytics: reported (to the log, on the desktop)
    /// only when the analytics choice is the analytics service.</summary>
    public void UmCustomeEvent(string eventId)
    {
        Record($"UmCustomeEvent({eventId})");
        if (Engine is { } engine && Analytics)
            engine.Services.Analytics.Event(eventId, new Dictionary<string, string> { ["from"] = "bridge" });
    }

    public void ShowAchievementUI() => Record("ShowAchievementUI()");
    public void SetAchievementProgress(string achievementId, float progress) => Record($"SetAchievementProgress({achievementId}, {progress})");

    private bool Analytics => Engine != null && GameSetting.Of(Engine).isAnalyticsService();

    private BridgeChannel Implementation => channel ??= Choose();

    private BridgeChannel Choose()
    {
        var type = Engine == null ? ChannelType.NoAd : GameSetting.Of(Engine).appChannelType;
        var chosen = type switch
        {
            ChannelType.NoAd => new BridgeChannel(type, false, false, "no adverts"),
            ChannelType.TiKTok => new BridgeChannel(type, true, true, "the mini-game implementation"),
            _ => new BridgeChannel(type, true, true, "the Android implementation"),
        };
        Log?.Info($"bridge: channel {type}, {chosen.Description}");
        InitResult?.Invoke(true);
        return chosen;
    }

    private void Rewarded(Engine engine, string code, Action? success)
    {
        Log?.Info($"bridge: reward result {code}");
        try
        {
            if (code == "1") success?.Invoke();
        }
        finally
        {
            engine.Time.PopTimeScale();
        }
    }

    private void Record(string call)
    {
        calls.Add(call);
        if (calls.Count > KeptCalls) calls.RemoveRange(0, calls.Count - KeptCalls);
        counts[call] = counts.GetValueOrDefault(call) + 1;
        // A call made again every frame (the native advert's hide, 3 s long) is logged once.
        var frame = Engine?.Time.FrameCount ?? 0;
        var repeated = call == lastCall && frame - lastCallFrame <= 1;
        lastCall = call;
        lastCallFrame = frame;
        if (!repeated) Log?.Info("bridge: " + call);
    }

    /// <summary>What one channel's implementation can do on the desktop.</summary>
    private sealed record BridgeChannel(ChannelType Type, bool HasInterstitials, bool HasRewardedVideos, string Description);
}
