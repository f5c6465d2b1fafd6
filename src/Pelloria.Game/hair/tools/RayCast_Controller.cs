using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// The point query of the colour, curl, straightening and shower tools: every frame while the
/// finger is down, each strand whose trigger area holds the finger's point gets <c>RayCa</c>.
/// </summary>
public sealed class RayCast_Controller : Component
{
    /// <summary>The salon's selected tool, handed over when the query is built.</summary>
    public SelectedTool? Tool;

    private readonly List<Area> hits = new();

    protected override void Update()
    {
        // RayCa does nothing without one of these tools, so the query is spared then.
        if (!WorldPointer.Held || Tool is not { } tool || !UsesQuery(tool)) return;
        var at = WorldPointer.World;
        Engine.Physics.Query(new Vector2(at.X, at.Y), hits);
        for (var i = 0; i < hits.Count; i++)
        {
            hits[i].GetComponent<Hair>()?.RayCa();
            hits[i].GetComponent<AccentLook>()?.RayCa();
        }
    }

    private static bool UsesQuery(SelectedTool tool) =>
        tool.Styles || tool.Current is SalonTool.Colour or SalonTool.Shower;
}
