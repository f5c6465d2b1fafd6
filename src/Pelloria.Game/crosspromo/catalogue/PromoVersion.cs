namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// Which of two catalogue revisions is newer. A revision above <see cref="FutureAbove"/> is from
/// the future: it is taken once, over any ordinary one, and then gives way to the next ordinary
/// one, so a single wild number never pins the caches for good.
/// </summary>
public static class PromoVersion
{
    /// <summary>Room for plain counters and for dates written as yyyyMMdd.</summary>
    public const int FutureAbove = 999_999_999;

    public static bool IsFuture(int version) => version > FutureAbove;

    public static bool IsNewer(int downloaded, int cached)
    {
        if (IsFuture(downloaded)) return !IsFuture(cached);
        return IsFuture(cached) || downloaded > cached;
    }
}
