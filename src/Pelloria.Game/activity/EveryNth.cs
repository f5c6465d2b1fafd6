namespace Pelloria.Game.Activity;

/// <summary>
/// Counts a room's changes and rewards every Nth: each change takes the count and adds one, and
/// the change that finds N − 1 starts the count again and calls the reward.
/// </summary>
public sealed class EveryNth
{
    private readonly int n;
    private readonly Action reward;

    /// <param name="n">How many changes earn one reward (at least 1).</param>
    /// <param name="reward">What the Nth change does: a completion sound, coins, a cheer.</param>
    public EveryNth(int n, Action reward)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(n, 1);
        this.n = n;
        this.reward = reward;
    }

    /// <summary>Changes counted since the last reward.</summary>
    public int Count { get; private set; }

    /// <summary>Counts one change; the Nth calls the reward.</summary>
    public void Add()
    {
        if (Count++ != n - 1) return;
        Count = 0;
        reward();
    }

    /// <summary>Starts counting afresh, as a room does when it starts.</summary>
    public void Reset() => Count = 0;
}
