using Pelloria.Platform;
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

    private static void Paint(SKCanvas c, ParticleKind kind, float s, float h)
    {
        var m = s / 2;
        switch (kind)
        {
            case ParticleKind.Foam:
                using (var bubble = Shapes.Circle(m, m, m - 4))
                {
                    Ink.Shape(c, bubble, new SKColor(0xFF, 0xFF, 0xFF, 230), new SKColor(0xE8, 0xF4, 0xFF, 200), Style.ThinOutline);
                    Ink.Dot(c, m - m * 0.35f, m - m * 0.35f, m * 0.2f, Palette.White);
                }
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
