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

    /// <summary>Gives one engine (a test's, say) settings of its own.</summary>
    public static void UseIn(Engine engine, GameSettings settings) => engine.RunState<Slot>().Settings = settings;

    /// <summary>The maker's privacy-policy page, opened by the menu's Visit site button; empty: none,
    /// and the menu shows the game's own privacy statement instead.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The store's details-page address, to be followed by an application identifier; empty: no store page.</summary>
    public string StorePagePrefix { get; init; } = "";

    /// <summary>This game's application identifier in the store.</summary>
    public string ApplicationId { get; init; } = "example.pelloria.salon";

    /// <summary>The address the connectivity probe pings: a well-known public resolver.</summary>
    public string ProbeAddress { get; init; } = "8.8.8.8";

    /// <summary>Where the remote settings document is fetched from; empty: no request at all.</summary>
    public string RemoteSettingsUrl { get; init; } = "";

    /// <summary>The advert channel the publisher bridge is picked by.</summary>
    public string AdChannel { get; init; } = "NoAd";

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
