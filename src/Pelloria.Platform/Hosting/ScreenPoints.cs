using System.Numerics;

namespace Pelloria.Platform.Hosting;

/// <summary>Maps scene objects and world points to design pixels (1080 x 1920, origin top left),
/// the way the pointer hit test maps them back.</summary>
public static class ScreenPoints
{
    /// <summary>The design-pixel centre of an object: its rect for UI objects, else its area's
    /// bounds or its position through the main camera.</summary>
    public static Vector2 Of(GameObject target)
    {
        var canvas = target.GetComponentInParent<Canvas>();
        var rect = target.GetComponent<RectTransform>();
        if (canvas != null && rect != null)
        {
            var corners = rect.WorldCorners();
            var centre = (corners[0] + corners[2]) / 2f;
            return FromUiWorld(centre - canvas.Transform.Position);
        }
        var area = target.GetComponent<Area>();
        var world = area != null ? new Vector3(area.WorldBounds().Center, 0f) : target.Transform.Position;
        return FromWorld(target.Engine, world);
    }

    /// <summary>The design-pixel box a UI rect covers on screen (its corners' bounds), or null
    /// for an object that is not on a canvas.</summary>
    public static RectF? BoxOf(GameObject target)
    {
        if (target.GetComponent<RectTransform>() is not { } rect || target.GetComponentInParent<Canvas>() is not { } canvas) return null;
        var corners = rect.WorldCorners().Select(c => FromUiWorld(c - canvas.Transform.Position)).ToArray();
        var min = new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        var max = new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A world point through the main camera (the UI mapping when there is no camera).</summary>
    public static Vector2 FromWorld(Engine engine, Vector3 world) =>
        engine.MainCamera?.WorldToScreen(world) ?? FromUiWorld(world);

    /// <summary>The inverse of <see cref="Pointer.UiWorld"/>.</summary>
    public static Vector2 FromUiWorld(Vector3 uiWorld) =>
        new(uiWorld.X * Canvas.PixelsPerUnit + Camera.DesignWidth / 2f,
            Camera.DesignHeight / 2f - uiWorld.Y * Canvas.PixelsPerUnit);
}
