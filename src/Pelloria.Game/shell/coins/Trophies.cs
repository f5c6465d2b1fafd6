using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
namespace Pelloria.Game.Shell.Coins;

/// <summary>Where the coin screens report achievement progress.</summary>
public static class Trophies
{
    public static void Add(string key, int amount)
    {
        GameRun.Engine.Log.Info($"achievement: {key} +{amount}");
        AchievementUpdater.Instance?.Add(key, amount);
    }
}
