using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>The distribution channel the publisher bridge picks its implementation by.</summary>
public enum ChannelType
{
    Android = 0,
    Ios = 1,
    WeiXin = 2,
    TiKTok = 3,
    NoAd = 4,
}

/// <summary>Whether the bridge reports to its analytics service.</summary>
public enum AnalyticsType
{
    NoAnalytics = 0,
    AnalyticsService = 1,
}

/// <summary>
/// The game's settings: what an operator may point elsewhere (the addresses the game opens or
/// asks, read from the optional settings file; an address left empty means "none configured",
/// and the game then asks and opens nothing there) and the channel and analytics choice the
/// bridge reads when it first needs its implementation. The host and tests make an unattached
/// one as the run's settings; the start-up scene's component takes its values from that one, and
/// its channel from the channel's name, so a run without that scene gets the safe values.
/// </summary>
public sealed class GameSetting : SceneSingleton<GameSetting>
{
    private static GameSetting host = new();

    public ChannelType appChannelType = ChannelType.NoAd;
    public AnalyticsType analyticsType = AnalyticsType.NoAnalytics;

    /// <summary>The settings the host read before any engine started; engines without their own use these.</summary>
    public static GameSetting Host
    {
        get => host;
        set => host = value;
    }

    /// <summary>The settings one engine runs with: its start-up component's, else those it was given
    /// (<see cref="Use"/>), else the host's.</summary>
    public static GameSetting For(Engine engine) => engine.Instances.Get<GameSetting>() ?? Given(engine);

    /// <summary>Gives one engine its own settings (a test, or a script with a settings file beside it);
    /// other engines keep theirs. A start-up component already made takes the addresses at once; its
    /// channel was read as it was made.</summary>
    public static void Use(Engine engine, GameSetting settings)
    {
        engine.RunState<Slot>().Settings = settings;
        engine.Instances.Get<GameSetting>()?.Take(settings);
    }

    /// <summary>The maker's privacy-policy page, opened by the menu's Visit site button; empty: none,
    /// and the menu shows the game's own privacy statement instead.</summary>
    public string PrivacyPolicyUrl { get; set; } = "";

    /// <summary>The store's details-page address, to be followed by an application identifier; empty: no store page.</summary>
    public string StorePagePrefix { get; set; } = "";

    /// <summary>This game's application identifier in the store.</summary>
    public string ApplicationId { get; set; } = "example.pelloria.salon";

    /// <summary>The address the connectivity probe pings (a well-known public resolver, such as
    /// 8.8.8.8, when an operator sets one); empty: no ping, and the probe runs out its time.</summary>
    public string ProbeAddress { get; set; } = "";

    /// <summary>Where the remote settings document is fetched from; empty: no request at all.</summary>
    public string RemoteSettingsUrl { get; set; } = "";

    /// <summary>The advert channel's name as the operator wrote it; the component reads
    /// <see cref="appChannelType"/> from it.</summary>
    public string AdChannel { get; set; } = "NoAd";

    /// <summary>Whether the publisher bridge reports to its analytics service ("AnalyticsService")
    /// or not ("NoAnalytics"); either way events only reach the log on the desktop.</summary>
    public string Analytics { get; set; } = "NoAnalytics";

    /// <summary>The cross-promotion catalogue's descriptor address; empty: no request.</summary>
    public string SelfPromoDescriptorUrl { get; set; } = "";

    /// <summary>The rotating promo panel's descriptor address; empty: no request.</summary>
    public string GifPromoDescriptorUrl { get; set; } = "";

    /// <summary>This game's own store page; empty when no store is configured.</summary>
    public string StorePageUrl => StorePagePrefix.Length == 0 ? "" : StorePagePrefix + ApplicationId;

    public bool IsAndroid() => appChannelType == ChannelType.Android;
    public bool IsIos() => appChannelType == ChannelType.Ios;
    public bool IsWeiXin() => appChannelType == ChannelType.WeiXin;
    public bool IsTiKTok() => appChannelType == ChannelType.TiKTok;
    public bool IsNoAd() => appChannelType == ChannelType.NoAd;
    public bool isAnalyticsService() => analyticsType == AnalyticsType.AnalyticsService;

    /// <summary>The same values in a new unattached object, for a run that changes one of them.</summary>
    public GameSetting Copy() => new GameSetting().Take(this);

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed || Engine.Instances.Get<GameSetting>() != this) return;
        Take(Given(Engine));
        appChannelType = Parse(AdChannel, ChannelType.NoAd, "adChannel");
        analyticsType = Parse(Analytics, AnalyticsType.NoAnalytics, "analytics");
    }

    private static GameSetting Given(Engine engine) => engine.RunState<Slot>().Settings ?? host;

    private GameSetting Take(GameSetting from)
    {
        PrivacyPolicyUrl = from.PrivacyPolicyUrl;
        StorePagePrefix = from.StorePagePrefix;
        ApplicationId = from.ApplicationId;
        ProbeAddress = from.ProbeAddress;
        RemoteSettingsUrl = from.RemoteSettingsUrl;
        AdChannel = from.AdChannel;
        Analytics = from.Analytics;
        SelfPromoDescriptorUrl = from.SelfPromoDescriptorUrl;
        GifPromoDescriptorUrl = from.GifPromoDescriptorUrl;
        return this;
    }

    // A name that is not one of the values is logged and gives the safe value.
    private T Parse<T>(string text, T fallback, string key) where T : struct, Enum
    {
        if (Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) && !int.TryParse(text, out _)) return value;
        Log.Error($"settings: '{key}' is not one of {string.Join(", ", Enum.GetNames<T>())}; {fallback} it is");
        return fallback;
    }

    private sealed class Slot
    {
        public GameSetting? Settings { get; set; }
    }
}
