using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Earned coins go through the scene's coin bar when it has one, so they count up on screen;
/// without one they still reach the stored total, so no reward is ever lost.
/// </summary>
public static class CoinPurse
{
    public static void Earn(Engine engine, int coins)
    {
        var bar = CoinsHandlerObj.instance;
        if (GameRun.IsLive(bar, engine) && bar.IsActiveAndEnabled)
        {
            bar.Coins_Add(coins);
            return;
        }
        var total = CoinStore.Change(engine.Services.Preferences, coins);
        engine.Log.Info($"coins: +{coins}, total {total}");
        GameSounds.CoinAd(engine);
    }
}
