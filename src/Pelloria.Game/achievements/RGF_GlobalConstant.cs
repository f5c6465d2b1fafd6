using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Achievements;

/// <summary>The badge count: completions not yet seen on the panel. Not stored; starts at 0 each run.</summary>
public static class RGF_GlobalConstant
{
    public static int notificationCount
    {
        get => RunState.Of<Badge>().Count;
        set => RunState.Of<Badge>().Count = value;
    }

    private sealed class Badge
    {
        public int Count { get; set; }
    }
}
