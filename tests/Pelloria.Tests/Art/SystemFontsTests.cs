using Pelloria.Art;
using SkiaSharp;

namespace Pelloria.Tests.Art;

/// <summary>The fonts found through the font manager: the bold sans for the game's words, and an
/// installed font that has the letters of another script (the Chinese notice of the advert
/// bridge) where the sans lacks them.</summary>
public class SystemFontsTests
{
    private const string Notice = "暂时没有广告！";

    private static bool Draws(FontFace face, int letter)
    {
        using var data = SKData.CreateCopy(face.Data);
        using var typeface = SKTypeface.FromData(data);
        Assert.NotNull(typeface);
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter);
    }

    [Fact]
    public void The_main_font_is_a_bold_sans_read_whole_in_process()
    {
        var main = SystemFonts.Main();
        Assert.NotNull(main);
        Assert.Equal(SystemFonts.MainFamily(), main.Family);
        Assert.True(Draws(main, 'A'));
        Assert.Equal(main.Family, SystemFonts.FamilyFor('A'));
    }

    [Fact]
    public void Letters_the_main_font_lacks_go_to_an_installed_font_that_draws_them()
    {
        var main = SystemFonts.Main()!;
        foreach (var rune in Notice.EnumerateRunes())
        {
            Assert.False(Draws(main, rune.Value), $"the main font {main.Family} has U+{rune.Value:X4}; the test needs one it lacks");
            var other = SystemFonts.For(rune.Value);
            Assert.NotNull(other);
            Assert.NotEqual(main.Family, other.Family);
            // The face comes out of its collection file as a font of its own that still draws the letter.
            Assert.True(Draws(other, rune.Value), $"{other.Family} does not draw U+{rune.Value:X4}");
        }
    }

    [Fact]
    public void A_mixed_text_is_cut_into_runs_of_one_font_each()
    {
        var families = new List<string?> { SystemFonts.MainFamily() };
        int FontFor(int letter)
        {
            var family = SystemFonts.FamilyFor(letter);
            if (!families.Contains(family)) families.Add(family);
            return families.IndexOf(family);
        }
        var runs = TextRuns.Split("Coins: 10 " + Notice + " OK", FontFor);
        Assert.Equal(new[] { (0, "Coins: 10 "), (1, Notice), (0, " OK") }, runs);
    }

    [Fact]
    public void A_collection_face_is_cut_out_with_its_tables_and_other_bytes_pass_unchanged()
    {
        // A collection of one face with a single four-byte table.
        var ttc = new byte[] { (byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 16,
            0, 1, 0, 0, 0, 1, 0, 16, 0, 0, 0, 0, (byte)'a', (byte)'b', (byte)'c', (byte)'d', 0, 0, 0, 0, 0, 0, 0, 44, 0, 0, 0, 4,
            1, 2, 3, 4 };
        var face = SingleFace.Extract(ttc, 0)!;
        Assert.Equal(12 + 16 + 4, face.Length);
        Assert.Equal(new byte[] { 0, 0, 0, 28 }, face[(12 + 8)..(12 + 12)]);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, face[28..]);
        Assert.Null(SingleFace.Extract(ttc, 1));
        var plain = new byte[] { 0, 1, 0, 0, 9, 9 };
        Assert.Same(plain, SingleFace.Extract(plain, 0));
    }
}
