using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>The badge count: completions not yet seen on the panel. Not stored; starts at 0 each run.</summary>
public static class RGF_GlobalConstant
{
    /// <summary>A view of the running engine's <see cref="AchievementBadge"/> for code outside its
    /// scenes; components ask their own engine.</summary>
    public static int notificationCount
    {
        get => Badge.Count;
        set => Badge.Count = value;
    }

    private static AchievementBadge Badge => Published.RunState<AchievementBadge>();
}
