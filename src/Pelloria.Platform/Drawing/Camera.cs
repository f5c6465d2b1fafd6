using System.Numerics;

namespace Pelloria.Platform.Drawing;

/// <summary>
/// An orthographic camera. <see cref="OrthographicSize"/> is half the view height in world
/// units. <see cref="Viewport"/> is the screen rectangle it draws into, in normalised screen
/// coordinates (0,0 bottom left). The main camera (tag "MainCamera") maps the pointer.
/// </summary>
public sealed class Camera : Component
{
    public const float DesignWidth = 1080f;
    public const float DesignHeight = 1920f;

    public float OrthographicSize { get; set; } = 5f;
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }
    public Color Background { get; set; } = Color.FromHex(0xFCE4F0);

    /// <summary>When false the camera draws over what is already there without clearing.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>Viewport in design pixels, origin top left.</summary>
    public RectF PixelRect => new(
        Viewport.X * DesignWidth,
        (1f - Viewport.YMax) * DesignHeight,
        Viewport.Width * DesignWidth,
        Viewport.Height * DesignHeight);

    // The rectangle is worked out once per point: the drawing maps every corner of every sprite.
    private static float UnitsPerPixel(float orthographicSize, RectF rect) => 2f * orthographicSize / rect.Height;

    /// <summary>A design-pixel point (origin top left) to world units.</summary>
    public Vector3 ScreenToWorld(Vector2 designPixel)
    {
        var rect = PixelRect;
        var units = UnitsPerPixel(OrthographicSize, rect);
        var center = Transform.Position;
        var x = center.X + (designPixel.X - (rect.X + rect.Width / 2f)) * units;
        var y = center.Y - (designPixel.Y - (rect.Y + rect.Height / 2f)) * units;
        return new Vector3(x, y, 0f);
    }

    /// <summary>A world point to design pixels (origin top left).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var rect = PixelRect;
        var units = UnitsPerPixel(OrthographicSize, rect);
        var center = Transform.Position;
        var x = rect.X + rect.Width / 2f + (world.X - center.X) / units;
        var y = rect.Y + rect.Height / 2f - (world.Y - center.Y) / units;
        return new Vector2(x, y);
    }
}
