using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The engine of the run in progress, for the game's plain static objects.</summary>
public static class GameRun
{
    private static Engine? engine;

    public static Engine Engine => engine ?? throw new InvalidOperationException("the game is not installed in an engine");

    /// <summary>Starts a new run: every per-run static goes back to its first state.</summary>
    public static void Begin(Engine current)
    {
        engine = current;
        GameManager.ResetForNewRun();
        MineSDKManager.ResetForNewRun();
        TolvSDKManager.Reset(current);
        AssignAdIds_CB.instance = null;
        SelectionObj.ResetForNewRun();
        AchievementStatics.ResetForNewRun();
        CoinsHandlerObj.instance = null;
        SoundManagerObj.instance = null;
        CharAnim.instance = null;
        WatchRewardedVideoAd_CB.ResetForNewRun();
    }
}
