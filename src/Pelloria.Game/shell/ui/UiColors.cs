using Pelloria.Art;
using SkiaSharp;

namespace Pelloria.Game.Shell.Ui;

/// <summary>The art kit's palette as screen colours, so buttons and panels match the painted art.</summary>
public static class UiColors
{
    public static readonly Color Go = Of(Palette.Leaf);
    public static readonly Color Home = Of(Palette.SkyDeep);
    public static readonly Color Pink = Of(Palette.Pink);
    public static readonly Color Violet = Of(Palette.LilacDeep);
    public static readonly Color Sun = Of(Palette.Sun);
    public static readonly Color Sky = Of(Palette.Sky);
    public static readonly Color Mint = Of(Palette.Mint);

    public static Color Of(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
