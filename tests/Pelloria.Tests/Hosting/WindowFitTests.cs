/*
 * Checks the arithmetic of WindowFit, which picks the default window and decides whether a stored
 * one may be kept, and the reading and writing of WindowPlaceFile. Sizes are whole pixels, so the
 * expected numbers depend on rounding down.
 */
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

/// <summary>The first window fits the screen it opens on; a stored place is kept only while it
/// still fits one, and a file that does not read as one gives none.</summary>
public class WindowFitTests
{
    private static readonly WindowRect Laptop = new(0, 0, 1366, 740);
    /// <summary>
    /// Stands directly right of the laptop screen, starting at the x where that one ends.
    /// </summary>
    private static readonly WindowRect Monitor4K = new(1366, 0, 3840, 2112);

    /// <summary>
    /// A work area 740 tall gives 666, and 666 * 9 / 16 gives a width of 374, so the window starts
    /// at x 496. A height of 741 gives 666.9, cut to 666.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1366, 740, 666)]
    [InlineData(0, 27, 1366, 741, 666)]
    [InlineData(0, 0, 3840, 2112, 1900)]
    [InlineData(0, 0, 1920, 1050, 945)]
    public void The_default_window_is_nine_by_sixteen_and_nine_tenths_of_the_work_area_tall_centred(int x, int y, int w, int h, int height)
    {
        var work = new WindowRect(x, y, w, h);
        var window = WindowFit.Default(work);
        Assert.Equal(height, window.Height);
        Assert.Equal(height * 9 / 16, window.Width);
        Assert.Equal(work.X + (w - window.Width) / 2, window.X);
        Assert.True(window.Y >= work.Y && window.Bottom <= work.Bottom);
    }

    [Fact]
    public void A_wide_short_work_area_limits_the_width_and_keeps_the_shape()
    {
        // Nine tenths of the height, 900, would need a width of 506, so the width decides instead:
        // 270, and from it a height of 480.
        var window = WindowFit.Default(new WindowRect(0, 0, 300, 1000));
        Assert.Equal(270, window.Width);
        Assert.Equal(480, window.Height);
    }

    /// <summary>
    /// The refused rows are off both screens, too small at 100 by 100, larger than either screen,
    /// and lying across the edge between them: 1300 + 400 passes the laptop's 1366.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 400, 700, true)]
    [InlineData(2000, 100, 900, 1600, true)]
    [InlineData(-5000, 20, 400, 700, false)]
    [InlineData(100, 20, 100, 100, false)]
    [InlineData(100, 20, 2000, 3600, false)]
    [InlineData(1300, 20, 400, 700, false)]
    public void A_stored_place_is_kept_while_it_fits_a_screen(int x, int y, int w, int h, bool kept)
    {
        var stored = new WindowRect(x, y, w, h);
        var chosen = WindowFit.Choose(stored, [Laptop, Monitor4K], Laptop);
        // A refused place falls back to the default window for the screen given last, here the
        // laptop.
        Assert.Equal(kept ? stored : WindowFit.Default(Laptop), chosen);
    }

    /// <summary>
    /// A missing number, a number in quotes, one too large for an int, another JSON shape and
    /// broken or empty text each give no place rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"x\":10,\"y\":20,\"width\":400,\"height\":700}", true)]
    [InlineData("{\"x\":10,\"y\":20,\"width\":400}", false)]
    [InlineData("{\"x\":\"10\",\"y\":20,\"width\":400,\"height\":700}", false)]
    [InlineData("{\"x\":10,\"y\":20,\"width\":99999999999,\"height\":700}", false)]
    [InlineData("[1,2,3,4]", false)]
    [InlineData("not json", false)]
    [InlineData("", false)]
    public void The_place_file_reads_only_a_whole_place(string text, bool reads)
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-window-");
        try
        {
            var path = Path.Combine(folder.FullName, "window.json");
            File.WriteAllText(path, text);
            Assert.Equal(reads ? new WindowRect(10, 20, 400, 700) : null, new WindowPlaceFile(path).Read());
        }
        finally
        {
            folder.Delete(true);
        }
    }

    [Fact]
    public void A_written_place_reads_back_and_a_missing_file_gives_none()
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-window-");
        try
        {
            // The "state" folder does not exist yet, so reading must cope with its absence and
            // writing must create it. The negative x checks that a place left of the origin
            // survives the round trip.
            var file = new WindowPlaceFile(Path.Combine(folder.FullName, "state", "window.json"));
            Assert.Null(file.Read());
            Assert.True(file.Write(new WindowRect(-20, 40, 500, 880)));
            Assert.Equal(new WindowRect(-20, 40, 500, 880), file.Read());
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
