namespace Pelloria.Game.Achievements;

/// <summary>Completions not yet seen on the panel: an engine's run state, so it starts at 0 each
/// run and is never stored.</summary>
public sealed class AchievementBadge
{
    public int Count { get; set; }
}
