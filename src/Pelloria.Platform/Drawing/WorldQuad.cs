using System.Numerics;

namespace Pelloria.Platform.Drawing;

/// <summary>A sprite placed by a local-to-world matrix, as drawn by world components.</summary>
public readonly record struct WorldQuad(Sprite Sprite, Matrix4x4 LocalToWorld, Color Color, bool FlipX = false, bool FlipY = false);
