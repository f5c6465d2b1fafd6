/*
 * Feeds command lines with unusable paths to the parser and then to CommandLinePaths.Problem,
 * which returns a one-line message or null when all is well. Parsing must succeed in these cases,
 * because the paths are judged in the second step. The last test covers a failure that can only
 * come later, when the frame statistics file stops accepting lines during a run.
 */
using Pelloria.Platform.Hosting;
using Pelloria.Tests.Services;

namespace Pelloria.Tests.Hosting;

/// <summary>Paths on the command line are refused in one line before the run, as the data folder is.</summary>
public sealed class CommandLinePathTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every row gets its own folder, and Dispose
    /// removes it with whatever the case left.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-paths-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// FILE, FIFO and DIR are replaced by real paths in both columns. The /dev and /proc rows rely
    /// on a Linux system.
    /// </summary>
    [Theory]
    [InlineData("--icons /dev/null", "--icons: /dev/null is a file, not a folder")]
    [InlineData("--icons FILE", "--icons: FILE is a file, not a folder")]
    [InlineData("--icons /proc/self", "--icons: the folder /proc/self does not take files")]
    [InlineData("--art-sheet FILE", "--art-sheet: FILE is a file, not a folder")]
    [InlineData("--frame-stats /dev/full", "--frame-stats: /dev/full is not a plain file")]
    [InlineData("--frame-stats DIR", "--frame-stats: DIR is a folder, not a file")]
    [InlineData("--frame-stats /proc/self/stats.csv", "--frame-stats: the folder /proc/self does not take files")]
    [InlineData("--frame-stats FIFO", "--frame-stats: FIFO is not a plain file")]
    [InlineData("--script FIFO", "--script: cannot read the script: FIFO is not a regular file")]
    [InlineData("--script DIR/none.txt", "--script: cannot read the script:")]
    public void A_path_that_cannot_serve_is_told_in_one_line(string args, string start)
    {
        var file = Path.Combine(dir, "file");
        File.WriteAllText(file, "x");
        var fifo = Path.Combine(dir, "fifo");
        PlainFiles.Fifo(fifo);
        // The text is filled in before it is split at spaces, so the temporary path itself must
        // not contain one.
        string Fill(string s) => s.Replace("FILE", file).Replace("FIFO", fifo).Replace("DIR", dir);
        Assert.True(CommandLine.TryParse(Fill(args).Split(' '), out var options, out var error), error);

        // Opening a pipe that nobody writes to can block forever, so the check runs under a time
        // limit.
        var problem = PlainFiles.WithinAMinute(() => CommandLinePaths.Problem(options));

        Assert.NotNull(problem);
        // Only the beginning is compared, because the missing script's message continues with a
        // reason the row does not spell out.
        Assert.StartsWith(Fill(start), problem);
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void Good_paths_pass_and_nothing_is_left_behind()
    {
        var script = Path.Combine(dir, "s.txt");
        File.WriteAllText(script, "quit\n");
        var options = new CommandLineOptions { Icons = Path.Combine(dir, "icons"), FrameStats = Path.Combine(dir, "stats.csv"), Script = script };

        Assert.Null(CommandLinePaths.Problem(options));
        // Checking that the statistics file can be written must not leave an empty one behind.
        Assert.False(File.Exists(options.FrameStats));
    }

    [Fact]
    public void A_stats_file_that_stops_taking_lines_ends_the_file_not_the_run()
    {
        using var stats = new FrameStats(new FullWriter());
        stats.Add(16, 1, 2, 3);
        stats.Add(17, 1, 2, 3);
        // Both frames are counted although their lines were refused, so the summary still covers
        // the whole run.
        Assert.Equal(2, stats.Frames);
        Assert.Contains("the file stopped short: No space left on device", stats.Summary());
    }

    // Takes the header, then refuses every line as a full disk does.
    private sealed class FullWriter : StringWriter
    {
        private int lines;

        public override void WriteLine()
        {
            // The first call passes as the header; the second and later ones throw.
            if (++lines > 1) throw new IOException("No space left on device");
        }

        /// <summary>
        /// Closing fails as well, as a last flush to a full disk can; if FrameStats let that
        /// escape, leaving the using scope would fail the test.
        /// </summary>
        protected override void Dispose(bool disposing) => throw new IOException("No space left on device");
    }
}
