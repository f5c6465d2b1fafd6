using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// What an operator may point elsewhere: the addresses the game opens or asks, and the advert
/// channel. The desktop reads them from the optional settings file in the data folder; an
/// address left empty means "none configured", and the game then asks and opens nothing there.
/// </summary>
public sealed record GameSettings
{
    private static GameSettings processWide = new();

    /// <summary>The settings of this run: the running engine's own when it was given some, else
    /// the process's, which a host replaces before the game starts.</summary>
    public static GameSettings Current
    {
        get => Engine.Current?.RunState<Slot>().Settings ?? processWide;
        set => processWide = value;
    }

    /// <summary>The settings one engine runs with: its own when given (<see cref="Use"/>), else the process's.</summary>
    public static GameSettings For(Engine engine) => engine.RunState<Slot>().Settings ?? processWide;

    /// <summary>Gives one engine its own settings (a test, or a script with a settings file beside it),
    /// before the game is installed in it; other engines keep theirs.</summary>
    public static void Use(Engine engine, GameSettings settings) => engine.RunState<Slot>().Settings = settings;

    /// <summary>The maker's privacy-policy page, opened by the menu's Visit site button; empty: none,
    /// and the menu shows the game's own privacy statement instead.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The store's details-page address, to be followed by an application identifier; empty: no store page.</summary>
    public string StorePagePrefix { get; init; } = "";

    /// <summary>This game's application identifier in the store.</summary>
    public string ApplicationId { get; init; } = "example.pelloria.salon";

    /// <summary>The address the connectivity probe pings (a well-known public resolver, such as
    /// 8.8.8.8, when an operator sets one); empty: no ping, and the probe runs out its time.</summary>
    public string ProbeAddress { get; init; } = "";

    /// <summary>Where the remote settings document is fetched from; empty: no request at all.</summary>
    public string RemoteSettingsUrl { get; init; } = "";

    /// <summary>The advert channel the publisher bridge is picked by.</summary>
    public string AdChannel { get; init; } = "NoAd";

    /// <summary>Whether the publisher bridge reports to its analytics service ("AnalyticsService")
    /// or not ("NoAnalytics"); either way events only reach the log on the desktop.</summary>
    public string Analytics { get; init; } = "NoAnalytics";

    /// <summary>The cross-promotion catalogue's descriptor address; empty: no request.</summary>
    public string SelfPromoDescriptorUrl { get; init; } = "";

    /// <summary>The rotating promo panel's descriptor address; empty: no request.</summary>
    public string GifPromoDescriptorUrl { get; init; } = "";

    /// <summary>This game's own store page; empty when no store is configured.</summary>
    public string StorePageUrl => StorePagePrefix.Length == 0 ? "" : StorePagePrefix + ApplicationId;

    private sealed class Slot
    {
        public GameSettings? Settings { get; set; }
    }
}
