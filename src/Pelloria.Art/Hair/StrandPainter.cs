using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Paints one hair strand: root at the bottom middle of the texture, tip at the top, so the
/// sprite's up axis runs from root to tip. The first part of every strand is straight, so a
/// turned or stretched strand still joins the head cleanly.
/// </summary>
internal static class StrandPainter
{
    public const int Length = 760;
    private const int Samples = 90;

    /// <summary>Painted width of a strand of this style and column (0 standard, 1 slender, 2 broad).</summary>
    public static int Width(string style, int column) => Shape(style).width + column switch { 1 => -24, 2 => 30, _ => 0 };

    private static (int width, float breadth, float amplitude, float waves) Shape(string style) => style switch
    {
        HairArt.Curl1 => (170, 108, 20, 2.5f),
        HairArt.Curl2 => (190, 118, 30, 5.5f),
        _ => (130, 104, 0, 0),
    };

    /// <summary>One lock of a strand: its place across the strand, its share of the breadth, where its tip
    /// ends, the shift of its waves and how much lighter (or, below zero, deeper) than the strand it is.</summary>
    private readonly record struct Lock(float Across, float Share, float Reach, float Phase, float Tone);

    // Two slimmer locks behind, one in front: a strand reads as a bundle of hair, not one ribbon.
    private static readonly Lock[] Locks =
    [
        new(-0.5f, 0.46f, 0.9f, 0.55f, -0.1f),
        new(0.5f, 0.46f, 0.84f, 1.2f, -0.05f),
        new(0f, 0.58f, 1f, 0f, 0.06f),
    ];

    /// <summary>How much lighter each lock's shine is than the lock, lock by lock: dark hair gets a
    /// softer shine. The only part of a strand's look that is not a blend of its colour and fixed colours.</summary>
    public static float[] Shines(SKColor colour) => Locks.Select(lk => Shine(Tone(colour, lk))).ToArray();

    /// <summary>Paints the cut in one colour, with the shines of <paramref name="shines"/> (those of the
    /// colour itself, or of the colour a painting in black or white stands for).</summary>
    public static void Paint(SKCanvas c, StrandCut cut, SKColor colour, float[] shines)
    {
        var (_, baseBreadth, amplitude, waves) = Shape(cut.Style);
        var width = Width(cut.Style, cut.Column);
        for (var i = 0; i < Locks.Length; i++)
            PaintLock(c, Locks[i], width, baseBreadth * cut.Breadth, amplitude, waves, colour, cut.FineRoot, shines[i]);
    }

    private static SKColor Tone(SKColor colour, Lock lk) => lk.Tone >= 0 ? Palette.Lighter(colour, lk.Tone) : Palette.Darker(colour, -lk.Tone);

    private static void PaintLock(SKCanvas c, Lock lk, int width, float breadth, float amplitude, float waves, SKColor colour, float fineRoot, float shineAmount)
    {
        var centre = new SKPoint[Samples + 1];
        var half = new float[Samples + 1];
        var top = Length - 10 - lk.Reach * (Length - 22);
        for (var i = 0; i <= Samples; i++)
        {
            var t = i / (float)Samples;
            var amp = amplitude * Math.Clamp((t - 0.08f) * 3f, 0f, 1f);
            // The locks gather towards the tip, as hair does when it hangs.
            var spread = lk.Across * breadth * 0.33f * (1f - 0.5f * t);
            var wave = amp * MathF.Sin(MathF.Tau * waves * t + lk.Phase * (waves > 0 ? 0.35f : 0f));
            centre[i] = new SKPoint(width / 2f + spread + wave, Length - 10 - t * (Length - 10 - top));
            var root = fineRoot > 0f ? 0.25f + 0.75f * Math.Min(1f, t / fineRoot) : 1f;
            half[i] = breadth * lk.Share / 2f * root * MathF.Pow(Math.Max(0f, 1f - t * t), 0.75f) + 0.6f;
        }
        var tone = Tone(colour, lk);
        using var body = Ribbon(centre, half, 0f, 1f);
        // Deeper at the root, in the head's shadow, lighter towards the tip.
        Ink.Shape(c, body, Palette.Lighter(tone, 0.12f), Palette.Darker(tone, 0.16f), 0);
        c.Save();
        c.ClipPath(body, antialias: true);
        if (waves > 0 && lk.Tone > 0)
            CurlShading(c, centre, half, waves, tone);
        using (var shade = Ribbon(Shift(centre, half, 0.62f), Scale(half, 0.45f), 0.02f, 1f))
        using (var paint = Ink.Fill(Palette.Darker(tone, 0.22f).WithAlpha(150)))
            c.DrawPath(shade, paint);
        using (var shine = Ribbon(Shift(centre, half, -0.32f), Scale(half, 0.26f), 0.06f, 0.72f))
        using (var paint = Ink.Fill(Palette.Lighter(tone, shineAmount).WithAlpha(175)))
            c.DrawPath(shine, paint);
        using (var groove = Line(Shift(centre, half, 0.15f), 0.12f, 0.85f))
            Ink.Line(c, groove, Palette.Darker(tone, 0.3f).WithAlpha(110), 2.5f);
        c.Restore();
        Ink.Outline(c, body, Palette.OutlineFor(colour), lk.Tone > 0 ? Style.Outline : Style.ThinOutline + 0.5f);
    }

    /// <summary>Dark hair gets a softer shine, so it reads as glossy rather than grey.</summary>
    private static float Shine(SKColor c) => (c.Red + c.Green + c.Blue) / 765f < 0.3f ? 0.28f : 0.55f;

    private static void CurlShading(SKCanvas c, SKPoint[] centre, float[] half, float waves, SKColor colour)
    {
        using var dark = Ink.Stroke(Palette.Darker(colour, 0.3f).WithAlpha(150), 4);
        var crests = (int)MathF.Floor(waves * 2);
        for (var k = 1; k < crests; k++)
        {
            var i = (int)(k / (waves * 2) * Samples);
            if (i < Samples * 0.12f || i >= Samples - 3)
                continue;
            var p = centre[i];
            using var arc = new Pen();
            arc.MoveTo(p.X - half[i] * 0.9f, p.Y - 4);
            arc.QuadTo(p.X, p.Y + 12, p.X + half[i] * 0.9f, p.Y - 4);
            c.DrawPath(arc, dark);
        }
    }

    private static SKPoint[] Shift(SKPoint[] centre, float[] half, float k) =>
        centre.Select((p, i) => new SKPoint(p.X + half[i] * k, p.Y)).ToArray();

    private static float[] Scale(float[] half, float k) => half.Select(h => h * k).ToArray();

    private static SKPath Line(SKPoint[] pts, float from, float to)
    {
        var p = new Pen();
        var a = (int)(from * Samples);
        var b = (int)(to * Samples);
        p.MoveTo(pts[a]);
        for (var i = a + 1; i <= b; i++)
            p.LineTo(pts[i]);
        return p;
    }

    /// <summary>A closed ribbon around a centre line, round at the root and pointed at the tip.</summary>
    private static SKPath Ribbon(SKPoint[] centre, float[] half, float from, float to)
    {
        var a = (int)(from * Samples);
        var b = (int)(to * Samples);
        var p = new Pen();
        p.MoveTo(centre[a].X - half[a], centre[a].Y);
        for (var i = a + 1; i <= b; i++)
            p.LineTo(centre[i].X - half[i], centre[i].Y);
        for (var i = b; i >= a; i--)
            p.LineTo(centre[i].X + half[i], centre[i].Y);
        p.ArcTo(new SKRect(centre[a].X - half[a], centre[a].Y - half[a] * 0.5f, centre[a].X + half[a], centre[a].Y + half[a] * 0.5f), 0, 180, false);
        p.Close();
        return p;
    }

    /// <summary>The hair mass behind the head, which the strands and the fringe grow from.</summary>
    public static void BackHair(SKCanvas c, SKColor colour)
    {
        using var cap = Shapes.Blob(
            new SKPoint(0, 44), new SKPoint(222, 62), new SKPoint(268, 300), new SKPoint(250, 610),
            new SKPoint(150, 700), new SKPoint(0, 640), new SKPoint(-150, 700), new SKPoint(-250, 610),
            new SKPoint(-268, 300), new SKPoint(-222, 62));
        Ink.Shape(c, cap, Palette.Lighter(colour, 0.05f), Palette.Darker(colour, 0.25f));
        c.Save();
        c.ClipPath(cap, antialias: true);
        Ink.Glow(c, new SKPoint(-70, 120), 120, 45, Palette.Lighter(colour, 0.5f).WithAlpha(140));
        c.Restore();
    }
}
