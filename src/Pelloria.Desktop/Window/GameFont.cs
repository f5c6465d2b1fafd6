using System.Numerics;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>The one font text is drawn with: a system TrueType loaded large and scaled down, or Raylib's own.</summary>
public sealed class GameFont : IDisposable
{
    // Large enough that headings stay crisp on a 1080 x 1920 design; mipmaps keep small text smooth.
    private const int BaseSize = 96;
    private static readonly int[] ExtraGlyphs = { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665 };
    private readonly bool owned;
    private bool refined;

    private GameFont(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
    }

    public Font Font { get; private set; }

    /// <summary>Called once after the window opens, with the file fontconfig named (or null).</summary>
    public static GameFont Load(string? path, Action<string> log)
    {
        if (path == null)
        {
            log("no system font found; using the built-in font");
            return new GameFont(Raylib.GetFontDefault(), owned: false);
        }
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat(ExtraGlyphs).ToArray();
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            log($"font {Path.GetFileName(path)} could not be loaded; using the built-in font");
            return new GameFont(Raylib.GetFontDefault(), owned: false);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        log($"font: {Path.GetFileName(path)}");
        return new GameFont(font, owned: true);
    }

    /// <summary>
    /// Adds mipmaps so small text stays smooth. Called after the first frame is shown: on a
    /// software renderer building them costs more than opening the window.
    /// </summary>
    public void Refine()
    {
        if (refined || !owned) return;
        refined = true;
        var font = Font;
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        Font = font;
    }

    /// <summary>Spacing between letters: none for TrueType, a tenth of the size for the built-in font.</summary>
    public float Spacing(float size) => owned ? 0f : size / 10f;

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, Spacing(size));

    public void Draw(string text, Vector2 at, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Font, text, at, size, Spacing(size), color);

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}
