using Raylib_cs;

namespace Pelloria.Desktop.Window.Text;

/// <summary>One TrueType face in Raylib with the letters asked of it so far; asking for a new
/// letter loads the face again with it (letters come in a few at a time, when a text first shows).</summary>
internal sealed class LoadedFont : IDisposable
{
    // Large enough that headings stay crisp on a 1080 x 1920 design; mipmaps keep small text smooth.
    public const int BaseSize = 96;
    private readonly string kind;
    private readonly byte[] data;
    private readonly List<int> letters;
    private bool refined;

    private LoadedFont(string family, string kind, byte[] data, List<int> letters, Font font)
    {
        Family = family;
        this.kind = kind;
        this.data = data;
        this.letters = letters;
        Font = font;
    }

    public string Family { get; }
    public Font Font { get; private set; }

    /// <summary>The face loaded with the letters, or null when Raylib cannot read it. Main thread only.</summary>
    public static LoadedFont? Load(string family, string kind, byte[] data, IEnumerable<int> letters)
    {
        var list = letters.Distinct().ToList();
        var font = Read(kind, data, list);
        return font is { } f ? new LoadedFont(family, kind, data, list, f) : null;
    }

    /// <summary>Loads the face again with one more letter; false (and the old font kept) if that fails.</summary>
    public bool Add(int letter)
    {
        if (letters.Contains(letter)) return true;
        letters.Add(letter);
        if (Read(kind, data, letters) is not { } font)
        {
            letters.Remove(letter);
            return false;
        }
        Raylib.UnloadFont(Font);
        Font = font;
        if (refined) Mipmaps();
        return true;
    }

    /// <summary>Adds mipmaps so small text stays smooth (called after the first frame is shown).</summary>
    public void Refine()
    {
        if (refined) return;
        refined = true;
        Mipmaps();
    }

    private void Mipmaps()
    {
        var font = Font;
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        Font = font;
    }

    private static Font? Read(string kind, byte[] data, List<int> letters)
    {
        var codepoints = letters.ToArray();
        var font = Raylib.LoadFontFromMemory(kind, data, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0) return null;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
