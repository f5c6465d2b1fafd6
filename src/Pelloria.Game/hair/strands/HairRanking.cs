namespace Pelloria.Game.Hair;

/// <summary>Orders strands by draw rank, lowest first, keeping strands of equal rank in their order.</summary>
public static class HairRanking
{
    /// <summary>A bubble sort that swaps only when the later strand's rank is strictly lower.</summary>
    public static void Sort(IList<Hair> strands)
    {
        for (var end = strands.Count - 1; end > 0; end--)
            for (var i = 0; i < end; i++)
                if (strands[i + 1].layer < strands[i].layer)
                    (strands[i], strands[i + 1]) = (strands[i + 1], strands[i]);
    }
}
