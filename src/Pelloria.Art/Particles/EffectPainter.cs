using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// The particles of the hair tools that work at the finger: colour spray, dryer air, steam, the
/// cutting glint and shower water. All but the water are near-white with a pale rim, so an
/// emitter tints them and they still read over dark hair and over the pale salon walls.
/// </summary>
internal static class EffectPainter
{
    private static readonly SKColor Rim = new(0xC4, 0xC0, 0xD6);
    private static readonly SKColor AirRim = new(0x9C, 0xCC, 0xF0);

    /// <summary>A droplet of colour mist: a halo round a round drop with a shine.</summary>
    public static void Spray(SKCanvas c, float s)
    {
        var m = s / 2;
        Ink.Glow(c, new SKPoint(m, m), m, m, new SKColor(0xFF, 0xFF, 0xFF, 150));
        using var drop = Shapes.Circle(m, m, m * 0.46f);
        Ink.Shape(c, drop, Palette.White, new SKColor(0xF0, 0xF0, 0xF4), 0);
        Ink.Outline(c, drop, Rim, s * 0.05f);
        Ink.Dot(c, m - m * 0.16f, m - m * 0.18f, m * 0.12f, Palette.White);
    }

    /// <summary>A gust: a curl of air with a short stroke beside it, rimmed in sky blue.</summary>
    public static void Air(SKCanvas c, float s)
    {
        using var curl = new Pen();
        curl.MoveTo(s * 0.08f, s * 0.62f);
        curl.CubicTo(s * 0.3f, s * 0.62f, s * 0.55f, s * 0.64f, s * 0.7f, s * 0.5f);
        curl.CubicTo(s * 0.86f, s * 0.36f, s * 0.72f, s * 0.16f, s * 0.56f, s * 0.24f);
        curl.CubicTo(s * 0.46f, s * 0.3f, s * 0.5f, s * 0.42f, s * 0.6f, s * 0.4f);
        using var dash = new Pen();
        dash.MoveTo(s * 0.16f, s * 0.8f);
        dash.QuadTo(s * 0.4f, s * 0.84f, s * 0.62f, s * 0.76f);
        foreach (SKPath line in new[] { curl, dash })
        {
            Ink.Line(c, line, AirRim, s * 0.13f);
            Ink.Line(c, line, Palette.White, s * 0.075f);
        }
    }

    /// <summary>A puff of steam: three round clouds run together, soft at the edge.</summary>
    public static void Steam(SKCanvas c, float s)
    {
        var m = s / 2;
        Ink.Glow(c, new SKPoint(m, m), m, m * 0.8f, new SKColor(0xFF, 0xFF, 0xFF, 120));
        using var a = Shapes.Circle(m - s * 0.14f, m + s * 0.06f, s * 0.2f);
        using var b = Shapes.Circle(m + s * 0.12f, m + s * 0.08f, s * 0.18f);
        using var top = Shapes.Circle(m, m - s * 0.08f, s * 0.22f);
        using var low = a.Op(b, SKPathOp.Union);
        using var cloud = low.Op(top, SKPathOp.Union);
        Ink.Shape(c, cloud, new SKColor(0xFF, 0xFF, 0xFF, 235), new SKColor(0xF2, 0xF0, 0xFA, 225), 0);
        Ink.Outline(c, cloud, Rim.WithAlpha(200), s * 0.03f);
    }

    /// <summary>A four-pointed glint, the shine a blade leaves in the air.</summary>
    public static void Glint(SKCanvas c, float s)
    {
        var m = s / 2;
        Ink.Glow(c, new SKPoint(m, m), m, m, Palette.Lilac.WithAlpha(150));
        using var star = Shapes.Star(m, m, m * 0.82f, m * 0.2f, 4);
        Ink.Shape(c, star, Palette.White, new SKColor(0xEE, 0xF4, 0xFF), 0);
        Ink.Outline(c, star, Rim, s * 0.05f);
        Ink.Dot(c, m, m, m * 0.14f, Palette.White);
    }

    /// <summary>A falling streak of water: long and thin, round at the bottom.</summary>
    public static void Stream(SKCanvas c, float w, float h)
    {
        var x = w / 2;
        var r = w * 0.36f;
        using var p = new Pen();
        p.MoveTo(x, 3);
        p.CubicTo(x + r * 0.3f, h * 0.35f, x + r, h - r * 2.2f, x + r, h - r - 3);
        p.CubicTo(x + r, h - 3, x - r, h - 3, x - r, h - r - 3);
        p.CubicTo(x - r, h - r * 2.2f, x - r * 0.3f, h * 0.35f, x, 3);
        p.Close();
        Ink.Shape(c, p, Palette.Lighter(Palette.Water, 0.55f), Palette.Water, 0);
        Ink.Outline(c, p, Palette.SkyDeep, w * 0.09f);
        Ink.Dot(c, x - r * 0.35f, h - r * 1.4f, r * 0.28f, Palette.White);
    }
}
