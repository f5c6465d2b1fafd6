using Pelloria.Platform.Services;

namespace Pelloria.Game.Shell.Coins;

/// <summary>The player's coin total in the preference store.</summary>
public static class CoinStore
{
    public const string TotalKey = "TotalCoins";

    public static int Total(IPreferences preferences) => preferences.GetInt(TotalKey);

    /// <summary>Adds delta (negative to spend) and returns the stored total.</summary>
    public static int Change(IPreferences preferences, int delta)
    {
        var total = Total(preferences) + delta;
        preferences.SetInt(TotalKey, total);
        return total;
    }
}
