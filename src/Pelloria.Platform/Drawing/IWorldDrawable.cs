namespace Pelloria.Platform;

/// <summary>A world component that draws sprites of its own (particles, for example).</summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    /// <summary>The quads to draw this frame, back to front.</summary>
    IEnumerable<WorldQuad> Quads();
}
