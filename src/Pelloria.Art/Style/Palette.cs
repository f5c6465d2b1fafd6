/*
 * Holds the shared colours as fixed values and derives shades from them by arithmetic on the
 * channels. Painters take a named colour, or an array entry by index, and pass it through Darker,
 * Lighter, OutlineFor or Mix when they need a variant. Those methods return new colours and change
 * nothing. The arrays are shared by all callers, and readonly protects only the reference, so
 * treat their elements as read-only.
 */
using SkiaSharp;

namespace Pelloria.Art;

/// <summary>Every colour of the salon's look, in one place: soft, bright pastels for young children.</summary>
public static class Palette
{
    /// <summary>
    /// OutlineFor blends this into each outline, so changing it shifts them all. Inside this class
    /// the bare name Ink means this colour; in SpaPainter it is the drawing helper.
    /// </summary>
    public static readonly SKColor Ink = new(0x5A, 0x3A, 0x4A);
    /// <summary>
    /// Colours built from three channels, as here, are fully opaque; a painter that needs
    /// transparency makes its own colour with a fourth value.
    /// </summary>
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF6, 0xEC);
    public static readonly SKColor Pink = new(0xFF, 0x8F, 0xC0);
    public static readonly SKColor PinkLight = new(0xFF, 0xC8, 0xE0);
    /// <summary>
    /// The Deep colours are values of their own, not results of Darker, so a change to Pink does
    /// not carry over to this one.
    /// </summary>
    public static readonly SKColor PinkDeep = new(0xE8, 0x4F, 0x94);
    public static readonly SKColor Lilac = new(0xC9, 0xA7, 0xF5);
    public static readonly SKColor LilacDeep = new(0x94, 0x6B, 0xD8);
    public static readonly SKColor Mint = new(0x9E, 0xEB, 0xCF);
    public static readonly SKColor MintDeep = new(0x3F, 0xC0, 0x98);
    public static readonly SKColor Sky = new(0xA6, 0xDB, 0xFF);
    public static readonly SKColor SkyDeep = new(0x4C, 0xA4, 0xEB);
    public static readonly SKColor Sun = new(0xFF, 0xE0, 0x7A);
    public static readonly SKColor Gold = new(0xFF, 0xC4, 0x2E);
    public static readonly SKColor GoldDeep = new(0xD8, 0x8F, 0x12);
    public static readonly SKColor Peach = new(0xFF, 0xC4, 0xA0);
    public static readonly SKColor Coral = new(0xFF, 0x82, 0x7A);
    public static readonly SKColor Grey = new(0xC9, 0xC3, 0xD3);
    public static readonly SKColor GreyDeep = new(0x8E, 0x86, 0x9E);
    public static readonly SKColor Wood = new(0xE3, 0xAE, 0x7E);
    /// <summary>
    /// SpaPainter.Stream repeats these three channels with an alpha of 190, so a new water colour
    /// has to be set there as well.
    /// </summary>
    public static readonly SKColor Water = new(0x8F, 0xD4, 0xFF);
    public static readonly SKColor Leaf = new(0x5C, 0xCB, 0x7A);

    /// <summary>The plain colour behind each screen, seen only at the edges of its painted background.</summary>
    public static class Screens
    {
        /// <summary>
        /// These are independent of the colours above. All are very light, with no channel below
        /// 0xD6.
        /// </summary>
        public static readonly SKColor Splash = new(0xFF, 0xD6, 0xEC);
        public static readonly SKColor Menu = new(0xFC, 0xE4, 0xF0);
        public static readonly SKColor Waiting = new(0xE6, 0xDC, 0xFF);
        public static readonly SKColor Selection = new(0xDF, 0xF3, 0xFF);
        public static readonly SKColor Activities = new(0xFF, 0xF1, 0xD6);
        public static readonly SKColor Loading = new(0xED, 0xE3, 0xFF);
        public static readonly SKColor Spa = new(0xD9, 0xF7, 0xEE);
        /// <summary>
        /// Hides the outer Hair array inside this nested class; from elsewhere the two are
        /// Palette.Screens.Hair and Palette.Hair.
        /// </summary>
        public static readonly SKColor Hair = new(0xFF, 0xE3, 0xEC);
        public static readonly SKColor MakeUp = new(0xFB, 0xE0, 0xFF);
        public static readonly SKColor Wardrobe = new(0xFF, 0xF0, 0xF5);
        public static readonly SKColor Studio = new(0xE2, 0xEC, 0xFF);
    }

    /// <summary>The nine hair colours, by colour index: brown, blonde, black, ginger, pink, lilac, blue, mint, silver.</summary>
    public static readonly SKColor[] Hair =
    [
        new(0x9A, 0x5B, 0x36), new(0xF6, 0xCB, 0x62), new(0x3B, 0x2E, 0x3E),
        new(0xE0, 0x6E, 0x32), new(0xFF, 0x8E, 0xC4), new(0xB0, 0x86, 0xF0),
        new(0x5C, 0xB4, 0xF2), new(0x5C, 0xD6, 0xAE), new(0xDC, 0xDC, 0xEC),
    ];

    /// <summary>Skin tones from fair to deep.</summary>
    public static readonly SKColor[] Skin =
    [
        new(0xFF, 0xE1, 0xCF), new(0xF6, 0xCB, 0xA4), new(0xE0, 0xA7, 0x7C),
        new(0xB9, 0x7A, 0x52), new(0x8E, 0x58, 0x3A),
    ];

    /// <summary>Eye colours: blue, green, brown, violet, hazel, grey-blue.</summary>
    public static readonly SKColor[] Eyes =
    [
        new(0x3E, 0x9B, 0xF0), new(0x3C, 0xB8, 0x74), new(0x8A, 0x55, 0x2E),
        new(0x9A, 0x5C, 0xE0), new(0xB8, 0x8A, 0x2E), new(0x6E, 0x8E, 0xB8),
    ];

    /// <summary>
    /// As with the other arrays, a colour is known only by its position, here 0 to 5. Add new ones
    /// at the end, since inserting or reordering changes what an existing index shows.
    /// </summary>
    public static readonly SKColor[] Blush =
    [
        new(0xFF, 0x7E, 0x9E), new(0xFF, 0x9A, 0x7A), new(0xF2, 0x6D, 0xB5),
        new(0xFF, 0xB0, 0xB8), new(0xE0, 0x74, 0x74), new(0xD9, 0x8C, 0xE8),
    ];

    /// <summary>
    /// Eight entries, so an index that fits here can be too large for Blush, Lens or Gems, which
    /// have six.
    /// </summary>
    public static readonly SKColor[] Shadow =
    [
        new(0xC9, 0x8A, 0xF0), new(0x6E, 0xB8, 0xF5), new(0x5E, 0xD0, 0xA8), new(0xFF, 0x9C, 0xC8),
        new(0xF2, 0xB8, 0x5A), new(0x9C, 0x7A, 0x62), new(0x7A, 0x8C, 0xF0), new(0xF2, 0x80, 0x70),
    ];

    public static readonly SKColor[] Lipstick =
    [
        new(0xF0, 0x3E, 0x6E), new(0xFF, 0x6F, 0xA8), new(0xD8, 0x28, 0x3A), new(0xFF, 0x8A, 0x6A),
        new(0xB8, 0x3A, 0x8E), new(0xE8, 0x72, 0x8C), new(0x9C, 0x5C, 0xE8), new(0xC2, 0x5A, 0x48),
    ];

    /// <summary>
    /// As long as Eyes, but with its own shades: index 0 is 4C C4 FF here and 3E 9B F0 there. The
    /// two arrays are not interchangeable.
    /// </summary>
    public static readonly SKColor[] Lens =
    [
        new(0x4C, 0xC4, 0xFF), new(0x2E, 0xC2, 0x8A), new(0xB0, 0x5C, 0xFF),
        new(0xFF, 0x6A, 0xB4), new(0xF0, 0xA8, 0x20), new(0x8A, 0x9C, 0xC8),
    ];

    /// <summary>
    /// A single shade, not one per entry of Hair, so it stays the same whatever hair colour is
    /// chosen.
    /// </summary>
    public static readonly SKColor Brow = new(0x8A, 0x5A, 0x44);

    /// <summary>Fabric colours for dresses and accessories.</summary>
    public static readonly SKColor[] Fabric =
    [
        new(0xFF, 0x8F, 0xC0), new(0xFF, 0xD2, 0x5A), new(0xB0, 0x86, 0xF0), new(0x6C, 0xC8, 0xF2),
        new(0x6E, 0xDC, 0xAE), new(0xFF, 0x8A, 0x7A), new(0xFF, 0xFF, 0xFF), new(0x8A, 0x9C, 0xF8),
    ];

    /// <summary>
    /// The last entry is pure white, which Lighter cannot lighten further; only a darker shade or
    /// an outline sets it off from a white ground.
    /// </summary>
    public static readonly SKColor[] Gems =
    [
        new(0xFF, 0x5C, 0x9A), new(0x5C, 0xB8, 0xFF), new(0x7A, 0xE0, 0x8C),
        new(0xB8, 0x7A, 0xFF), new(0xFF, 0xB0, 0x3A), new(0xFF, 0xFF, 0xFF),
    ];

    /// <summary>A darker shade of a colour for outlines and shading, keeping its hue.</summary>
    public static SKColor Darker(SKColor c, float amount = 0.35f) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount * 0.8f)), c.Alpha);

    /// <summary>A lighter tint of a colour, towards white.</summary>
    public static SKColor Lighter(SKColor c, float amount = 0.35f) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount),
            (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);

    /// <summary>The outline colour for a fill: a deep shade of it, blended with the common ink.</summary>
    public static SKColor OutlineFor(SKColor fill)
    {
        // Darker takes only 80% of the amount from blue, which leans shades towards violet. At
        // 0.55 red and green keep 45% and blue keeps 56%, so white becomes (114, 114, 142).
        var d = Darker(fill, 0.55f);
        // The plain average with Ink: white ends as (102, 86, 108). The sums are made as int, so
        // two bytes cannot overflow before the halving. The fill's alpha is not passed on, so an
        // outline is opaque even round a translucent fill.
        return new((byte)((d.Red + Ink.Red) / 2), (byte)((d.Green + Ink.Green) / 2), (byte)((d.Blue + Ink.Blue) / 2));
    }

    /// <summary>
    /// Moves each channel in a straight line, from a at t = 0 to b at t = 1, alpha included,
    /// whereas Lighter and Darker keep the alpha they are given. Fractions are cut off, not
    /// rounded: halfway from 90 to 255 is 172.5 and gives 172. Keep t within 0 to 1, because the
    /// cast to byte does not clamp.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
