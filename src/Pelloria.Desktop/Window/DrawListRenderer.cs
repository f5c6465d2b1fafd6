/*
 * Replays a frame's commands in list order, so later ones paint over earlier ones. Draw sets each
 * command's clip before dispatching it: clears are drawn here, meshes and text by their own
 * drawers. The clip field mirrors the open scissor and changes only in SetClip, which keeps begin
 * and end calls paired.
 */
using Pelloria.Platform;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>Draws one frame's draw list, in order, in design pixels.</summary>
public sealed class DrawListRenderer
{
    private readonly MeshDrawer meshes;
    private readonly TextDrawer text;
    private RectF? clip;

    public DrawListRenderer(MeshDrawer meshes, TextDrawer text)
    {
        this.meshes = meshes;
        this.text = text;
    }

    /// <summary>Called inside the design render target, after the blending is set.</summary>
    public void Draw(DrawList list)
    {
        clip = null;
        foreach (var command in list.Commands)
        {
            SetClip(command.Clip);
            switch (command)
            {
                case ClearCommand clear when clear.Clip == null:
                    Raylib.ClearBackground(ColorBytes.Of(clear.Color));
                    break;
                // A clipped clear is a blended rectangle, so a translucent colour mixes with what
                // is beneath.
                case ClearCommand clear:
                    var r = clear.Clip!.Value;
                    Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y, r.Width, r.Height), ColorBytes.Of(clear.Color));
                    break;
                case MeshCommand mesh:
                    meshes.Draw(mesh);
                    break;
                case TextCommand label:
                    text.Draw(label);
                    break;
            }
        }
        // Closes any scissor left open, so the next frame can start from null.
        SetClip(null);
    }

    private void SetClip(RectF? wanted)
    {
        // Raylib flushes its batch at each scissor change, so an unchanged clip keeps batching.
        if (wanted == clip) return;
        if (clip != null) Raylib.EndScissorMode();
        clip = wanted;
        if (wanted is { } r)
        {
            // Rounds outwards to keep partly covered pixels: edges 10.4 and 30.6 give x 10 and
            // width 21.
            var x = (int)MathF.Floor(r.X);
            var y = (int)MathF.Floor(r.Y);
            Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.XMax) - x, (int)MathF.Ceiling(r.YMax) - y);
        }
    }
}
