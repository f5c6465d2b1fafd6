namespace Pelloria.Game.Activity;

/// <summary>
/// The counting of face targets that a tool's contact area touches: a target counts once,
/// because it is hidden at its first touch, and the progress bar steps on by one share.
/// </summary>
public static class TargetCount
{
    /// <summary>One share of the bar for each of total targets.</summary>
    public static float Share(int total) => 1f / total;

    /// <summary>Hides the touched target and tweens the bar to share × count over 0.1 s.</summary>
    public static void Mark(GameObject target, Image? fill, float share, int count)
    {
        target.SetActive(false);
        if (fill != null) target.Engine.Tweens.FillAmount(fill, share * count, 0.1f);
    }
}
