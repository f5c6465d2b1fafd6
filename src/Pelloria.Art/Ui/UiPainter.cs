/*
 * Paints one UI piece at a time onto a canvas whose size comes from the same code. UiKit asks
 * SizeOf for the piece's width and height, makes a raster of that size and hands both numbers back
 * to Paint, which picks the drawing by a switch. Simple buttons go straight to ButtonPainter,
 * while boards, cards, pills and notices share the private helpers below, some of which take the
 * glyph or art as a delegate and call it once the background is down. Nothing is kept between
 * calls, and later strokes cover earlier ones.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Paints each UI piece at the size the design shows it.</summary>
internal static class UiPainter
{
    /// <summary>
    /// Pieces without a line here fall to 160 by 160. Those are the round buttons, and
    /// ButtonPainter.Round is given only the width, so they need a square canvas. Several drawings
    /// below use fixed pixel insets, so changing a size here means checking the matching case in
    /// Paint.
    /// </summary>
    public static (int W, int H) SizeOf(UiPiece piece) => piece switch
    {
        UiPiece.PillButton => (360, 150),
        UiPiece.Panel => (900, 1100),
        UiPiece.Popup => (820, 640),
        UiPiece.CoinBar => (340, 110),
        UiPiece.Coin or UiPiece.StarOn or UiPiece.StarOff => (110, 110),
        UiPiece.LockBadge => (150, 170),
        UiPiece.BadgeCircle => (200, 200),
        UiPiece.ProgressBack or UiPiece.ProgressFill => (600, 70),
        UiPiece.HandHint => (170, 200),
        UiPiece.Next or UiPiece.Show or UiPiece.Back => (300, 140),
        UiPiece.HomeWay or UiPiece.NextWay => (UiKit.WayWidth, UiKit.WayHeight),
        UiPiece.NoticePanel1 or UiPiece.NoticePanel2 => (860, 260),
        UiPiece.SplashLogo => (900, 420),
        UiPiece.Privacy or UiPiece.RateUs => (760, 900),
        _ => (160, 160),
    };

    /// <summary>
    /// Expects w and h to be the pair SizeOf gives for the same piece. A new UiPiece with no case
    /// here ends in the default branch and comes out as the splash logo.
    /// </summary>
    public static void Paint(SKCanvas c, UiPiece piece, int w, int h)
    {
        var m = new SKPoint(w / 2f, h / 2f);
        switch (piece)
        {
            case UiPiece.RoundButton: ButtonPainter.Round(c, w, Palette.Pink); break;
            case UiPiece.PillButton: ButtonPainter.Raised(c, new SKRect(8, 6, w - 8, h - 8), (h - 16) / 2f, Palette.Pink); break;
            case UiPiece.ArrowLeft or UiPiece.ArrowRight:
                ButtonPainter.Round(c, w, Palette.Sky);
                // The sign sets the way the arrow points, 1 for right and -1 for left, so both
                // arrows share one drawing.
                ButtonPainter.Arrow(c, m.X, m.Y - 6, w * 0.42f, piece == UiPiece.ArrowRight ? 1 : -1, Palette.White);
                break;
            case UiPiece.Panel: Board(c, w, h, Palette.PinkLight, Palette.Pink); break;
            case UiPiece.Popup: Board(c, w, h, Palette.Cream, Palette.Lilac); break;
            case UiPiece.CoinBar:
                // The bar starts at x 40, but the coin drawn after it is centred at 56 with radius
                // 48 and so spans 8 to 104, hanging 32 over the bar's left end.
                ButtonPainter.Raised(c, new SKRect(40, 14, w - 8, h - 10), 40, Palette.LilacDeep);
                Coin(c, 56, h / 2f - 2, 48);
                break;
            case UiPiece.Coin: Coin(c, m.X, m.Y, w / 2f - 6); break;
            case UiPiece.LockBadge: Lock(c, w, h); break;
            case UiPiece.StarOn or UiPiece.StarOff:
                // On and off use the same outline and differ only in colour and gloss, so swapping
                // one sprite for the other does not move the star.
                using (var star = Shapes.Star(m.X, m.Y + 4, w / 2f - 6, w / 4.4f))
                {
                    Ink.Soft(c, star, piece == UiPiece.StarOn ? Palette.Gold : Palette.Grey);
                    if (piece == UiPiece.StarOn) Ink.Gloss(c, star);
                }
                break;
            case UiPiece.BadgeCircle:
                // At 200 wide the two circles have radii 92 and 70, which leaves a gold ring 22
                // wide around the inner disc.
                using (var badge = Shapes.Circle(m.X, m.Y, w / 2f - 8))
                {
                    Ink.Soft(c, badge, Palette.Gold);
                    using var inner = Shapes.Circle(m.X, m.Y, w / 2f - 30);
                    Ink.Soft(c, inner, Palette.Sun, Style.ThinOutline);
                }
                break;
            case UiPiece.ProgressBack:
                // The box is h - 8 tall and the radius is half of that, so the ends are full half
                // circles: 62 and 31 at a height of 70.
                using (var back = Shapes.Round(new SKRect(4, 4, w - 4, h - 4), (h - 8) / 2f))
                    Ink.Shape(c, back, Palette.Darker(Palette.Lilac, 0.3f), Palette.Lilac, Style.UiOutline);
                break;
            case UiPiece.ProgressFill:
                // Same canvas size as the back but inset by 10 where the back uses 4, so laying
                // one sprite over the other leaves 6 pixels of the back showing round the fill.
                using (var fill = Shapes.Round(new SKRect(10, 10, w - 10, h - 10), (h - 20) / 2f))
                {
                    Ink.Shape(c, fill, Palette.Lighter(Palette.Pink, 0.3f), Palette.PinkDeep, 0);
                    Ink.Gloss(c, fill, 0.7f);
                }
                break;
            case UiPiece.HandHint: Hand(c, w, h); break;
            // The lambda receives the centre from Labelled, but takes its size from h of this
            // call, here half the height, or 70.
            case UiPiece.Next: Labelled(c, w, h, Palette.MintDeep, (cx, cy) => ButtonPainter.Arrow(c, cx, cy, h * 0.5f, 1, Palette.White)); break;
            case UiPiece.Back: Labelled(c, w, h, Palette.SkyDeep, (cx, cy) => ButtonPainter.Arrow(c, cx, cy, h * 0.5f, -1, Palette.White)); break;
            case UiPiece.Show: Labelled(c, w, h, Palette.LilacDeep, (cx, cy) => ButtonPainter.Eye(c, cx, cy, h * 0.6f)); break;
            case UiPiece.Home:
                ButtonPainter.Round(c, w, Palette.SkyDeep);
                ButtonPainter.House(c, m.X, m.Y - 4, w * 0.5f);
                break;
            case UiPiece.SoundOn or UiPiece.SoundOff:
                ButtonPainter.Round(c, w, piece == UiPiece.SoundOn ? Palette.MintDeep : Palette.GreyDeep);
                ButtonPainter.Speaker(c, m.X, m.Y - 4, w * 0.55f, piece == UiPiece.SoundOn);
                break;
            case UiPiece.Close:
                ButtonPainter.Round(c, w, Palette.Coral);
                ButtonPainter.Cross(c, m.X, m.Y - 4, w * 0.36f);
                break;
            case UiPiece.Rewind: RewindPainter.Paint(c, w); break;
            case UiPiece.Buy:
                ButtonPainter.Round(c, w, Palette.MintDeep);
                ButtonPainter.Tick(c, m.X, m.Y - 4, w * 0.46f);
                break;
            // The art is passed as a delegate because the board has to be painted before it;
            // called earlier, the shield would be covered.
            case UiPiece.Privacy: Card(c, w, h, Palette.Sky, () => Shield(c, m.X, h * 0.4f, w * 0.4f)); break;
            case UiPiece.RateUs: Card(c, w, h, Palette.Pink, () => Stars(c, m.X, h * 0.42f, w)); break;
            case UiPiece.NoticePanel1: Notice(c, w, h, Palette.Sun); break;
            case UiPiece.NoticePanel2: Notice(c, w, h, Palette.Mint); break;
            // The house sits a twentieth of its size lower than the centre Way gives, about 4.6
            // pixels at a size of 92.4.
            case UiPiece.HomeWay: Way(c, w, h, Palette.SkyDeep, (cx, cy, s) => ButtonPainter.House(c, cx, cy + s * 0.05f, s)); break;
            case UiPiece.NextWay: Way(c, w, h, Palette.MintDeep, (cx, cy, s) => ButtonPainter.Arrow(c, cx, cy, s * 0.8f, 1, Palette.White)); break;
            default: LogoPainter.Paint(c, w, h); break;
        }
    }

    /// <summary>
    /// The outer card is inset 10 at the top and sides and 16 at the bottom, and the inner one lies
    /// 30 further in on all four, which keeps the rim even. Move the two boxes together.
    /// </summary>
    private static void Board(SKCanvas c, int w, int h, SKColor fill, SKColor rim)
    {
        using var outer = Shapes.Round(new SKRect(10, 10, w - 10, h - 16), Style.Corner * 2);
        Ink.Shadow(c, outer, 8, 12);
        Ink.Shape(c, outer, Palette.Lighter(rim, 0.2f), rim, Style.UiOutline);
        using var inner = Shapes.Round(new SKRect(40, 40, w - 40, h - 46), Style.Corner * 1.4f);
        Ink.Shape(c, inner, Palette.White, fill, Style.ThinOutline);
    }

    /// <summary>
    /// All measures scale with r, so the coin bar (48) and the single coin (49) share one drawing.
    /// The ring covers about 0.67 to 0.77 of r and the star reaches only 0.45, so they stay apart.
    /// The gloss goes on last, over the star as well.
    /// </summary>
    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        using var coin = Shapes.Circle(x, y, r);
        Ink.Soft(c, coin, Palette.Gold);
        using var rim = Ink.Stroke(Palette.GoldDeep, r * 0.1f);
        c.DrawCircle(x, y, r * 0.72f, rim);
        using var star = Shapes.Star(x, y + r * 0.04f, r * 0.45f, r * 0.2f);
        Ink.Soft(c, star, Palette.Sun, 0);
        Ink.Gloss(c, coin, 0.5f);
    }

    private static void Lock(SKCanvas c, int w, int h)
    {
        // Two strokes on one arc make an outlined bar: 24 wide below and 14 above leaves 5 of the
        // darker colour on each side.
        using var shackle = Ink.Stroke(Palette.OutlineFor(Palette.Grey), 24);
        using var shackleFill = Ink.Stroke(Palette.Grey, 14);
        var arc = new SKRect(w * 0.28f, 14, w * 0.72f, h * 0.6f);
        // Skia measures angles clockwise from the right, so starting at 180 and sweeping 180 draws
        // just the upper half of the oval, from left over the top to right.
        c.DrawArc(arc, 180, 180, false, shackle);
        c.DrawArc(arc, 180, 180, false, shackleFill);
        using var body = Shapes.Round(new SKRect(12, h * 0.36f, w - 12, h - 10), 22);
        Ink.Soft(c, body, Palette.Gold);
        Ink.Gloss(c, body);
        Ink.Dot(c, w / 2f, h * 0.55f, 10, Palette.GoldDeep);
    }

    /// <summary>
    /// The finger runs down to 0.6 of the height and the palm starts at 0.42, so the palm, painted
    /// second, hides the finger's lower end. The nail's x, 0.47 of the width, is the middle of the
    /// finger's 0.36 to 0.58.
    /// </summary>
    private static void Hand(SKCanvas c, int w, int h)
    {
        var skin = Palette.Skin[1];
        using var finger = Shapes.Round(new SKRect(w * 0.36f, 10, w * 0.58f, h * 0.6f), w * 0.11f);
        Ink.Soft(c, finger, skin);
        using var palm = Shapes.Round(new SKRect(w * 0.2f, h * 0.42f, w * 0.86f, h - 12), w * 0.22f);
        Ink.Soft(c, palm, skin);
        using var nail = Shapes.Oval(w * 0.47f, 34, w * 0.06f, 12);
        Ink.Soft(c, nail, Palette.PinkLight, 2);
    }

    /// <summary>
    /// Paints the pill, then calls the glyph with a centre 6 above the middle. No word is drawn
    /// here.
    /// </summary>
    private static void Labelled(SKCanvas c, int w, int h, SKColor colour, Action<float, float> glyph)
    {
        ButtonPainter.Raised(c, new SKRect(8, 6, w - 8, h - 8), (h - 16) / 2f, colour);
        glyph(w / 2f, h / 2f - 6);
    }

    private static void Way(SKCanvas c, int w, int h, SKColor colour, Action<float, float, float> glyph)
    {
        ButtonPainter.Raised(c, new SKRect(8, 6, w - 8, h - 8), (h - 16) / 2.4f, colour);
        // At 400 by 220 the glyph is centred at (100, 102) with size 92.4. Its right side then
        // lies near 146, short of 168, where the word's share begins, so raising 0.42 or the 16
        // eats into that gap.
        glyph(w * UiKit.WayGlyphShare / 2f + 16f, h / 2f - 8f, h * 0.42f);
    }

    private static void Card(SKCanvas c, int w, int h, SKColor colour, Action art)
    {
        Board(c, w, h, Palette.Lighter(colour, 0.6f), colour);
        art();
    }

    /// <summary>
    /// Traces the outline clockwise from the top middle, with the left half mirroring the right. It
    /// is 1.1 s wide and runs from 0.6 s above y to 0.7 s below, so a size of 304 gives about 334
    /// by 395.
    /// </summary>
    private static void Shield(SKCanvas c, float x, float y, float s)
    {
        using var p = new Pen();
        p.MoveTo(x, y - s * 0.6f);
        p.QuadTo(x + s * 0.35f, y - s * 0.45f, x + s * 0.55f, y - s * 0.45f);
        p.QuadTo(x + s * 0.55f, y + s * 0.4f, x, y + s * 0.7f);
        p.QuadTo(x - s * 0.55f, y + s * 0.4f, x - s * 0.55f, y - s * 0.45f);
        p.QuadTo(x - s * 0.35f, y - s * 0.45f, x, y - s * 0.6f);
        p.Close();
        Ink.Soft(c, p, Palette.SkyDeep);
        Ink.Gloss(c, p);
        using var heart = Shapes.Heart(x, y, s * 0.5f);
        Ink.Soft(c, heart, Palette.White, Style.ThinOutline);
    }

    private static void Stars(SKCanvas c, float x, float y, float w)
    {
        // Five stars in an arch: k from -2 to 2 lifts them by 0, 20, 40, 20 and 0. The step of
        // 0.16 w is twice the radius of 0.08 w, so neighbours can touch but do not overlap.
        for (var k = -2; k <= 2; k++)
            using (var star = Shapes.Star(x + k * w * 0.16f, y - (2 - Math.Abs(k)) * 20, w * 0.08f, w * 0.035f))
                Ink.Soft(c, star, Palette.Gold);
        using var heart = Shapes.Heart(x, y + w * 0.26f, w * 0.26f);
        Ink.Soft(c, heart, Palette.Pink);
        Ink.Gloss(c, heart);
    }

    private static void Notice(SKCanvas c, int w, int h, SKColor colour)
    {
        ButtonPainter.Raised(c, new SKRect(10, 10, w - 10, h - 10), h * 0.3f, colour);
        // The badge's x and radius come from the height, so it stays by the left end however wide
        // the panel is: at 260 tall it is centred at 143 with radius about 86, leaving the right
        // side clear.
        using var badge = Shapes.Circle(h * 0.55f, h / 2f - 5, h * 0.33f);
        Ink.Soft(c, badge, Palette.Gold);
        using var star = Shapes.Star(h * 0.55f, h / 2f - 2, h * 0.2f, h * 0.09f);
        Ink.Soft(c, star, Palette.White, Style.ThinOutline);
    }
}
