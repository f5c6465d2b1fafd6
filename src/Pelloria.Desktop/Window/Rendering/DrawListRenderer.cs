using System.Numerics;
using Pelloria.Desktop.Window.Text;
using Pelloria.Platform;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Draws one frame's draw list, in order, in design pixels: from the last opaque piece that
/// covers the screen on, with opaque pieces drawn without blending.
/// </summary>
public sealed class DrawListRenderer
{
    private readonly MeshDrawer meshes;
    private readonly TextDrawer text;
    private readonly TextureCache textures;
    private RectF? clip;
    private Vector2 scale = Vector2.One;
    private bool blending;
    private float filled;

    public DrawListRenderer(MeshDrawer meshes, TextDrawer text, TextureCache textures)
    {
        this.meshes = meshes;
        this.text = text;
        this.textures = textures;
    }

    /// <summary>Target pixels the last drawn list filled (text not counted).</summary>
    public long Filled => (long)(filled * scale.X * scale.Y);

    /// <summary>The first command drawn: the ones before it are hidden under an opaque cover.</summary>
    public int FirstShown(DrawList list) => CoveredLayers.FirstShown(list, textures.IsOpaque);

    /// <summary>Called inside the frame target, after the blending is set; <paramref name="targetScale"/>
    /// is the target's pixels a design pixel, for the clip rectangles.</summary>
    public void Draw(DrawList list, Vector2 targetScale)
    {
        clip = null;
        scale = targetScale;
        blending = true;
        filled = 0f;
        var commands = list.Commands;
        for (var i = FirstShown(list); i < commands.Count; i++)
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
                    filled += meshes.Draw(mesh);
                    break;
                case TextCommand label:
                    Blend(true);
                    text.Draw(label);
                    break;
            }
        }
        SetClip(null);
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

    private void SetClip(RectF? wanted)
    {
        if (wanted == clip) return;
        if (clip != null) Raylib.EndScissorMode();
        clip = wanted;
        if (wanted is { } r)
        {
            // The scissor works in target pixels, not through the design's scale.
            var x = (int)MathF.Floor(r.X * scale.X);
            var y = (int)MathF.Floor(r.Y * scale.Y);
            Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.XMax * scale.X) - x, (int)MathF.Ceiling(r.YMax * scale.Y) - y);
        }
    }
}
