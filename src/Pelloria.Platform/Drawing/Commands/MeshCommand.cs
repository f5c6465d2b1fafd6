using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>
/// Textured triangles: every three positions form one triangle. Texture null means a plain
/// colour. UVs are 0..1 across the whole texture, origin top left.
/// </summary>
public sealed class MeshCommand : DrawCommand
{
    public required Texture? Texture { get; init; }
    public required Vector2[] Positions { get; init; }
    public required Vector2[] Uvs { get; init; }
    public required Color Tint { get; init; }
}
