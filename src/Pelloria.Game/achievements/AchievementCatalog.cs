using Pelloria.Art;

namespace Pelloria.Game.Achievements;

/// <summary>The seven achievements, in shelf order, each with its painted medal.</summary>
public static class AchievementCatalog
{
    // Step: the counter points one unit of the task is reported as (an unlock reports 25, every
    // third colour pick 20), so the counter can be told as "1 of 3 girls".
    private static readonly (string Key, string Name, string Description, int Reward, float Target, float Step, string Unit)[] Rows =
    {
        ("BronzeTrophy", "Treasure Hunter", "Unlock 3 girls with your coins", 30, 75f, 25f, "girls"),
        ("SilverTrophy", "Rainbow Hair", "Pick 12 hair colours", 40, 80f, 20f / 3f, "colours"),
        ("GoldTrophy", "Hair Star", "Finish 4 hair styles", 50, 80f, 20f, "hair styles"),
        ("GoldStar", "Make-up Artist", "Finish 3 pretty make-ups", 40, 60f, 20f, "make-ups"),
        ("BronzeStar", "Fashion Friend", "Pick 3 lovely outfits", 40, 60f, 20f, "outfits"),
        ("SilverStar", "Photo Fun", "Share 5 photos from the studio", 50, 100f, 20f, "photos"),
        ("GoldFree", "Trophy Fan", "Look at your trophies 5 times", 20, 50f, 10f, "looks"),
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

    /// <summary>Where a key stands in its task's own units; null for a key that is not an achievement.</summary>
    public static TaskProgress? ProgressOf(string key, float counter)
    {
        foreach (var r in Rows)
            if (r.Key == key) return TaskProgress.Of(counter, r.Target, r.Step, r.Unit);
        return null;
    }

    /// <summary>The shelf place (and so the medal) of a key; -1 for a key that is not an achievement.</summary>
    public static int IndexOf(string key) => Array.FindIndex(Rows, r => r.Key == key);

    /// <summary>The name a child reads for a key; the key itself for one that is not an achievement.</summary>
    public static string NameOf(string key) => IndexOf(key) is var i and >= 0 ? Rows[i].Name : key;

    /// <summary>The target of a key, without painting anything; null for a key that is not an achievement.</summary>
    public static float? TargetOf(string key)
    {
        foreach (var r in Rows)
            if (r.Key == key) return r.Target;
        return null;
    }
}
