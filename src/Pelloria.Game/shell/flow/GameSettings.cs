using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>
/// What an operator may point elsewhere: the addresses the game opens or asks, and the advert
/// channel. The desktop reads them from the optional settings file in the data folder; an
/// address left empty means "none configured", and the game then asks and opens nothing there.
/// </summary>
public sealed record GameSettings
{
    private static GameSettings process = new();

    /// <summary>The settings of this run: those given to the running engine, else the process's,
    /// which a host may replace before the game starts.</summary>
    public static GameSettings Current
    {
        get => Engine.Current?.RunState<EngineSlot>().Settings ?? process;
        set => process = value;
    }

    /// <summary>Gives one engine settings of its own, so tests that run side by side each keep theirs.</summary>
    public static void UseFor(Engine engine, GameSettings settings) => engine.RunState<EngineSlot>().Settings = settings;

    /// <summary>The maker's privacy-policy page, opened by the menu's Visit site button.</summary>
    public string PrivacyPolicyUrl { get; init; } = "https://pelloria.example/privacy-policy";

    /// <summary>The store's details-page address, to be followed by an application identifier.</summary>
    public string StorePagePrefix { get; init; } = "https://store.pelloria.example/details?id=";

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

    /// <summary>This game's own store page.</summary>
    public string StorePageUrl => StorePagePrefix + ApplicationId;

    private sealed class EngineSlot
    {
        public GameSettings? Settings;
    }
}
