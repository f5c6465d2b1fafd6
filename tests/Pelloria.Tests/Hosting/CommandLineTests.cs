/*
 * Pins down what CommandLine.TryParse accepts, which message it gives for each bad input, and when
 * DisplayCheck.Problem objects to the environment. Parsed results are compared as whole
 * CommandLineOptions values, so an option that was not given must stay at its default. The error
 * text is also handed to Assert.True, which makes a failed parse show its reason in the test
 * output.
 */
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        // Values come both as a separate argument and after an equals sign, and the folder name
        // keeps its space because each array entry is already one argument.
        Assert.True(CommandLine.TryParse(
            ["--headless", "--data-dir", "/tmp/d d", "--seed=-7", "--size", "720x1280", "--frames", "600",
             "--script", "scripts/tour.txt", "--art-sheet", "sheets", "--promo-demo", "--help"],
            out var o, out var error), error);

        Assert.Equal(new CommandLineOptions
        {
            Headless = true, DataDir = "/tmp/d d", Seed = -7, Size = (720, 1280), Frames = 600,
            Script = "scripts/tour.txt", ArtSheet = "sheets", PromoDemo = true, Help = true,
        }, o);
        foreach (var name in new[] { "--headless", "--data-dir", "--seed", "--size", "--frames", "--script", "--art-sheet", "--frame-stats", "--promo-demo", "--help" })
            Assert.Contains(name, CommandLine.HelpText);

        // Frame timings are the window's, so they are read for a windowed run.
        Assert.True(CommandLine.TryParse(["--frame-stats", "out/frames.csv", "--frames=60"], out var window, out error), error);
        Assert.Equal(new CommandLineOptions { FrameStats = "out/frames.csv", Frames = 60 }, window);

        Assert.True(CommandLine.TryParse(["--headless", "--monkey", "28800", "--seed", "4"], out var monkey, out error), error);
        Assert.Equal(new CommandLineOptions { Headless = true, Monkey = 28800, Seed = 4 }, monkey);
        // One sixtieth of a second is the shortest play accepted; 0.01 is refused below. The
        // invariant round-trip text keeps the exact value and a decimal point under any system
        // culture.
        Assert.True(CommandLine.TryParse(["--monkey", (1 / 60.0).ToString("R", System.Globalization.CultureInfo.InvariantCulture)], out _, out error), error);
        Assert.Contains("--monkey SECONDS", CommandLine.HelpText);
    }

    /// <summary>
    /// An unknown option is echoed only up to its first 40 characters: two dashes, 26 letters and
    /// 12 more make 40, then the ellipsis and the full length of 54.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option --fast")]
    [InlineData("tour.txt", "unexpected argument 'tour.txt'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir --headless", "--data-dir needs a value")]
    [InlineData("--seed ten", "--seed needs a whole number, not 'ten'")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1, not '0'")]
    [InlineData("--size 540", "--size needs WIDTHxHEIGHT in pixels (for example 540x960), not '540'")]
    [InlineData("--size 0x960", "--size needs WIDTHxHEIGHT in pixels (for example 540x960), not '0x960'")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--frame-stats", "--frame-stats needs a value")]
    [InlineData("--headless --frame-stats f.csv", "--frame-stats times the window's frames; it does not go with --headless")]
    [InlineData("--monkey 0", "--monkey needs a number of seconds of at least one frame (1/60 s), not '0'")]
    [InlineData("--monkey NaN", "--monkey needs a number of seconds of at least one frame (1/60 s), not 'NaN'")]
    [InlineData("--monkey 1e-300", "--monkey needs a number of seconds of at least one frame (1/60 s), not '1e-300'")]
    [InlineData("--monkey 0.01", "--monkey needs a number of seconds of at least one frame (1/60 s), not '0.01'")]
    [InlineData("--monkey 60 --script tour.txt", "--monkey plays by itself; it does not go with --script")]
    [InlineData("--abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyz", "unknown option --abcdefghijklmnopqrstuvwxyzabcdefghijkl… (54 characters)")]
    public void ABadOptionIsAnError(string args, string message)
    {
        // Splitting on spaces turns a row into arguments, so a row cannot hold a value with a
        // space in it. "--data-dir --headless" arrives as two arguments, and the second is not
        // taken as the folder.
        Assert.False(CommandLine.TryParse(args.Split(' '), out var options, out var error));
        Assert.Equal(message, error);
        // A failed parse hands back default options, even when an earlier option in the row, such
        // as --headless, was good.
        Assert.Equal(new CommandLineOptions(), options);
    }

    [Theory]
    [InlineData(":0", null, null)]
    [InlineData(null, "wayland-0", "no display: DISPLAY is not set, and the window needs X11 or XWayland (--headless plays without a window)")]
    [InlineData(null, null, "no display: DISPLAY is not set (--headless plays without a window)")]
    [InlineData(" ", "", "no display: DISPLAY is not set (--headless plays without a window)")]
    public void A_window_is_only_asked_for_when_the_environment_names_a_display(string? display, string? wayland, string? problem)
    {
        // A null problem means a window may be opened. A blank DISPLAY counts as unset, and an
        // empty WAYLAND_DISPLAY does not bring the XWayland hint.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(problem, DisplayCheck.Problem(k => environment.GetValueOrDefault(k)));
    }
}
