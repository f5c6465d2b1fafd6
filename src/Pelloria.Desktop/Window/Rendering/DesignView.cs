using System.Numerics;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Where the 1080 x 1920 design lands in the pixels drawn into (the window, or a target of the
/// picture's size): a scale and the corner of the game's area. Drawing keeps the design's
/// coordinates; the view scales and places them, and keeps every piece inside the game's area.
/// </summary>
public readonly record struct DesignView(Vector2 Scale, Vector2 Origin, int Width, int Height)
{
    private const int GlOne = 1;

    /// <summary>A view filling a target of the given size.</summary>
    public static DesignView Filling(int width, int height) =>
        new(new Vector2(width / Camera.DesignWidth, height / Camera.DesignHeight), Vector2.Zero, width, height);

    /// <summary>The game's area of the window, where the letterbox puts it.</summary>
    public static DesignView InWindow(Letterbox box)
    {
        var (w, h) = box.PixelSize;
        return Filling(w, h) with { Origin = new Vector2(MathF.Round(box.OffsetX), MathF.Round(box.OffsetY)) };
    }

    /// <summary>Starts drawing in design pixels, with straight-alpha blending that keeps the pixels opaque.</summary>
    public void Begin()
    {
        // Every draw until End goes through this place and scale (the batch is drawn with it too).
        Rlgl.Translatef(Origin.X, Origin.Y, 0f);
        Rlgl.Scalef(Scale.X, Scale.Y, 1f);
        // Colour blends by the source alpha; the alpha adds up towards 1, so the composed
        // frame stays opaque where half-transparent art was drawn over it.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, GlOne, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
    }

    public void End() => Raylib.EndBlendMode();

    /// <summary>The scissor, in the pixels drawn into, for a clip in design pixels (the game's
    /// whole area without one): nothing drawn spills onto the bars beside it.</summary>
    public (int X, int Y, int Width, int Height) Scissor(RectF? clip)
    {
        if (clip is not { } r) return ((int)Origin.X, (int)Origin.Y, Width, Height);
        var x0 = Math.Clamp((int)MathF.Floor(r.X * Scale.X), 0, Width);
        var y0 = Math.Clamp((int)MathF.Floor(r.Y * Scale.Y), 0, Height);
        var x1 = Math.Clamp((int)MathF.Ceiling(r.XMax * Scale.X), x0, Width);
        var y1 = Math.Clamp((int)MathF.Ceiling(r.YMax * Scale.Y), y0, Height);
        return ((int)Origin.X + x0, (int)Origin.Y + y0, x1 - x0, y1 - y0);
    }
}
