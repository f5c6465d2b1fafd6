using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Pays a claimed achievement's reward into the coins: through the scene's coin bar when there is one, so it counts up on screen.</summary>
public static class RewardPayment
{
    public static void Pay(Engine engine, int points)
    {
        var bar = CoinsHandlerObj.instance;
        if (bar != null && !bar.IsDestroyed && bar.Engine == engine && bar.IsActiveAndEnabled)
        {
            bar.Coins_Add(points);
            return;
        }
        var total = CoinStore.Change(engine.Services.Preferences, points);
        engine.Log.Info($"achievement reward: +{points} coins, total {total}");
        GameSounds.CoinAd(engine);
    }
}
