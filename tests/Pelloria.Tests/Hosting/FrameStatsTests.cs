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
            // A hundred frames: update 1..100 ms, draw a tenth of that, present always 16.5.
            for (var i = 1; i <= 100; i++) stats.Add(i, i / 10.0, 16.5);

            var summary = stats.Summary().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal("frame stats: 100 frames (ms)", summary[0]);
            Assert.Equal(["update", "p50", "50.000", "p95", "95.000", "p99", "99.000"], Words(summary[1]));
            Assert.Equal(["draw", "p50", "5.000", "p95", "9.500", "p99", "9.900"], Words(summary[2]));
            Assert.Equal(["present", "p50", "16.500", "p95", "16.500", "p99", "16.500"], Words(summary[3]));
        }

        var lines = csv.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(101, lines.Length);
        Assert.Equal("frame,update_ms,draw_ms,present_ms", lines[0]);
        Assert.Equal("0,1.000,0.100,16.500", lines[1]);
        Assert.Equal("99,100.000,10.000,16.500", lines[^1]);
    }

    [Theory]
    [InlineData(new double[] { }, 50, 0)]
    [InlineData(new double[] { 7 }, 99, 7)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 50, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 51, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 99, 4)]
    public void A_percentile_is_the_nearest_rank_of_the_sorted_values(double[] values, int p, double expected) =>
        Assert.Equal(expected, FrameStats.Percentile(values, p));

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
