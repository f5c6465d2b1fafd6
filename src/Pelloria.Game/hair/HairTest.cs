using System.Globalization;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>Imports the strands' draw ranks from a layout text when the scene starts: strand i takes the third field of line i.</summary>
public sealed class HairTest : Component
{
    private const int RankField = 2;

    public GameObject[] hair = [];

    /// <summary>The layout text resource.</summary>
    public string hairInfo = "";

    private readonly Dictionary<int, List<string>> lines = new();
    private int next;

    public IReadOnlyDictionary<int, List<string>> Lines => lines;

    protected override void Start() => StartGame();

    public void StartGame()
    {
        foreach (var fields in HairRankLines.Parse(hairInfo)) lines[next++] = fields;
        HairData();
    }

    /// <summary>Stops at the first strand whose line cannot give a rank; the strands before it keep theirs.</summary>
    public void HairData()
    {
        for (var i = 0; i < hair.Length; i++)
        {
            if (Import(i) is { } problem)
            {
                Log.Error($"hair layout of {Name}: {problem}; import stopped");
                return;
            }
        }
    }

    private string? Import(int i)
    {
        var strand = hair[i].GetComponent<Hair>();
        if (strand == null) return $"strand {hair[i].Name} has no hair";
        if (!lines.TryGetValue(i, out var fields)) return $"no line for strand {i}";
        if (fields.Count <= RankField) return $"line {i} has {fields.Count} fields";
        if (!int.TryParse(fields[RankField], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var rank)
            || !HairLookLimits.Order(rank))
            return $"line {i} has no rank: '{fields[RankField]}'";
        strand.layer = rank;
        return null;
    }
}
