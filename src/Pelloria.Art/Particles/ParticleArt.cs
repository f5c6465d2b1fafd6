using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Small world sprites for particles. Hair bits, spray, air, steam and glints are painted
/// near-white so an emitter can tint them (hair bits and spray take the hair colour).
/// </summary>
public sealed class ParticleArt
{
    private readonly SpriteCache cache = new();

    /// <summary>The painted size in pixels; only the water stream is not square.</summary>
    public static (int Width, int Height) SizeOf(ParticleKind kind) => kind switch
    {
        ParticleKind.Foam => (72, 72),
        ParticleKind.Air or ParticleKind.Steam => (96, 96),
        ParticleKind.Spray or ParticleKind.Glint => (48, 48),
        ParticleKind.Water => (28, 28),
        ParticleKind.Stream => (20, 64),
        _ => (40, 40),
    };

    public Sprite Get(ParticleKind kind) => cache.Get($"Particle{kind}", () =>
    {
        var (w, h) = SizeOf(kind);
        return Raster.World($"Particle{kind}", w, h, c => Paint(c, kind, w, h));
    });

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    /// <summary>A puff of lather: soft overlapping bubbles with a pale edge, so puffs side by side
    /// merge into one foam rather than reading as a string of separate beads.</summary>
    private static void Lather(SKCanvas c, float m)
    {
        SKPath merged = new();
        foreach (var (x, y, r) in new[] { (-11f, 7f, 17f), (11f, 8f, 15f), (0f, -7f, 19f), (15f, -9f, 10f), (-16f, -8f, 10f) })
            using (var circle = Shapes.Circle(m + x, m + y, r))
            {
                var union = merged.Op(circle, SKPathOp.Union) ?? merged;
                if (!ReferenceEquals(union, merged)) merged.Dispose();
                merged = union;
            }
        Ink.Shape(c, merged, new SKColor(0xFF, 0xFF, 0xFF, 240), new SKColor(0xE2, 0xEE, 0xFC, 230), 0);
        Ink.Outline(c, merged, new SKColor(0xB4, 0xC6, 0xE2), Style.ThinOutline);
        using var ring = Ink.Stroke(new SKColor(0xC4, 0xD4, 0xEC), 2);
        foreach (var (x, y, r) in new[] { (-8f, 9f, 6f), (9f, -6f, 5f), (6f, 11f, 3.5f) })
            c.DrawCircle(m + x, m + y, r, ring);
        Ink.Dot(c, m - 6, m - 14, 4.5f, Palette.White);
        Ink.Dot(c, m - 17, m + 2, 3f, Palette.White);
        merged.Dispose();
    }

    private static void Paint(SKCanvas c, ParticleKind kind, float s, float h)
    {
        var m = s / 2;
        switch (kind)
        {
            case ParticleKind.Foam:
                Lather(c, m);
                break;
            case ParticleKind.HairBit:
                using (var bit = new Pen())
                {
                    bit.MoveTo(6, s - 10);
                    bit.QuadTo(m, 4, s - 6, 12);
                    Ink.Line(c, bit, new SKColor(0xF0, 0xF0, 0xF0), 6);
                }
                break;
            case ParticleKind.Spray:
                EffectPainter.Spray(c, s);
                break;
            case ParticleKind.Air:
                EffectPainter.Air(c, s);
                break;
            case ParticleKind.Steam:
                EffectPainter.Steam(c, s);
                break;
            case ParticleKind.Glint:
                EffectPainter.Glint(c, s);
                break;
            case ParticleKind.Stream:
                EffectPainter.Stream(c, s, h);
                break;
            case ParticleKind.Water:
                Drop(c, m, m, m - 3, Palette.Water);
                break;
            case ParticleKind.Sparkle:
                MakeupPainter.Sparkle(c, m, m, m - 2, Palette.Sun);
                Ink.Dot(c, m, m, 4, Palette.White);
                break;
            default:
                using (var heart = Shapes.Heart(m, m, s - 6))
                    Ink.Soft(c, heart, Palette.Pink, Style.ThinOutline);
                break;
        }
    }

    /// <summary>A water drop, round at the bottom and pointed on top.</summary>
    public static void Drop(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var p = new Pen();
        p.MoveTo(x, y - r);
        p.CubicTo(x + r * 0.2f, y - r * 0.4f, x + r * 0.75f, y, x + r * 0.7f, y + r * 0.35f);
        p.CubicTo(x + r * 0.6f, y + r, x - r * 0.6f, y + r, x - r * 0.7f, y + r * 0.35f);
        p.CubicTo(x - r * 0.75f, y, x - r * 0.2f, y - r * 0.4f, x, y - r);
        p.Close();
        Ink.Shape(c, p, Palette.Lighter(colour, 0.5f), colour, Style.ThinOutline * r / 20);
        Ink.Dot(c, x - r * 0.25f, y + r * 0.2f, r * 0.15f, Palette.White);
    }
}
