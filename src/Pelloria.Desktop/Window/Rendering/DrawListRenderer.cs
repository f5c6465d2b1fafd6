using System.Numerics;
using Pelloria.Desktop.Window.Text;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Draws one frame's draw list in design pixels: from the last opaque piece that covers the screen
/// on, without what later opaque pieces hide, pieces drawn alike kept together where nothing
/// between them is touched, opaque pieces drawn without blending.
/// </summary>
public sealed class DrawListRenderer
{
    private readonly MeshDrawer meshes;
    private readonly TextDrawer text;
    private readonly TextureCache textures;
    private RectF? clip;
    private bool scissored;
    private DesignView view;
    private bool blending;
    private float filled;
    // The order the commands are drawn in, kept from frame to frame so ordering allocates nothing.
    private readonly List<int> order = new();
    private readonly List<RectF> bounds = new();
    private readonly HiddenParts hidden = new();

    public DrawListRenderer(MeshDrawer meshes, TextDrawer text, TextureCache textures)
    {
        this.meshes = meshes;
        this.text = text;
        this.textures = textures;
    }

    /// <summary>Target pixels the last drawn list filled (text not counted).</summary>
    public long Filled => (long)(filled * view.Scale.X * view.Scale.Y);

    /// <summary>The first command drawn: the ones before it are hidden under an opaque cover.</summary>
    public int FirstShown(DrawList list) => CoveredLayers.FirstShown(list, textures.IsOpaque);

    /// <summary>Called after <paramref name="view"/> has begun, in the window or a target; the view
    /// places the clip rectangles and keeps the drawing inside the game's area.</summary>
    public void Draw(DrawList list, DesignView view)
    {
        this.view = view;
        scissored = false;
        blending = true;
        filled = 0f;
        var commands = list.Commands;
        var first = FirstShown(list);
        hidden.Find(commands, first);
        DrawBatches.Order(commands, first, order, bounds, hidden);
        foreach (var i in order)
        {
            var command = commands[i];
            SetClip(command.Clip);
            switch (command)
            {
                case ClearCommand clear when clear.Clip == null:
                    Raylib.ClearBackground(ColorBytes.Of(clear.Color));
                    filled += FillCount.Bound(null);
                    break;
                case ClearCommand clear:
                    var r = clear.Clip!.Value;
                    Blend(clear.Color.A < 1f);
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ColorBytes.Of(clear.Color));
                    filled += FillCount.Bound(r);
                    break;
                case MeshCommand mesh:
                    Blend(!(mesh.Tint.A >= 1f && (mesh.Texture == null || textures.IsOpaque(mesh.Texture))));
                    filled += hidden.CutOf(i, out var shown, out var shownUvs) ? meshes.Draw(mesh, shown, shownUvs) : meshes.Draw(mesh);
                    break;
                case TextCommand label:
                    Blend(true);
                    text.Draw(label);
                    break;
            }
        }
        EndClip();
        Blend(true);
    }

    // Opaque pieces overwrite what is under them: the same pixels, without reading the target.
    private void Blend(bool wanted)
    {
        if (wanted == blending) return;
        Rlgl.DrawRenderBatchActive();
        if (wanted) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        blending = wanted;
    }

    // Every piece is drawn inside a scissor: its clip, or the game's whole area.
    private void SetClip(RectF? wanted)
    {
        if (scissored && wanted == clip) return;
        EndClip();
        clip = wanted;
        // The scissor works in the pixels drawn into, not through the design's scale.
        var (x, y, w, h) = view.Scissor(wanted);
        Raylib.BeginScissorMode(x, y, w, h);
        scissored = true;
    }

    private void EndClip()
    {
        if (scissored) Raylib.EndScissorMode();
        scissored = false;
    }
}
