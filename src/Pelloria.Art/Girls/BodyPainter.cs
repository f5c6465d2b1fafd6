/*
 * Builds a girl's trunk and limbs from simple shapes placed around x = 0, with her skin colour as
 * the only look input. GirlArt paints Body and each Arm into sprites of their own, so an arm can
 * turn apart from the trunk. Later shapes hide the joins of earlier ones, so the drawing order
 * matters.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints the girl's body, legs and arms in figure pixels, with a simple vest and shorts beneath any dress.</summary>
internal static class BodyPainter
{
    public static void Body(SKCanvas c, SKColor skin)
    {
        var shade = Palette.Darker(skin, 0.1f);
        var line = Palette.OutlineFor(skin);
        // Legs go first: they start at y 930, above the torso's lower edge at 960, so torso and
        // shorts cover their tops.
        foreach (var side in new[] { -1f, 1f })
        {
            Limb(c, [new(side * 52, 930), new(side * 46, 1180), new(side * 44, 1440)], 50, 40, skin, line);
            using var foot = Shapes.Oval(side * 54, 1462, 36, 22);
            Ink.Shape(c, foot, skin, shade);
        }
        using var neck = Shapes.Round(new SKRect(-36, 560, 36, 690), 30);
        Ink.Shape(c, neck, shade, skin);
        using var torso = Torso();
        Ink.Shape(c, torso, skin, shade);
        using var vest = Vest();
        Ink.Shape(c, vest, Palette.White, Palette.PinkLight);
        using var shorts = Shapes.Round(new SKRect(-94, 880, 94, 1010), 40);
        Ink.Shape(c, shorts, Palette.PinkLight, Palette.Pink);
    }

    public static void Arm(SKCanvas c, SKColor skin, float side)
    {
        var line = Palette.OutlineFor(skin);
        Limb(c, [new(side * 100, 700), new(side * 132, 850), new(side * 148, 985)], 42, 32, skin, line);
        // The centre equals Figure.HandLeft and Figure.HandRight (154 either side, 1012), so move
        // them together.
        using var hand = Shapes.Oval(side * 154, 1012, 25, 29);
        Ink.Shape(c, hand, skin, Palette.Darker(skin, 0.08f));
        using var thumb = Shapes.Oval(side * 136, 1000, 10, 14);
        Ink.Shape(c, thumb, skin, skin, Style.ThinOutline);
    }

    private static SKPath Torso()
    {
        var p = new Pen();
        p.MoveTo(-36, 655);
        // Half widths are 108 at the shoulder, 74 at the waist and 94 at the hip; the right side
        // repeats these points in reverse with x negated, so edit both.
        p.CubicTo(-70, 665, -104, 670, -108, 705);
        p.CubicTo(-100, 780, -76, 820, -74, 860);
        p.CubicTo(-92, 900, -96, 930, -94, 960);
        p.LineTo(94, 960);
        p.CubicTo(96, 930, 92, 900, 74, 860);
        p.CubicTo(76, 820, 100, 780, 108, 705);
        p.CubicTo(104, 670, 70, 665, 36, 655);
        p.Close();
        return p;
    }

    private static SKPath Vest()
    {
        var p = new Pen();
        p.MoveTo(-62, 690);
        p.QuadTo(0, 730, 62, 690);
        p.CubicTo(80, 760, 76, 820, 76, 880);
        p.LineTo(-76, 880);
        p.CubicTo(-76, 820, -80, 760, -62, 690);
        p.Close();
        return p;
    }

    /// <summary>A rounded limb through the given joints: outline first, then the skin over it.</summary>
    private static void Limb(SKCanvas c, SKPoint[] joints, float top, float bottom, SKColor skin, SKColor line)
    {
        using var path = new Pen();
        path.MoveTo(joints[0]);
        for (var i = 1; i < joints.Length; i++)
            path.LineTo(joints[i]);
        // The limb does not taper: a leg's 50 and 40 give one width of 45.
        var width = (top + bottom) / 2;
        Ink.Line(c, path, line, width + Style.Outline * 2);
        Ink.Line(c, path, skin, width);
        using var shine = new Pen();
        // The shine shifts left on either side of the body, and needs at least two joints.
        shine.MoveTo(joints[0].X * 0.97f - 6, joints[0].Y + 20);
        shine.LineTo(joints[1].X - 8, joints[1].Y);
        Ink.Line(c, shine, Palette.Lighter(skin, 0.35f).WithAlpha(150), width * 0.25f);
    }
}
