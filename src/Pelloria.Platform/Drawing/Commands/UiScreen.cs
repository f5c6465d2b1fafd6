using System.Numerics;

namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Where a point of a canvas's world lands in design pixels (origin top left).</summary>
internal readonly record struct UiScreen(Vector3 CanvasOffset)
{
    public Vector2 Of(Vector3 world) => new(
        (world.X - CanvasOffset.X) * Canvas.PixelsPerUnit + Camera.DesignWidth / 2f,
        Camera.DesignHeight / 2f - (world.Y - CanvasOffset.Y) * Canvas.PixelsPerUnit);
}
