/*
 * Feeds FrameStats a hundred made-up frames and checks both of its outputs: the summary of
 * percentiles and the CSV written to the given writer. The percentile rule is then tested alone on
 * small arrays.
 */
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

public sealed class FrameStatsTests
{
    [Fact]
    public void Each_frame_is_one_csv_line_and_the_summary_gives_the_percentiles_of_each_timing()
    {
        var csv = new StringWriter();
        using (var stats = new FrameStats(csv))
        {
            // A hundred frames: 20 ms apart, update 1..100 ms, draw a tenth of that, present
            // always 16.5, a thousand pixels a millisecond of update; the last ten in the salon.
            for (var i = 1; i <= 100; i++) stats.Add(20, i, i / 10.0, 16.5, i * 1000, i > 90 ? "3.HairSPA" : "0.Mainmenu");

            var summary = stats.Summary().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal("frame stats: 100 frames (ms; pixels filled)", summary[0]);
            // Over a hundred sorted values the nearest rank for p50 is the 50th value, so updates
            // of 1 to 100 ms give 50, 95 and 99.
            Assert.Equal(["frame", "p50", "20.000", "p95", "20.000", "p99", "20.000", "max", "20.000"], Words(summary[1]));
            Assert.Equal(["update", "p50", "50.000", "p95", "95.000", "p99", "99.000", "max", "100.000"], Words(summary[2]));
            Assert.Equal(["draw", "p50", "5.000", "p95", "9.500", "p99", "9.900", "max", "10.000"], Words(summary[3]));
            Assert.Equal(["present", "p50", "16.500", "p95", "16.500", "p99", "16.500", "max", "16.500"], Words(summary[4]));
            Assert.Equal(["pixels", "p50", "50000", "p95", "95000", "p99", "99000", "max", "100000"], Words(summary[5]));
        }

        // The CSV is read after the using block has disposed the stats, so whatever they wrote is
        // complete by then.
        var lines = csv.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // One header and a hundred frames; frames are numbered from 0, so the last line is frame
        // 99.
        Assert.Equal(101, lines.Length);
        Assert.Equal("frame,scene,frame_ms,update_ms,draw_ms,present_ms,pixels", lines[0]);
        Assert.Equal("0,0.Mainmenu,20.000,1.000,0.100,16.500,1000", lines[1]);
        Assert.Equal("99,3.HairSPA,20.000,100.000,10.000,16.500,100000", lines[^1]);
    }

    /// <summary>
    /// The rank is rounded up: 51% of four values is 2.04, which gives the third value, 3, while
    /// 50% gives exactly the second. No values give 0.
    /// </summary>
    [Theory]
    [InlineData(new double[] { }, 50, 0)]
    [InlineData(new double[] { 7 }, 99, 7)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 50, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 51, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 99, 4)]
    public void A_percentile_is_the_nearest_rank_of_the_sorted_values(double[] values, int p, double expected) =>
        Assert.Equal(expected, FrameStats.Percentile(values, p));

    /// <summary>
    /// Dropping empty entries makes the comparison independent of how the summary pads its columns.
    /// </summary>
    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
