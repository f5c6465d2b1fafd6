namespace Pelloria.Platform.Ui;

/// <summary>
/// The root of a UI tree. Its object's scale maps canvas pixels to world units (1/192 for the
/// 1080 x 1920 design) and its rect is the design size, so UI objects use the same transforms,
/// finds and tweens as the world. UI draws above the world in hierarchy order and is not moved
/// by the camera (it maps as the main camera does at its rest pose: size 5 at its position).
/// </summary>
public sealed class Canvas : Component
{
    public const float PixelsPerUnit = 192f;

    /// <summary>Canvases draw in ascending order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Builds a canvas object with the design size at the world origin.</summary>
    public static Canvas Create(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalScale = new System.Numerics.Vector3(1f / PixelsPerUnit, 1f / PixelsPerUnit, 1f);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = new System.Numerics.Vector2(Camera.DesignWidth, Camera.DesignHeight);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }
}
