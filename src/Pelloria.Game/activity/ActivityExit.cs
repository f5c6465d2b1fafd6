using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using System.Numerics;

namespace Pelloria.Game.Activity;

/// <summary>The ways out of an activity, back to the activity choice through the loading screen.</summary>
public static class ActivityExit
{
    public const int NextCoins = 10;
    public const int NextTrophyAmount = 20;
    public const float NextGrowSeconds = 0.3f;

    /// <summary>Next: an interstitial, the loading screen, the activity's trophy (if it has one) and its coins.</summary>
    public static void Next(Engine engine, string? trophy)
    {
        engine.RunState<MineSDKManager>().ShowInters();
        SceneFlow.ViaLoading(engine, SceneNames.SceneSelections);
        if (trophy != null) Trophies.Add(engine, trophy, NextTrophyAmount);
        CoinPurse.Earn(engine, NextCoins);
    }

    /// <summary>Home: straight back, with no advert, trophy or coins.</summary>
    public static void Home(Engine engine) => SceneFlow.ViaLoading(engine, SceneNames.SceneSelections);

    /// <summary>Next, waiting at scale 0, grows to full size over 0.3 s after the delay.</summary>
    public static void GrowNext(GameObject? next, float delay = 0f)
    {
        if (next != null) next.Engine.Tweens.Scale(next.Transform, Vector3.One, NextGrowSeconds).SetDelay(delay);
    }
}
