namespace Pelloria.Game.Hair;

/// <summary>Pops every live foam bubble: each one's pop behaviour is switched on (again is harmless).</summary>
internal static class FoamPop
{
    public static void All(MainController? salon)
    {
        if (salon == null) return;
        var bubbles = salon.BubbleList;
        for (var i = 0; i < bubbles.Count; i++)
        {
            var bubble = bubbles[i];
            if (bubble.IsDestroyed) continue;
            var pop = bubble.GetComponent<BubbleWork>();
            if (pop != null) pop.Enabled = true;
        }
    }
}
