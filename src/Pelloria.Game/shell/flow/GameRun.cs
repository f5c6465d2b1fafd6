using System.Diagnostics.CodeAnalysis;
using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Menus;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Flow;

/// <summary>The engine of the run in progress, for the game's plain static objects.</summary>
public static class GameRun
{
    private static Engine? engine;

    public static Engine Engine => engine ?? throw new InvalidOperationException("the game is not installed in an engine");

    /// <summary>True when a published instance still stands in the given engine: the game's
    /// static fields outlive their scenes, so a caller checks before it uses one.</summary>
    public static bool IsLive([NotNullWhen(true)] Component? component, Engine current) =>
        component != null && !component.IsDestroyed && component.Engine == current;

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
