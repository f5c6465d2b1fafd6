/*
 * Writes damaged, commented or oversized preference files, opens them through JsonPreferenceFile
 * and checks which values survive. Each test puts its bytes at PrefPath first, because Open reads
 * whatever is there. Where damage or size forces values out, the tests also save, to show that the
 * rewritten file no longer carries the bad part. The log lines are collected in a list shared by
 * the test's openings, and the folder is deleted when the test ends.
 */
using System.Text;
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

/// <summary>The preference file as any bytes at all: whatever can be read is kept, the rest is
/// left out, the original is set aside and the next write is clean and small.</summary>
public sealed class PreferenceBytesTests : IDisposable
{
    /// <summary>
    /// The two values that the damaged files below must still yield; several cases are this text in
    /// another encoding or with something put around it.
    /// </summary>
    private const string Good = "{\"ints\": {\"TotalCoins\": 777}, \"strings\": {\"Girl\": \"Mia\"}}";
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-prefbytes-").FullName;
    private readonly FixedClock clock = new(new DateTime(2024, 3, 5, 14, 7, 9));
    private readonly List<string> logged = new();

    private string PrefPath => Path.Combine(dir, "preferences.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Each call builds a new object on the same path, so a second call stands for the next start
    /// of the game. The inline worker lets the tests look at the file straight after a save,
    /// without waiting.
    /// </summary>
    private JsonPreferenceFile Open() => new(PrefPath, clock, logged.Add, worker: PreferenceWorkers.Inline);

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    private static byte[] Join(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>
    /// Every case holds TotalCoins 777 and Girl Mia, so one set of assertions serves them all. In
    /// the cases of the bad key and the deep nesting, Girl comes after the damage, so a reader that
    /// simply stops at the first error would fail them. In the cut-off file both good values come
    /// before the cut.
    /// </summary>
    public static TheoryData<string, byte[]> Hostile => new()
    {
        { "a byte that is not UTF-8 in a value", Join(Utf8("{\"ints\": {\"TotalCoins\": 777}, \"strings\": {\"Girl\": \"Mia\", \"Bad\": \"a"), [0xFF], Utf8(" b\"}}")) },
        { "a byte that is not UTF-8 in a key", Join(Utf8("{\"ints\": {\"TotalCoins\": 777, \"k"), [0xFE, 0xC0], Utf8("\": 1}, \"strings\": {\"Girl\": \"Mia\"}}")) },
        { "a byte-order mark", Join(Encoding.UTF8.Preamble.ToArray(), Utf8(Good)) },
        { "UTF-16 with its mark", Join([0xFF, 0xFE], Encoding.Unicode.GetBytes(Good)) },
        { "UTF-16 big-endian without a mark", Encoding.BigEndianUnicode.GetBytes(Good) },
        { "trailing junk", Utf8(Good + " }}garbage[") },
        { "a list around the values", Utf8("[" + Good + "]") },
        { "nesting far past 64 levels", Utf8("{\"ints\": {\"TotalCoins\": 777, \"Deep\": " + new string('[', 5000) + new string(']', 5000) + "}, \"strings\": {\"Girl\": \"Mia\"}}") },
        { "a file cut off halfway", Utf8("{\"ints\": {\"TotalCoins\": 777}, \"strings\": {\"Girl\": \"Mia\", \"Rest\": \"abc") },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Every_good_value_survives_bad_bytes_and_the_original_is_set_aside(string what, byte[] bytes)
    {
        File.WriteAllBytes(PrefPath, bytes);

        var prefs = Open();

        // Compared by hand so that a failure can name the case; Assert.Equal takes no message of
        // this kind.
        Assert.True(777 == prefs.GetInt("TotalCoins"), what);
        Assert.Equal("Mia", prefs.GetString("Girl"));
        // Exactly one file is set aside, and it must hold the original bytes unchanged.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(dir, "preferences.json.broken-*"))));
        prefs.SaveIfDirty();
        var again = Open();
        Assert.Equal((777, "Mia"), (again.GetInt("TotalCoins"), again.GetString("Girl")));
        // Still one file set aside after the second opening, so the save produced something that
        // reads without complaint.
        Assert.Single(Directory.GetFiles(dir, "preferences.json.broken-*"));
    }

    [Fact]
    public void Comments_and_trailing_commas_read_as_they_are()
    {
        File.WriteAllText(PrefPath, "// the game's\n{\"ints\": {\"TotalCoins\": 777, /* coins */}, \"strings\": {\"Girl\": \"Mia\",},}");

        var prefs = Open();

        Assert.Equal((777, "Mia"), (prefs.GetInt("TotalCoins"), prefs.GetString("Girl")));
        // Comments and trailing commas are not damage, so nothing is set aside for them.
        Assert.Empty(Directory.GetFiles(dir, "*.broken-*"));
    }

    [Fact]
    public void Keys_and_values_past_a_sane_size_are_dropped_with_a_log_line_and_never_written_again()
    {
        var text = new StringBuilder("{\"ints\": {\"TotalCoins\": 777");
        // TotalCoins already takes one place, so k0 up to k(MaxKeys - 2) fill the remaining
        // MaxKeys - 1, and k(MaxKeys - 1) is the first key dropped.
        for (var i = 0; i < PreferenceReader.MaxKeys + 500; i++) text.Append($", \"k{i}\": {i}");
        text.Append($", \"{new string('a', 256)}\": 1, \"{new string('b', 257)}\": 2}}, \"strings\": {{");
        text.Append($"\"Kept\": \"{new string('x', 64 * 1024)}\", \"Huge\": \"{new string('y', 64 * 1024 + 1)}\"}}}}");
        File.WriteAllText(PrefPath, text.ToString());

        var prefs = Open();
        prefs.SaveIfDirty();

        Assert.Equal(777, prefs.GetInt("TotalCoins"));
        Assert.True(prefs.HasKey($"k{PreferenceReader.MaxKeys - 2}"));
        Assert.False(prefs.HasKey($"k{PreferenceReader.MaxKeys - 1}"));
        Assert.False(prefs.HasKey(new string('a', 256)), "over the key limit by then");
        Assert.False(prefs.HasKey(new string('b', 257)));
        Assert.False(prefs.HasKey("Huge"));
        Assert.Contains(logged, l => l.Contains("past a sane size dropped"));
        // The file started out with this run of letters in it, so its absence shows that
        // SaveIfDirty did write again, although no value was set after opening.
        Assert.DoesNotContain("yyyy", File.ReadAllText(PrefPath));
        Assert.DoesNotContain(new string('b', 257), File.ReadAllText(PrefPath));
    }

    [Fact]
    public void The_size_limits_keep_what_is_just_within_them()
    {
        // Both limits from each side: a key of 256 letters and a value of 65,536 stay, while a key
        // of 257 and a value of 65,537 go. With so few keys the limit on their number plays no
        // part here.
        File.WriteAllText(PrefPath, $"{{\"ints\": {{\"{new string('a', 256)}\": 1, \"{new string('b', 257)}\": 2}}, \"strings\": {{\"Kept\": \"{new string('x', 64 * 1024)}\", \"Huge\": \"{new string('y', 64 * 1024 + 1)}\"}}}}");

        var prefs = Open();

        Assert.Equal(1, prefs.GetInt(new string('a', 256)));
        Assert.False(prefs.HasKey(new string('b', 257)));
        Assert.Equal(64 * 1024, prefs.GetString("Kept").Length);
        Assert.False(prefs.HasKey("Huge"));
        // One key and one value were too long, and both are counted in a single line.
        Assert.Single(logged, l => l.Contains("2 key(s) or value(s) past a sane size dropped"));
    }
}
