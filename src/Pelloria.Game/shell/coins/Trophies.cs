using Pelloria.Game.Achievements;

namespace Pelloria.Game.Shell.Coins;

/// <summary>Where the coin screens report achievement progress.</summary>
public static class Trophies
{
    public static void Add(Engine engine, string key, int amount)
    {
        engine.Log.Info($"achievement: {key} +{amount}");
        engine.Instances.Get<AchievementUpdater>()?.Add(key, amount);
    }
}
