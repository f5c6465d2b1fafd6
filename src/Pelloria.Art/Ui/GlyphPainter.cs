/*
 * Draws the picture for one Glyph, centred in a square of side s. Paint works out the middle m and
 * either calls a private method here or hands over to ButtonPainter for the tick, cross and
 * arrows. Positions and sizes are shares of s, but outline widths taken from Style are fixed
 * pixels and do not grow with it. Parts are layered from back to front, so the order of calls
 * matters.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints each button picture in white with the kit's dark edge, centred on a square.</summary>
internal static class GlyphPainter
{
    /// <summary>
    /// Paint does not read this; it lays out from the s it is given.
    /// </summary>
    public const int Size = 160;

    public static void Paint(SKCanvas c, Glyph glyph, float s)
    {
        var m = s / 2f;
        // There is no default, so a Glyph without a case draws nothing and raises no error.
        switch (glyph)
        {
            case Glyph.Camera: Camera(c, m, s); break;
            case Glyph.Floppy: Floppy(c, m, s); break;
            case Glyph.Share: Share(c, m, s); break;
            case Glyph.Tick: ButtonPainter.Tick(c, m, m, s * 0.62f); break;
            case Glyph.Cross: ButtonPainter.Cross(c, m, m, s * 0.5f); break;
            case Glyph.Frame: Frame(c, m, s); break;
            case Glyph.ZoomIn or Glyph.ZoomOut: Magnifier(c, m, s, glyph == Glyph.ZoomIn); break;
            // The arrow's triangle has its weight 0.1 of its size behind the given centre, so it
            // is moved right. At s = 160 the arrow is 99.2 big, the weight is about 9.9 to the
            // left, and the shift takes back 6.4.
            case Glyph.Play: ButtonPainter.Arrow(c, m + s * 0.04f, m, s * 0.62f, 1, Palette.White); break;
            case Glyph.Left or Glyph.Right: ButtonPainter.Arrow(c, m, m, s * 0.55f, glyph == Glyph.Right ? 1 : -1, Palette.White); break;
            case Glyph.Folder: Folder(c, m, s); break;
            case Glyph.Copy: Copy(c, m, s); break;
        }
    }

    private static void Camera(SKCanvas c, float m, float s)
    {
        // The top runs down to 0.12 s above the middle, while the body starts at 0.2 s; drawn
        // second, the body hides the overlap.
        using var top = Shapes.Round(new SKRect(m - s * 0.16f, m - s * 0.3f, m + s * 0.12f, m - s * 0.12f), s * 0.04f);
        Ink.Soft(c, top, Palette.White, Style.UiOutline * 0.6f);
        using var body = Shapes.Round(new SKRect(m - s * 0.4f, m - s * 0.2f, m + s * 0.4f, m + s * 0.3f), s * 0.08f);
        Ink.Soft(c, body, Palette.White, Style.UiOutline * 0.6f);
        using var lens = Shapes.Circle(m, m + s * 0.05f, s * 0.16f);
        Ink.Soft(c, lens, Palette.SkyDeep, Style.UiOutline * 0.6f);
        Ink.Dot(c, m - s * 0.05f, m - s * 0.01f, s * 0.045f, Palette.White);
        Ink.Dot(c, m + s * 0.3f, m - s * 0.1f, s * 0.035f, Palette.Coral);
    }

    private static void Floppy(SKCanvas c, float m, float s)
    {
        // Five corners instead of four: the top right one is cut by 0.12 s, which makes the shape
        // read as a disk.
        using var disk = Shapes.RoundCorners(Shapes.Polygon(new(m - s * 0.36f, m - s * 0.36f), new(m + s * 0.24f, m - s * 0.36f),
            new(m + s * 0.36f, m - s * 0.24f), new(m + s * 0.36f, m + s * 0.36f), new(m - s * 0.36f, m + s * 0.36f)), s * 0.05f);
        Ink.Soft(c, disk, Palette.White, Style.UiOutline * 0.6f);
        using var shutter = Shapes.Round(new SKRect(m - s * 0.2f, m - s * 0.36f, m + s * 0.16f, m - s * 0.12f), s * 0.03f);
        Ink.Soft(c, shutter, Palette.SkyDeep, Style.UiOutline * 0.4f);
        using var label = Shapes.Round(new SKRect(m - s * 0.24f, m + s * 0.04f, m + s * 0.24f, m + s * 0.3f), s * 0.04f);
        Ink.Soft(c, label, Palette.PinkLight, Style.UiOutline * 0.4f);
        // A little down arrow on the label: "keep it".
        using var arrow = Shapes.Polygon(new(m - s * 0.1f, m + s * 0.1f), new(m + s * 0.1f, m + s * 0.1f), new(m, m + s * 0.25f));
        Ink.Soft(c, arrow, Palette.PinkDeep, 0);
    }

    private static void Share(SKCanvas c, float m, float s)
    {
        // The left dot must stay second, as the links run through the dots in array order, from
        // top right to left to bottom right.
        var dots = new SKPoint[] { new(m + s * 0.22f, m - s * 0.24f), new(m - s * 0.22f, m), new(m + s * 0.22f, m + s * 0.24f) };
        using var links = new Pen();
        links.MoveTo(dots[0]);
        links.LineTo(dots[1]);
        links.LineTo(dots[2]);
        Ink.Line(c, links, Palette.Ink, s * 0.11f);
        Ink.Line(c, links, Palette.White, s * 0.06f);
        // The dots come after the links to cover the line ends and the bend.
        foreach (var d in dots)
        {
            using var dot = Shapes.Circle(d.X, d.Y, s * 0.12f);
            Ink.Soft(c, dot, Palette.White, Style.UiOutline * 0.6f);
        }
    }

    private static void Folder(SKCanvas c, float m, float s)
    {
        // The tab goes first so that the body hides its lower part and only the top sticks out.
        using var tab = Shapes.Round(new SKRect(m - s * 0.38f, m - s * 0.3f, m - s * 0.05f, m - s * 0.1f), s * 0.05f);
        Ink.Soft(c, tab, Palette.Sun, Style.UiOutline * 0.6f);
        using var body = Shapes.Round(new SKRect(m - s * 0.38f, m - s * 0.18f, m + s * 0.38f, m + s * 0.3f), s * 0.06f);
        Ink.Soft(c, body, Palette.Sun, Style.UiOutline * 0.6f);
    }

    private static void Copy(SKCanvas c, float m, float s)
    {
        // The two sheets are shifted by 0.1 s up left and then down right, so the second lies in
        // front. At s = 160 they are 32 pixels apart on each axis.
        foreach (var d in new[] { -0.1f, 0.1f })
        {
            using var sheet = Shapes.Round(new SKRect(m + (d - 0.2f) * s, m + (d - 0.26f) * s, m + (d + 0.2f) * s, m + (d + 0.26f) * s), s * 0.05f);
            Ink.Soft(c, sheet, Palette.White, Style.UiOutline * 0.6f);
        }
    }

    private static void Frame(SKCanvas c, float m, float s)
    {
        using var outer = Shapes.Round(new SKRect(m - s * 0.3f, m - s * 0.38f, m + s * 0.3f, m + s * 0.38f), s * 0.05f);
        Ink.Soft(c, outer, Palette.Gold, Style.UiOutline * 0.6f);
        // Both half sizes are 0.12 s smaller than the outer ones, which keeps the gold border
        // equally wide on all sides.
        using var inner = Shapes.Round(new SKRect(m - s * 0.18f, m - s * 0.26f, m + s * 0.18f, m + s * 0.26f), s * 0.03f);
        Ink.Soft(c, inner, Palette.White, Style.UiOutline * 0.4f);
        using var heart = Shapes.Heart(m, m, s * 0.18f);
        Ink.Soft(c, heart, Palette.Pink, 0);
    }

    private static void Magnifier(SKCanvas c, float m, float s, bool closer)
    {
        // The glass sits 0.06 s up and left of the middle to leave room for the handle. At s = 160
        // its centre is 70.4 and its radius 38.4, and the handle runs from 99.2 to 137.6.
        var (x, y, r) = (m - s * 0.06f, m - s * 0.06f, s * 0.24f);
        using var handle = new Pen();
        handle.MoveTo(x + r * 0.75f, y + r * 0.75f);
        handle.LineTo(m + s * 0.36f, m + s * 0.36f);
        Ink.Line(c, handle, Palette.Ink, s * 0.17f);
        Ink.Line(c, handle, Palette.White, s * 0.11f);
        using var glass = Shapes.Circle(x, y, r);
        Ink.Soft(c, glass, Palette.White, Style.UiOutline * 0.6f);
        using var sign = new Pen();
        sign.MoveTo(x - r * 0.55f, y);
        sign.LineTo(x + r * 0.55f, y);
        // The level bar alone is the minus; the upright one turns it into a plus for zooming in.
        if (closer)
        {
            sign.MoveTo(x, y - r * 0.55f);
            sign.LineTo(x, y + r * 0.55f);
        }
        Ink.Line(c, sign, Palette.SkyDeep, s * 0.07f);
    }
}
