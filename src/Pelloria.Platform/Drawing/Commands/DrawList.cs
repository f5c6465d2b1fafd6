using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>The drawing model of one frame, drawn by the host in order.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = new();

    /// <summary>Adds a sprite stretched over a box in design pixels (origin top left), over everything before it.</summary>
    public void AddSprite(Sprite sprite, RectF box, Color tint)
    {
        var uv = DrawListBuilder.RegionUvs(sprite);
        // Corners lower left, upper left, upper right, lower right, as the UVs are.
        var at = new[] { new Vector2(box.X, box.YMax), new Vector2(box.X, box.Y), new Vector2(box.XMax, box.Y), new Vector2(box.XMax, box.YMax) };
        Commands.Add(new MeshCommand
        {
            Texture = sprite.Texture,
            Positions = new[] { at[0], at[1], at[2], at[0], at[2], at[3] },
            Uvs = new[] { uv[0], uv[1], uv[2], uv[0], uv[2], uv[3] },
            Tint = tint,
        });
    }
}
