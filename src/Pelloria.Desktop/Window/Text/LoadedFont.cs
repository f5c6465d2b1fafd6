using Raylib_cs;

namespace Pelloria.Desktop.Window.Text;

/// <summary>One TrueType face in Raylib with the letters asked of it so far; asking for a new
/// letter loads the face again with it (letters come in a few at a time, when a text first shows).</summary>
internal sealed class LoadedFont : IDisposable
{
    // Large enough that headings stay crisp on a 1080 x 1920 design; mipmaps keep small text smooth.
    public const int BaseSize = 96;
    private readonly Pelloria.Art.FontFace face;
    private readonly List<int> letters;

    private LoadedFont(FontAtlas atlas)
    {
        face = atlas.Face;
        letters = atlas.Letters;
        Font = atlas.Upload(BaseSize);
    }

    public string Family => face.Family;
    public Font Font { get; private set; }

    /// <summary>The face's letters rasterised, on any thread, for <see cref="Load"/>.</summary>
    public static FontAtlas? Rasterise(Pelloria.Art.FontFace face, IEnumerable<int> letters) => FontAtlas.Rasterise(face, letters, BaseSize);

    /// <summary>The rasterised face on the GPU, or null when it could not be read. Main thread only.</summary>
    public static LoadedFont? Load(FontAtlas? atlas)
    {
        if (atlas == null) return null;
        var loaded = new LoadedFont(atlas);
        if (Raylib.IsFontValid(loaded.Font)) return loaded;
        loaded.Dispose();
        return null;
    }

    /// <summary>Loads the face again with one more letter; false (and the old font kept) if that fails.</summary>
    public bool Add(int letter)
    {
        if (letters.Contains(letter)) return true;
        if (Rasterise(face, letters.Append(letter)) is not { } atlas) return false;
        var font = atlas.Upload(BaseSize);
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            return false;
        }
        Raylib.UnloadFont(Font);
        Font = font;
        letters.Add(letter);
        return true;
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
