/*
 * Checks that a strand mixed by StrandMixes matches the same strand painted directly by
 * StrandPainter, at full or half size. It also checks when For declines to mix: a colour that
 * shares its shine with no other in the palette gets null and is to be painted directly.
 */
using Pelloria.Art;

namespace Pelloria.Tests.Art;

public sealed class StrandMixTests
{
    public static TheoryData<string, int, int, bool> Cases => new()
    {
        { HairArt.Straight, 0, 4, false },
        { HairArt.Curl1, 2, 0, false },
        { HairArt.Curl2, 1, 8, true },
        { HairArt.Curl2, 0, 6, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AStrandMixedFromItsBlackAndWhitePaintingsIsTheStrandPaintedInItsColour(string style, int column, int colour, bool half)
    {
        var cut = StrandCut.Strand(style, column);
        var hair = Palette.Hair[colour];
        // The whole palette goes in because the answer depends on which other colours share this
        // one's shine.
        var mix = new StrandMixes().For(cut, hair, Palette.Hair);
        Assert.NotNull(mix);
        var mixed = mix.Paint(hair, half);
        var painted = half
            ? Raster.PaintHalf(cut.Width, StrandPainter.Length, c => StrandPainter.Paint(c, cut, hair, StrandPainter.Shines(hair)))
            : Raster.Paint(cut.Width, StrandPainter.Length, c => StrandPainter.Paint(c, cut, hair, StrandPainter.Shines(hair)));
        Assert.Equal(painted.Length, mixed.Length);
        // Painted directly, each tone is rounded to whole levels before it is blended: a few levels apart at most.
        var worst = 0;
        for (var i = 0; i < mixed.Length; i += 4)
        {
            worst = Math.Max(worst, Math.Abs(mixed[i + 3] - painted[i + 3]));
            // Colours are weighted by alpha, so a nearly clear pixel whose colour is off hardly
            // counts: 100 levels apart at alpha 5 is 500 / 255, or 1.
            for (var k = 0; k < 3; k++)
                worst = Math.Max(worst, Math.Abs(mixed[i + k] * mixed[i + 3] - painted[i + k] * painted[i + 3]) / 255);
        }
        Assert.InRange(worst, 0, 4);
    }

    [Fact]
    public void AColourAloneInItsShineIsPaintedDirectly()
    {
        // Black hair's soft shine is hers alone: two paintings to mix one colour would cost double.
        var black = Palette.Hair[2];
        Assert.Null(new StrandMixes().For(StrandCut.Strand(HairArt.Straight, 0), black, Palette.Hair));
        Assert.NotNull(new StrandMixes().For(StrandCut.Strand(HairArt.Straight, 0), Palette.Hair[1], Palette.Hair));
        // Confirms what the two results above rest on: these colours really have different shines.
        Assert.NotEqual(StrandPainter.Shines(black), StrandPainter.Shines(Palette.Hair[1]));
    }
}
