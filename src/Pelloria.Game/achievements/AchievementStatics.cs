namespace Pelloria.Game.Achievements;

/// <summary>The achievements' per-run statics, back to their first state for a new run.</summary>
public static class AchievementStatics
{
    public static void ResetForNewRun()
    {
        RGF_GameData.Instance = null;
        AchievementUpdater.Instance = null;
        RGF_GlobalConstant.notificationCount = 0;
        AchievementManager.ResetForNewRun();
    }
}
