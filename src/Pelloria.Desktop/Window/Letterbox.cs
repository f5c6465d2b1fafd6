using System.Numerics;

namespace Pelloria.Desktop.Window;

/// <summary>Where the 1080 x 1920 design sits in a window of any size: scaled uniformly and centred.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Camera.DesignWidth, windowHeight / Camera.DesignHeight);
        if (scale <= 0f) scale = 1e-3f;
        return new Letterbox(scale,
            (windowWidth - Camera.DesignWidth * scale) / 2f,
            (windowHeight - Camera.DesignHeight * scale) / 2f);
    }

    public float Width => Camera.DesignWidth * Scale;
    public float Height => Camera.DesignHeight * Scale;

    /// <summary>The game's area of the window in whole pixels, never smaller than one: the size
    /// frames are drawn at, and so the size of a photo.</summary>
    public (int Width, int Height) PixelSize =>
        (Math.Max(1, (int)MathF.Round(Width)), Math.Max(1, (int)MathF.Round(Height)));

    /// <summary>A window point in design pixels, or null when it falls on the bars.</summary>
    public Vector2? ToDesign(Vector2 window)
    {
        var p = new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);
        var inside = p.X >= 0 && p.Y >= 0 && p.X < Camera.DesignWidth && p.Y < Camera.DesignHeight;
        return inside ? p : null;
    }
}
