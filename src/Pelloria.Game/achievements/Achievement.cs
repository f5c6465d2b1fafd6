namespace Pelloria.Game.Achievements;

/// <summary>One achievement: the counter's key, what the row shows, and the target that completes it.</summary>
public sealed class Achievement
{
    public string Key = "";
    public string Name = "";
    public string Description = "";
    public Sprite? IconIncomplete;
    public Sprite? IconComplete;
    public int RewardPoints;
    public float TargetProgress;
    public bool Earned;
    public float currentProgress;
}
