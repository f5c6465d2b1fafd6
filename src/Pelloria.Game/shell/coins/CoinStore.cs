using System.Runtime.CompilerServices;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// The player's coin total in a preference store, and the one place that changes it. Whatever
/// shows the total listens to <see cref="Changed"/>. There is one coin store per preference
/// store: every screen of a run shares it, and another run (a test's, say) never hears it.
/// </summary>
public sealed class CoinStore
{
    public const string TotalKey = "TotalCoins";

    /// <summary>The most coins a total holds; a stored total past it, or below 0, reads as the nearer end.</summary>
    public const int MaxTotal = 999_999_999;

    private static readonly ConditionalWeakTable<IPreferences, CoinStore> Stores = new();

    private readonly IPreferences preferences;

    private CoinStore(IPreferences preferences) => this.preferences = preferences;

    /// <summary>Raised after every change with the change (negative when spent) and the new total.</summary>
    public event Action<int, int>? Changed;

    public static CoinStore Of(IPreferences preferences) => Stores.GetValue(preferences, p => new CoinStore(p));

    public int Total => Math.Clamp(preferences.GetInt(TotalKey), 0, MaxTotal);

    /// <summary>Adds delta (negative to spend), tells the listeners and returns the stored total,
    /// kept from 0 to <see cref="MaxTotal"/> so it can neither wrap round nor go below nothing.</summary>
    public int Change(int delta)
    {
        var total = (int)Math.Clamp((long)Total + delta, 0, MaxTotal);
        preferences.SetInt(TotalKey, total);
        Changed?.Invoke(delta, total);
        return total;
    }
}
