/*
 * Checks that a purse total stays between 0 and CoinStore.MaxTotal, both when a stored number is
 * read and after a change is written back.
 */
using Pelloria.Game.Shell.Coins;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Coins;

public class CoinTotalTests
{
    /// <summary>
    /// The stored value is clamped before the change: -50 counts as 0, so adding 10 gives 10, not
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(25, -25, 0)]
    [InlineData(int.MaxValue, 10, CoinStore.MaxTotal)]
    [InlineData(CoinStore.MaxTotal - 5, 10, CoinStore.MaxTotal)]
    [InlineData(-50, 10, 10)]
    [InlineData(5, -10, 0)]
    [InlineData(int.MinValue, -10, 0)]
    public void The_total_stays_between_nothing_and_the_most_a_purse_holds(int stored, int delta, int expected)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(CoinStore.TotalKey, stored);
        var store = CoinStore.Of(preferences);

        Assert.InRange(store.Total, 0, CoinStore.MaxTotal);
        Assert.Equal(expected, store.Change(delta));
        Assert.Equal(expected, preferences.GetInt(CoinStore.TotalKey));
    }
}
