namespace Pelloria.Game.Hair;

/// <summary>
/// The salon's one selected tool. The controller sets it; the strands, the trail, the cursor and
/// the shower head are handed it when they are built and read it, or hear its change.
/// </summary>
public sealed class SelectedTool
{
    public SalonTool Current { get; private set; }

    /// <summary>Raised with the new tool whenever it changes.</summary>
    public event Action<SalonTool>? Changed;

    /// <summary>The scissors and the trimmer both cut.</summary>
    public bool Cuts => Current is SalonTool.Scissors or SalonTool.Trimmer;

    /// <summary>The tools that restyle a strand where the finger is.</summary>
    public bool Styles => Current is SalonTool.Curl1 or SalonTool.Curl2 or SalonTool.Straight;

    public bool Is(SalonTool tool) => Current == tool;

    public void Set(SalonTool tool)
    {
        if (tool == Current) return;
        Current = tool;
        Changed?.Invoke(tool);
    }
}
