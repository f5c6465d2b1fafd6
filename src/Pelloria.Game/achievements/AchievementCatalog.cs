using Pelloria.Art;

namespace Pelloria.Game.Achievements;

/// <summary>The seven achievements, in shelf order, each with its painted medal.</summary>
public static class AchievementCatalog
{
    private static readonly (string Key, string Name, string Description, int Reward, float Target)[] Rows =
    {
        ("BronzeTrophy", "Treasure Hunter", "Unlock 3 girls with your coins", 30, 75f),
        ("SilverTrophy", "Rainbow Hair", "Paint hair in lots of colours", 40, 80f),
        ("GoldTrophy", "Hair Star", "Finish 4 hair styles", 50, 80f),
        ("GoldStar", "Make-up Artist", "Finish 3 pretty make-ups", 40, 60f),
        ("BronzeStar", "Fashion Friend", "Pick 3 lovely outfits", 40, 60f),
        ("SilverStar", "Photo Fun", "Take 5 photos in the studio", 50, 100f),
        ("GoldFree", "Trophy Fan", "Look at your trophies 5 times", 20, 50f),
    };

    /// <summary>Fresh definitions with their icons.</summary>
    public static Achievement[] Definitions() => Rows.Select((r, i) => new Achievement
    {
        Key = r.Key,
        Name = r.Name,
        Description = r.Description,
        IconIncomplete = ArtKit.Shared.Ui.Achievement(i, false),
        IconComplete = ArtKit.Shared.Ui.Achievement(i, true),
        RewardPoints = r.Reward,
        TargetProgress = r.Target,
    }).ToArray();

    /// <summary>The target of a key, without painting anything; null for a key that is not an achievement.</summary>
    public static float? TargetOf(string key)
    {
        foreach (var r in Rows)
            if (r.Key == key) return r.Target;
        return null;
    }
}
