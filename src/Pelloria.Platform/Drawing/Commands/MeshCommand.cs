using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Textured triangles: every three positions form one triangle. Texture null means a plain
/// colour. UVs are 0..1 across the whole texture, origin top left.
/// </summary>
public sealed class MeshCommand : DrawCommand
{
    private Texture? texture;
    private Vector2[] positions = [];
    private Vector2[] uvs = [];
    private Color tint;

    public required Texture? Texture { get => texture; init => texture = value; }
    public required Vector2[] Positions { get => positions; init => positions = value; }
    public required Vector2[] Uvs { get => uvs; init => uvs = value; }
    public required Color Tint { get => tint; init => tint = value; }

    /// <summary>Made over for another frame of the frame's list, on buffers it lends.</summary>
    internal void Reuse(Texture? newTexture, Vector2[] newPositions, Vector2[] newUvs, Color newTint, RectF? newClip)
    {
        texture = newTexture;
        positions = newPositions;
        uvs = newUvs;
        tint = newTint;
        Reclip(newClip);
    }
}
