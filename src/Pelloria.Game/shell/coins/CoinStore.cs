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

    private static readonly ConditionalWeakTable<IPreferences, CoinStore> Stores = new();

    private readonly IPreferences preferences;

    private CoinStore(IPreferences preferences) => this.preferences = preferences;

    /// <summary>Raised after every change with the change (negative when spent) and the new total.</summary>
    public event Action<int, int>? Changed;

    public static CoinStore Of(IPreferences preferences) => Stores.GetValue(preferences, p => new CoinStore(p));

    public int Total => preferences.GetInt(TotalKey);

    /// <summary>Adds delta (negative to spend), tells the listeners and returns the stored total.</summary>
    public int Change(int delta)
    {
        var total = Total + delta;
        preferences.SetInt(TotalKey, total);
        Changed?.Invoke(delta, total);
        return total;
    }
}
