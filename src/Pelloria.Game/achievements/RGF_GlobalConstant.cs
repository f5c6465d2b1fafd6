namespace Pelloria.Game.Achievements;

/// <summary>The badge count: completions not yet seen on the panel. Not stored; starts at 0 each launch.</summary>
public static class RGF_GlobalConstant
{
    public static int notificationCount;
}
