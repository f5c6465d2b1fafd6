using Pelloria.Platform;
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Small world sprites for particles. Hair bits, spray, air and steam are painted near-white so
/// an emitter can tint them (hair bits and spray take the hair colour).
/// </summary>
public sealed class ParticleArt
{
    private readonly SpriteCache cache = new();

    public static int SizeOf(ParticleKind kind) => kind switch
    {
        ParticleKind.Foam => 72,
        ParticleKind.Air or ParticleKind.Steam => 96,
        ParticleKind.Water => 28,
        _ => 40,
    };

    public Sprite Get(ParticleKind kind) => cache.Get($"Particle{kind}", () =>
    {
        var size = SizeOf(kind);
        return Raster.World($"Particle{kind}", size, size, c => Paint(c, kind, size));
    });

    internal IReadOnlyList<Sprite> Painted() => cache.All();

    private static void Paint(SKCanvas c, ParticleKind kind, float s)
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
                Ink.Glow(c, new SKPoint(m, m), m, m, new SKColor(0xFF, 0xFF, 0xFF, 220));
                break;
            case ParticleKind.Air:
                using (var swirl = new Pen())
                {
                    swirl.MoveTo(8, m);
                    swirl.QuadTo(m * 0.6f, m - 20, m, m);
                    swirl.QuadTo(m * 1.4f, m + 20, s - 8, m);
                    Ink.Line(c, swirl, new SKColor(0xFF, 0xFF, 0xFF, 200), 8);
                }
                break;
            case ParticleKind.Steam:
                foreach (var (x, y, r) in new[] { (m, m + 8, m * 0.5f), (m - 18, m - 6, m * 0.36f), (m + 18, m - 10, m * 0.4f) })
                    Ink.Glow(c, new SKPoint(x, y), r, r, new SKColor(0xFF, 0xFF, 0xFF, 180));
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
