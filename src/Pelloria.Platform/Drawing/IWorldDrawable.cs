namespace Pelloria.Platform.Drawing;

/// <summary>A world component that draws sprites or meshes of its own (particles or bone-deformed strands, for example).</summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    /// <summary>The quads to draw this frame, back to front. The list may be the component's own,
    /// written again at the next call, so the drawing of a frame allocates nothing.</summary>
    IReadOnlyList<WorldQuad> Quads();

    /// <summary>The deformed meshes to draw this frame, after the quads; called once per camera
    /// when the frame is drawn, after every update of the frame (the same kind of list).</summary>
    IReadOnlyList<WorldMesh> Meshes() => Array.Empty<WorldMesh>();
}
