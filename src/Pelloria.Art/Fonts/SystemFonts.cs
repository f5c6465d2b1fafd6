using SkiaSharp;

namespace Pelloria.Art;

/// <summary>
/// Finds the game's fonts among those installed, through the painting library's font manager
/// (which asks fontconfig in-process): a bold sans for the game's words, and for any letter
/// that font lacks (another script, a symbol) an installed font that has it.
/// </summary>
public static class SystemFonts
{
    private const string Sans = "sans-serif";

    /// <summary>The bold sans the game writes with, or null when the system has no font at all.
    /// Safe off the main thread.</summary>
    public static FontFace? Main() => Face(SKFontManager.Default.MatchFamily(Sans, SKFontStyle.Bold));

    /// <summary>The family of the bold sans, without reading its file.</summary>
    public static string? MainFamily()
    {
        using var typeface = SKFontManager.Default.MatchFamily(Sans, SKFontStyle.Bold);
        return typeface?.FamilyName;
    }

    /// <summary>The family of an installed font that draws the character, preferring the main
    /// font's own; null when none has it.</summary>
    public static string? FamilyFor(int codepoint)
    {
        using var typeface = Covering(codepoint);
        return typeface?.FamilyName;
    }

    /// <summary>An installed font that draws the character (the main font when it does), or null.</summary>
    public static FontFace? For(int codepoint) => Face(Covering(codepoint));

    private static SKTypeface? Covering(int codepoint)
    {
        var main = SKFontManager.Default.MatchFamily(Sans, SKFontStyle.Bold);
        if (main != null && Has(main, codepoint)) return main;
        main?.Dispose();
        var other = SKFontManager.Default.MatchCharacter(Sans, SKFontStyle.Bold, null, codepoint);
        if (other != null && Has(other, codepoint)) return other;
        other?.Dispose();
        return null;
    }

    private static bool Has(SKTypeface typeface, int codepoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codepoint);
    }

    private static FontFace? Face(SKTypeface? typeface)
    {
        if (typeface == null) return null;
        using (typeface)
        {
            using var stream = typeface.OpenStream(out var index);
            if (stream == null || stream.Length <= 0) return null;
            var bytes = new byte[stream.Length];
            if (stream.Read(bytes, bytes.Length) != bytes.Length) return null;
            var data = SingleFace.Extract(bytes, index);
            return data == null ? null : new FontFace(typeface.FamilyName, data);
        }
    }
}
