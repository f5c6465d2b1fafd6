namespace Pelloria.Tests.Engine.Drawing;

/// <summary>Lines break at spaces, and between the letters of scripts written without them.</summary>
public class TextWrapTests
{
    // Every letter one unit wide, so widths count letters.
    private static List<string> Wrap(string text, float width) => TextWrap.Lines(text, width, s => s.EnumerateRunes().Count());

    [Theory]
    [InlineData("Get coins by video", 9, "Get coins|by video")]
    [InlineData("Wonderful", 4, "Wonderful")]
    [InlineData("暂时没有广告！", 3, "暂时没|有广告|！")]
    [InlineData("Coins 暂时没有", 8, "Coins 暂时|没有")]
    [InlineData("两行\n文字", 10, "两行|文字")]
    [InlineData("", 5, "")]
    public void Lines_break_at_spaces_and_between_spaceless_letters(string text, float width, string expected)
    {
        Assert.Equal(expected.Split('|'), Wrap(text, width));
    }
}
