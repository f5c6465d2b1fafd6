using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Earning and spending coins: the coin store changes (a coin bar on screen shows it), a line
/// goes to the log and the coin sound plays, whether or not the screen has a coin bar.
/// </summary>
public static class CoinPurse
{
    /// <summary>Adds the coins and returns the new total.</summary>
    public static int Earn(Engine engine, int coins)
    {
        var total = CoinStore.Of(engine.Services.Preferences).Change(coins);
        engine.Log.Info($"coins: +{coins}, total {total}");
        GameSounds.CoinAd(engine);
        return total;
    }

    /// <summary>Takes the coins (the caller has made sure the total suffices) and returns the new total.</summary>
    public static int Spend(Engine engine, int coins)
    {
        var total = CoinStore.Of(engine.Services.Preferences).Change(-coins);
        engine.Log.Info($"coins: -{coins}, total {total}");
        GameSounds.CoinSub(engine);
        return total;
    }
}
