using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>A texture on the GPU holding only the painted part of the game's texture: <see cref="Kept"/>
/// is that part in the game texture's UVs ((0, 0, 1, 1) when nothing was cut).</summary>
public readonly record struct GpuTexture(Texture2D Texture, RectF Kept)
{
    public bool IsCut => Kept != new RectF(0, 0, 1, 1);
}
