using Pelloria.Art;

namespace Pelloria.Tests.Art;

public sealed class WideBackdropTests
{
    // Three columns, red, green and blue: which one shows where tells how the copies were laid.
    private static readonly Texture Stripes = new("stripes", 3, 3, Enumerable.Range(0, 9)
        .SelectMany(i => (i % 3) switch { 0 => new byte[] { 255, 0, 0, 255 }, 1 => new byte[] { 0, 255, 0, 255 }, _ => new byte[] { 0, 0, 255, 255 } }).ToArray());

    private static string Columns(byte[] rgba, int width) =>
        string.Concat(Enumerable.Range(0, width).Select(x =>
        {
            var p = rgba.AsSpan((width + x) * 4, 3).ToArray();
            return "RGB"[Array.IndexOf(p, p.Max())];
        }));

    [Theory]
    [InlineData(true, "RGBBGR")]
    [InlineData(false, "BGRRGB")]
    public void TheBarContinuesTheBackdropMirroredFromTheGamesEdgeOutwards(bool left, string expected)
    {
        // The game's edge is the bar's right end on the left and its left end on the right.
        var bar = WideBackdrop.Beside(Stripes, new RectF(0, 0, 1, 1), 6, 3, left);
        Assert.Equal(expected, Columns(bar, 6));
    }

    [Fact]
    public void OnlyThePartOfTheBackdropOnScreenIsContinued()
    {
        var bar = WideBackdrop.Beside(Stripes, new RectF(1 / 3f, 0, 2 / 3f, 1), 4, 3, left: false);
        Assert.Equal("BGGB", Columns(bar, 4));
    }
}
