using Pelloria.Art;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Text;

/// <summary>
/// A face's letters rasterised into one atlas with its mipmaps, all in memory: made on any
/// thread (the start makes it while the window opens), then uploaded on the main thread.
/// </summary>
internal sealed unsafe class FontAtlas
{
    // Raylib's own padding round each letter, so filtered edges do not bleed into neighbours.
    private const int Padding = 4;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Raylib_cs.Image image;

    private FontAtlas(FontFace face, List<int> letters, GlyphInfo* glyphs, Rectangle* recs, Raylib_cs.Image image)
    {
        Face = face;
        Letters = letters;
        this.glyphs = glyphs;
        this.recs = recs;
        this.image = image;
    }

    public FontFace Face { get; }
    public List<int> Letters { get; }

    /// <summary>The letters at the size, with mipmaps so small text stays smooth; null when the face cannot be read.</summary>
    public static FontAtlas? Rasterise(FontFace face, IEnumerable<int> letters, int size)
    {
        var list = letters.Distinct().ToList();
        var codepoints = list.ToArray();
        GlyphInfo* glyphs;
        fixed (byte* data = face.Data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, face.Data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        if (image.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return null;
        }
        // Built here on the CPU: on a software renderer the GPU's mipmaps cost tens of milliseconds of a frame.
        Raylib.ImageMipmaps(&image);
        return new FontAtlas(face, list, glyphs, recs, image);
    }

    /// <summary>The font on the GPU, filtered between mipmaps (main thread only); the atlas's
    /// pixels go, its letters now belong to the font.</summary>
    public Font Upload(int size)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.UnloadImage(image);
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = Letters.Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        glyphs = null;
        recs = null;
        image = default;
        return font;
    }
}
