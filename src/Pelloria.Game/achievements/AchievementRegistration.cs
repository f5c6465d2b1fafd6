namespace Pelloria.Game.Achievements;

/// <summary>The keys the panel registered and, at the same places, their targets: an engine's run
/// state, kept for the run.</summary>
public sealed class AchievementRegistration
{
    public List<string> Keys { get; } = new();
    public List<float> Targets { get; } = new();
}
