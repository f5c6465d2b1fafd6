using System.Globalization;
using System.Text;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// The window host's frame timings for --frame-stats: one CSV line a frame (frame index, the
/// scene shown, the milliseconds since the frame before was shown, of update, draw and present,
/// and the pixels filled) and, at the end, the 50th, 95th and 99th percentiles and the largest of each. The host measures with its
/// stopwatch and counts the pixels; this only records and sums up.
/// </summary>
public sealed class FrameStats : IDisposable
{
    public const string Header = "frame,scene,frame_ms,update_ms,draw_ms,present_ms,pixels";
    private static readonly string[] Names = ["frame", "update", "draw", "present", "pixels"];
    private static readonly int[] Ranks = [50, 95, 99];

    private readonly TextWriter writer;
    private readonly List<double>[] columns = [new(), new(), new(), new(), new()];
    private string? lost;

    public FrameStats(TextWriter writer)
    {
        this.writer = writer;
        writer.WriteLine(Header);
    }

    /// <summary>Records into a new file (an existing one is replaced).</summary>
    public static FrameStats ToFile(string path) => new(new StreamWriter(path, append: false, new UTF8Encoding(false)));

    public int Frames => columns[0].Count;

    /// <summary>Called by the host once a frame, after it is shown.</summary>
    public void Add(double frameMs, double updateMs, double drawMs, double presentMs, long pixels = 0, string scene = "")
    {
        if (lost == null)
        {
            // A full disk ends the file, not the run: the summary still counts every frame.
            try { WriteLine(frameMs, updateMs, drawMs, presentMs, pixels, scene); }
            catch (IOException e) { lost = e.Message; }
        }
        columns[0].Add(frameMs);
        columns[1].Add(updateMs);
        columns[2].Add(drawMs);
        columns[3].Add(presentMs);
        columns[4].Add(pixels);
    }

    private void WriteLine(double frameMs, double updateMs, double drawMs, double presentMs, long pixels, string scene)
    {
        // Formatted on the stack, so timing a frame leaves no garbage to disturb the next.
        Span<char> text = stackalloc char[32];
        Write(text, Frames, null);
        writer.Write(',');
        writer.Write(scene);
        foreach (var ms in (ReadOnlySpan<double>)[frameMs, updateMs, drawMs, presentMs])
        {
            writer.Write(',');
            Write(text, ms, "F3");
        }
        writer.Write(',');
        Write(text, pixels, null);
        writer.WriteLine();
    }

    /// <summary>The nearest-rank percentile: the smallest value that at least p percent of the values do not exceed.</summary>
    public static double Percentile(IReadOnlyList<double> values, int p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }

    /// <summary>What the host prints at exit: the frame count, then a line of percentiles and the largest per column.</summary>
    public string Summary()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"frame stats: {Frames} frames (ms; pixels filled)").AppendLine();
        if (lost != null) text.Append(CultureInfo.InvariantCulture, $"  the file stopped short: {lost}").AppendLine();
        for (var c = 0; c < columns.Length; c++)
        {
            var format = c == 4 ? "F0" : "F3";
            text.Append(CultureInfo.InvariantCulture, $"  {Names[c],-8}");
            foreach (var p in Ranks) text.Append(CultureInfo.InvariantCulture, $" p{p} {Percentile(columns[c], p).ToString(format, CultureInfo.InvariantCulture),8}");
            text.Append(CultureInfo.InvariantCulture, $" max {(columns[c].Count == 0 ? 0 : columns[c].Max()).ToString(format, CultureInfo.InvariantCulture),8}");
            text.AppendLine();
        }
        return text.ToString();
    }

    public void Dispose()
    {
        try { writer.Dispose(); }
        catch (IOException) { }
    }

    private void Write<T>(Span<char> text, T value, string? format) where T : ISpanFormattable
    {
        value.TryFormat(text, out var length, format, CultureInfo.InvariantCulture);
        writer.Write(text[..length]);
    }
}
