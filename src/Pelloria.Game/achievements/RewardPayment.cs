using Pelloria.Game.Shell.Coins;
using Pelloria.Platform;

namespace Pelloria.Game.Achievements;

/// <summary>Pays a claimed achievement's reward into the coins.</summary>
public static class RewardPayment
{
    public static void Pay(Engine engine, int points) => CoinPurse.Earn(engine, points);
}
