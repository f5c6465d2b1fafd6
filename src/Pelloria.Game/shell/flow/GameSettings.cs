namespace Pelloria.Game.Shell.Flow;

/// <summary>The addresses the game opens, kept out of the logic so a build can point them elsewhere.</summary>
public sealed class GameSettings
{
    /// <summary>The settings of this run; a host or test may replace them before the game starts.</summary>
    public static GameSettings Current { get; set; } = new();

    /// <summary>The maker's privacy-policy page, opened by the menu's Visit site button.</summary>
    public string PrivacyPolicyUrl { get; init; } = "https://pelloria.example/privacy-policy";

    /// <summary>The store's details-page address, to be followed by an application identifier.</summary>
    public string StorePagePrefix { get; init; } = "https://store.pelloria.example/details?id=";

    /// <summary>This game's application identifier in the store.</summary>
    public string ApplicationId { get; init; } = "example.pelloria.salon";

    /// <summary>This game's own store page.</summary>
    public string StorePageUrl => StorePagePrefix + ApplicationId;
}
