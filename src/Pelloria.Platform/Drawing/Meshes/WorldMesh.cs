using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// Triangles in world space, as drawn by world components with deformed pictures. The arrays
/// belong to the component and may be rewritten on its next draw (the draw list copies what it
/// draws); <paramref name="CornerUvs"/> has one texture UV per entry of <paramref name="Triangles"/>.
/// </summary>
public readonly record struct WorldMesh(Texture Texture, Vector3[] Vertices, int[] Triangles, Vector2[] CornerUvs, Color Color);
