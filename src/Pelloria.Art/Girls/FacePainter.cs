/*
 * Draws the face as separate pictures that stack: Head gives skin, ears, nose and mouth, Eyes the
 * open eyes, and ClosedEyes the lids that cover them. Skin shades both the head and the lids from
 * the same fixed points, which is why a lid blends into the face beneath it. The eye parts are
 * placed from an eye's middle, cx, with Outer mirroring whatever points away from the nose.
 * Methods that return a path hand it to the caller to dispose.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints the head, the open eyes and the closed eyelids, in figure pixels.</summary>
internal static class FacePainter
{
    public static readonly SKColor LashInk = new(0x3A, 0x22, 0x30);

    // The face's top, widest line, bottom and half width, in figure pixels.
    internal const float FaceTop = 168f;
    internal const float FaceMiddle = 362f;
    internal const float FaceBottom = 608f;
    internal const float FaceHalfWidth = 208f;

    /// <summary>
    /// The handles beside the widest line are vertical and those at the top horizontal, so the
    /// outline is smooth there. Their other coordinates (232, 488, 602) are fixed numbers and do
    /// not follow the constants, so retune them when a constant moves. GirlArt.FaceInside also
    /// builds its oval from these constants, less a margin of 16: half width 208 - 16 = 192.
    /// </summary>
    public static SKPath FaceShape()
    {
        var p = new Pen();
        p.MoveTo(0, FaceTop);
        p.CubicTo(125, FaceTop, FaceHalfWidth, 232, FaceHalfWidth, FaceMiddle);
        p.CubicTo(FaceHalfWidth, 488, 140, 602, 0, FaceBottom);
        p.CubicTo(-140, 602, -FaceHalfWidth, 488, -FaceHalfWidth, FaceMiddle);
        p.CubicTo(-FaceHalfWidth, 232, -125, FaceTop, 0, FaceTop);
        p.Close();
        return p;
    }

    public static void Head(SKCanvas c, GirlLook look)
    {
        var skin = look.Skin;
        var shade = Palette.Darker(skin, 0.12f);
        // Ears come before the face, which then covers their inner parts.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Oval(side * 204, 408, 27, 38);
            Ink.Shape(c, ear, skin, shade);
        }
        using var face = FaceShape();
        Skin(c, face, look);
        // The outline follows the skin, which would otherwise paint over its inner half.
        Ink.Outline(c, face, Palette.OutlineFor(skin), Style.Outline);
        Nose(c, skin);
        Mouth(c);
    }

    // The face's skin inside the area: its shading, the cheeks' glow and any freckles, all in
    // figure pixels, so closed lids painted with it are the face itself and never a darker disc.
    private static void Skin(SKCanvas c, SKPath area, GirlLook look)
    {
        var skin = look.Skin;
        c.Save();
        c.ClipPath(area, antialias: true);
        using (var fill = Ink.Fill(skin))
        {
            // Centre and radius belong to the whole face, not to the area passed in. Plain skin
            // colour falls 150 pixels out (0.6 of 250), and the chin, 248 below the centre, gets
            // almost the darkest shade.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 360), 250,
                [Palette.Lighter(skin, 0.25f), skin, Palette.Darker(skin, 0.12f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(area, fill);
        }
        // The cheeks' glow is drawn for lids too, so a lid that reaches into it carries the same
        // tint; the clip cuts off the rest.
        foreach (var side in new[] { -1f, 1f })
            Ink.Glow(c, new SKPoint(side * 132, 478), 46, 28, Palette.Coral.WithAlpha(70));
        if (look.Freckles)
            Freckles(c, skin);
        c.Restore();
    }

    private static void Freckles(SKCanvas c, SKColor skin)
    {
        var dot = Palette.Darker(skin, 0.3f).WithAlpha(150);
        foreach (var side in new[] { -1f, 1f })
            foreach (var (x, y) in new[] { (112f, 462f), (134f, 452f), (150f, 470f), (126f, 480f) })
                Ink.Dot(c, side * x, y, 3.5f, dot);
    }

    private static void Nose(SKCanvas c, SKColor skin)
    {
        using var nose = new Pen();
        nose.MoveTo(-9, 470);
        nose.QuadTo(0, 478, 9, 470);
        Ink.Line(c, nose, Palette.Darker(skin, 0.3f), 4.5f);
    }

    public static SKPath MouthOpening()
    {
        var p = new Pen();
        p.MoveTo(-30, 520);
        p.QuadTo(0, 526, 30, 520);
        p.QuadTo(0, 562, -30, 520);
        p.Close();
        return p;
    }

    private static void Mouth(SKCanvas c)
    {
        using var mouth = MouthOpening();
        Ink.Shape(c, mouth, new SKColor(0xB8, 0x3A, 0x52), new SKColor(0x8E, 0x24, 0x3C), Style.ThinOutline);
        c.Save();
        // The lower lip's curve gets down only to y 541 at the middle, so the clip keeps just the
        // top of a dot centred at 556.
        c.ClipPath(mouth, antialias: true);
        Ink.Dot(c, 0, 556, 18, new SKColor(0xFF, 0x8A, 0x9E));
        c.Restore();
    }

    /// <summary>The outline of one eye; <paramref name="cx"/> is its middle.</summary>
    public static SKPath EyeShape(float cx)
    {
        // The handles pull the curve only part of the way: at the middle the eye spans y - 49 to y
        // + 53, which is 351 to 453. LidSkin, Iris and EyeShadow all start from this shape, so a
        // change here reaches them too.
        var y = Figure.EyeY;
        var p = new Pen();
        p.MoveTo(cx - 56, y + 2);
        p.CubicTo(cx - 55, y - 66, cx + 55, y - 66, cx + 56, y + 2);
        p.CubicTo(cx + 57, y + 70, cx - 57, y + 70, cx - 56, y + 2);
        p.Close();
        return p;
    }

    /// <summary>The upper lid line from the inner to the outer corner.</summary>
    public static SKPath UpperLid(float cx)
    {
        // Both eyes are drawn from left to right, so the path starts at the inner corner only for
        // the eye at positive x.
        var y = Figure.EyeY;
        var p = new Pen();
        p.MoveTo(cx - 57, y + 4);
        p.CubicTo(cx - 55, y - 66, cx + 55, y - 66, cx + 57, y + 4);
        return p;
    }

    /// <summary>
    /// Gives -1 for the eye at negative x and 1 for the other, so cx + Outer(cx) * 62 is -150 or
    /// 150. A cx of 0 would give 0 and collapse such offsets.
    /// </summary>
    public static float Outer(float cx) => MathF.Sign(cx);

    public static void Eyes(SKCanvas c, GirlLook look)
    {
        foreach (var cx in new[] { -Figure.EyeX, Figure.EyeX })
        {
            using var eye = EyeShape(cx);
            // No outline here: the lid and lower lines below draw the eye's edge, and must follow
            // the iris to lie over it.
            Ink.Shape(c, eye, new SKColor(0xE6, 0xE4, 0xF2), Palette.White, 0);
            Iris(c, cx, look.Eyes);
            using var lid = UpperLid(cx);
            Ink.Line(c, lid, LashInk, 10);
            Flick(c, cx, 1f);
            using var lower = new Pen();
            lower.MoveTo(cx - 20, Figure.EyeY + 54);
            lower.QuadTo(cx, Figure.EyeY + 58, cx + 20, Figure.EyeY + 54);
            Ink.Line(c, lower, LashInk.WithAlpha(120), 3.5f);
        }
    }

    /// <summary>The little upturned lashes at the outer corner that make the eye friendly.</summary>
    public static void Flick(SKCanvas c, float cx, float length)
    {
        // Length stretches the tips mostly upwards: at 1 the upper lash ends 72 out and 50 up, at
        // 2 it ends 80 out and 100 up. LidSkin's patch has a fixed size, so longer lashes in Eyes
        // need a larger one.
        var o = Outer(cx);
        var y = Figure.EyeY;
        using var p = new Pen();
        p.MoveTo(cx + o * 44, y - 30);
        p.QuadTo(cx + o * 62, y - 36, cx + o * (64 + 8 * length), y - 50 * length);
        p.MoveTo(cx + o * 52, y - 14);
        p.QuadTo(cx + o * 66, y - 16, cx + o * (70 + 8 * length), y - 28 * length);
        Ink.Line(c, p, LashInk, 6);
    }

    /// <summary>An iris with pupil and shine, clipped to the eye.</summary>
    public static void Iris(SKCanvas c, float cx, SKColor colour)
    {
        using var eye = EyeShape(cx);
        c.Save();
        c.ClipPath(eye, antialias: true);
        // The iris sits 10 below the eye's middle, so it ends at y 456 and the clip trims it at
        // the lower edge, 453.
        var centre = new SKPoint(cx, Figure.EyeY + 10);
        using (var iris = Ink.Fill(colour))
        {
            iris.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, centre.Y - 46), new SKPoint(cx, centre.Y + 46),
                [Palette.Darker(colour, 0.45f), colour, Palette.Lighter(colour, 0.45f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(centre, 46, iris);
        }
        using (var rim = Ink.Stroke(Palette.Darker(colour, 0.5f), 4))
            c.DrawCircle(centre, 45, rim);
        Ink.Dot(c, centre.X, centre.Y + 2, 21, Palette.Darker(colour, 0.75f));
        Ink.Glow(c, new SKPoint(centre.X, centre.Y + 28), 30, 14, Palette.Lighter(colour, 0.6f).WithAlpha(160));
        Ink.Dot(c, centre.X + 16, centre.Y - 20, 13, Palette.White);
        Ink.Dot(c, centre.X - 17, centre.Y + 18, 6, Palette.White.WithAlpha(230));
        using var lidShadow = Ink.Fill(new SKColor(0x40, 0x20, 0x40, 60));
        // The band ends at y 356 while the eye begins at 351, so about 5 pixels of shadow remain
        // at the middle.
        c.DrawRect(cx - 60, Figure.EyeY - 60, 120, 16, lidShadow);
        c.Restore();
    }

    /// <summary>Closed eyelids in the girl's skin, with a sleepy lash curve. The skin reaches past
    /// the open eye's outline and its flicked lashes, so nothing of the open eye shows round them.</summary>
    public static void ClosedEyes(SKCanvas c, GirlLook look, SKColor? shadow)
    {
        foreach (var cx in new[] { -Figure.EyeX, Figure.EyeX })
        {
            using var lid = EyeShape(cx);
            using var big = new SKPath(lid);
            big.Transform(SKMatrix.CreateScale(1.1f, 1.1f, cx, Figure.EyeY));
            using var skin = LidSkin(cx);
            Skin(c, skin, look);
            // Without a shadow the lids stay bare, as in GirlArt.ClosedEyes. With one, this tint
            // covers the lid itself and EyeShadow adds the crescent above it.
            if (shadow is { } colour)
            {
                c.Save();
                c.ClipPath(big, antialias: true);
                using var tint = Ink.Fill(colour);
                tint.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, Figure.EyeY - 70), new SKPoint(cx, Figure.EyeY + 30),
                    [colour.WithAlpha(90), colour.WithAlpha(230)], SKShaderTileMode.Clamp);
                c.DrawPath(big, tint);
                c.Restore();
                EyeShadow(c, cx, colour);
            }
            using var lash = new Pen();
            lash.MoveTo(cx - 56, Figure.EyeY + 16);
            lash.QuadTo(cx, Figure.EyeY + 54, cx + 56, Figure.EyeY + 16);
            Ink.Line(c, lash, LashInk, 8);
            var o = Outer(cx);
            using var little = new Pen();
            for (var i = 0; i < 3; i++)
            {
                var x = cx + o * (18 + i * 15);
                // Stepping up 6 for each 15 outwards keeps the roots close to the lash curve: 33,
                // 27 and 21 below the eye's middle.
                var y = Figure.EyeY + 33 - i * 6;
                little.MoveTo(x, y);
                little.LineTo(x + o * 6, y + 14);
            }
            Ink.Line(c, little, LashInk, 4.5f);
        }
    }

    // The open eye grown by a margin wider than its outline (grown from below its middle, so the
    // lid reaches no lower onto a blushed cheek), and a patch over its flicked lashes.
    private static SKPath LidSkin(float cx)
    {
        using var eye = EyeShape(cx);
        // Scaling about a point 25 below the middle moves the lower edge from y + 53 to about y +
        // 58.6, just past the lower lash line; scaling about EyeY would take it to y + 63.6.
        eye.Transform(SKMatrix.CreateScale(1.2f, 1.2f, cx, Figure.EyeY + 25));
        using var flicks = Shapes.Oval(cx + Outer(cx) * 62, Figure.EyeY - 28, 24, 30);
        return eye.Op(flicks, SKPathOp.Union);
    }

    /// <summary>The eye-shadow crescent above one open eye, fading upwards.</summary>
    public static void EyeShadow(SKCanvas c, float cx, SKColor colour)
    {
        var y = Figure.EyeY;
        using var lid = new Pen();
        lid.MoveTo(cx - 64, y + 8);
        lid.CubicTo(cx - 66, y - 98, cx + 66, y - 104, cx + 72, y - 4);
        lid.Close();
        using var eye = EyeShape(cx);
        // Cutting out the open eye leaves a band from about y - 75 to y - 49 at the middle, so the
        // iris is never tinted.
        using var crescent = lid.Path.Op(eye, SKPathOp.Difference);
        using var fill = Ink.Fill(colour);
        // The colour's own alpha is replaced: it rises from 0 at y - 80 to 220 at y - 20, which
        // gives about 114 where the band meets the eye's top.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, y - 80), new SKPoint(cx, y - 20),
            [colour.WithAlpha(0), colour.WithAlpha(220)], SKShaderTileMode.Clamp);
        c.DrawPath(crescent, fill);
        Ink.Glow(c, new SKPoint(cx + Outer(cx) * 8, y - 58), 22, 8, Palette.White.WithAlpha(110));
    }
}
