using System.Numerics;

namespace Pelloria.Platform.Drawing.Meshes;

/// <summary>
/// Triangles in world space, as drawn by world components with deformed pictures. The arrays
/// belong to the component and are rewritten on its next draw; <paramref name="CornerUvs"/> has one
/// texture UV per entry of <paramref name="Triangles"/> and is never rewritten, so draw commands may share it.
/// </summary>
public readonly record struct WorldMesh(Texture Texture, Vector3[] Vertices, int[] Triangles, Vector2[] CornerUvs, Color Color);
