using System.Numerics;
using Pelloria.Art;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Text;

/// <summary>
/// The fonts text is drawn with: the system's bold sans loaded large and scaled down (Raylib's
/// own when there is none), and for letters it lacks, the installed font that has them, found
/// when a text with them first shows.
/// </summary>
public sealed class GameFont : IDisposable
{
    private static readonly int[] ExtraGlyphs = { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2665 };
    private readonly List<LoadedFont> fonts = new();
    private readonly Dictionary<int, int> fontOf = new();
    private readonly Action<string> log;
    private readonly FontFace? face;
    private Task<FontAtlas?>? atlas;
    private LoadedFont? main;
    private HashSet<int> mainLetters = new();

    /// <summary>Made once the window is open, with the face the font manager found (or null) and its
    /// letters as <see cref="Rasterise"/> makes them on a worker; nothing reaches the GPU until <see cref="Load"/>.</summary>
    internal GameFont(FontFace? face, Task<FontAtlas?> atlas, Action<string> log)
    {
        this.face = face;
        this.atlas = atlas;
        this.log = log;
    }

    /// <summary>The main face's letters rasterised with their mipmaps: any thread, while the window opens.</summary>
    internal static FontAtlas? Rasterise(FontFace face) => LoadedFont.Rasterise(face, BaseLetters());

    /// <summary>True once the main face's letters are rasterised (or it is loaded): loading it then never waits.</summary>
    public bool IsReady => atlas is not { IsCompleted: false };

    /// <summary>Puts the main face on the GPU, once: the window calls it on a frame with time to
    /// spare, and the first text measured or drawn calls it too.</summary>
    public void Load()
    {
        if (atlas == null) return;
        var letters = atlas.Result;
        atlas = null;
        if (face == null)
        {
            log("no system font found; using the built-in font");
            return;
        }
        main = LoadedFont.Load(letters);
        if (main == null)
        {
            log($"font {face.Family} could not be loaded; using the built-in font");
            return;
        }
        log($"font: {face.Family}");
        mainLetters = BaseLetters().ToHashSet();
        fonts.Add(main);
    }

    public Vector2 Measure(string text, float size)
    {
        Load();
        if (main == null) return Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, size, size / 10f);
        var width = 0f;
        foreach (var (font, run) in Runs(text)) width += Raylib.MeasureTextEx(fonts[font].Font, run, size, 0f).X;
        return new Vector2(width, size);
    }

    public void Draw(string text, Vector2 at, float size, Raylib_cs.Color color)
    {
        Load();
        if (main == null)
        {
            Raylib.DrawTextEx(Raylib.GetFontDefault(), text, at, size, size / 10f, color);
            return;
        }
        foreach (var (font, run) in Runs(text))
        {
            var f = fonts[font].Font;
            Raylib.DrawTextEx(f, run, at, size, 0f, color);
            at.X += Raylib.MeasureTextEx(f, run, size, 0f).X;
        }
    }

    // Raylib sizes a font's atlas from its letters' widths and overruns it when they are few and
    // thin but as tall as the size, so every font carries the printable ASCII letters as well.
    private static IEnumerable<int> Printable() => Enumerable.Range(32, 95);

    private static IEnumerable<int> BaseLetters() => Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat(ExtraGlyphs);

    // The common case (every letter in the main font) draws the text whole, without cutting it.
    private List<(int Font, string Text)> Runs(string text)
    {
        var whole = true;
        foreach (var rune in text.EnumerateRunes())
            if (!mainLetters.Contains(rune.Value)) { whole = false; break; }
        return whole ? [(0, text)] : TextRuns.Split(text, FontFor);
    }

    // The font for a letter the main font was not loaded with: the installed one that has it,
    // the main font itself when that is the one, or the main font's blank when none has it.
    private int FontFor(int letter)
    {
        if (mainLetters.Contains(letter)) return 0;
        if (fontOf.TryGetValue(letter, out var known)) return known;
        var chosen = 0;
        var family = SystemFonts.FamilyFor(letter);
        var index = family == null ? -1 : fonts.FindIndex(f => f.Family == family);
        if (index >= 0 && fonts[index].Add(letter)) chosen = index;
        else if (index < 0 && family != null && SystemFonts.For(letter) is { } face
            && LoadedFont.Load(LoadedFont.Rasterise(face, Printable().Append(letter))) is { } loaded)
        {
            fonts.Add(loaded);
            chosen = fonts.Count - 1;
            log($"font for letters the main one lacks: {face.Family}");
        }
        if (chosen == 0) mainLetters.Add(letter);
        else fontOf[letter] = chosen;
        return chosen;
    }

    public void Dispose()
    {
        foreach (var f in fonts) f.Dispose();
    }
}
