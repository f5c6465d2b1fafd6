/*
 * Puts something unreadable or oversized where a settings, window, picture or log file belongs,
 * then opens it through the class that normally uses it. Put creates the obstacle, Read calls the
 * reader that fits the file name, and the tests look at the folder and the collected log lines
 * afterwards. The reads that could block run inside PlainFiles.WithinAMinute.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Hosting;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;
using Pelloria.Tests.Shell;

namespace Pelloria.Tests.Services;

/// <summary>Every file the game reads from its folders, with a FIFO, a link to an endless device
/// or a file past its kind's size where the file should be: the start goes on at once, the
/// reader keeps its default and the thing found is set aside.</summary>
public sealed class CheckedFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-checked-").FullName;
    private readonly List<string> log = new();

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Pairs of a file name, which selects the reader in Read, and a kind, which selects the
    /// obstacle in Put. A new name needs its own case in Read, or it is loaded as a picture.
    /// </summary>
    public static TheoryData<string, string> Readers => new()
    {
        { "window.json", "fifo" }, { "window.json", "zero" }, { "window.json", "big" },
        { "settings.json", "fifo" }, { "settings.json", "zero" },
        { "remote-settings.json", "fifo" }, { "remote-settings.json", "zero" }, { "remote-settings.json", "big" },
        { "picture.png", "fifo" }, { "picture.png", "zero" },
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_file_that_cannot_be_taken_is_set_aside_and_the_default_holds(string name, string kind)
    {
        var path = Path.Combine(dir, name);
        Put(path, kind);

        var read = PlainFiles.WithinAMinute(() => Read(name, path));

        Assert.False(read);
        // LinkTarget looks at the link itself and not at what it points to, so a link left behind
        // is noticed too.
        Assert.False(Path.Exists(path) || new FileInfo(path).LinkTarget != null, "what was there is still in the way");
        Assert.Single(Directory.GetFileSystemEntries(dir, name + ".broken-*"));
        Assert.Contains(log, l => l.Contains("set aside", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zero")]
    public void A_log_file_that_is_no_plain_file_is_set_aside_and_a_new_one_begun(string kind)
    {
        var path = Path.Combine(dir, "pelloria.log");
        Put(path, kind);

        PlainFiles.WithinAMinute(() =>
        {
            // The file is disposed within the lambda, so it is closed before its content is
            // compared below.
            using var file = new RotatingLogFile(path);
            file.WriteLine("started");
            return 0;
        });

        Assert.Equal("started\n", File.ReadAllText(path));
        Assert.Single(Directory.GetFileSystemEntries(dir, "pelloria.log.broken-*"));
    }

    [Fact]
    public void A_good_file_is_read_and_a_missing_one_is_quietly_nothing()
    {
        var path = Path.Combine(dir, "window.json");
        // A missing file gives null without a log line or a file set aside. The empty log checked
        // at the end covers this read and the good one after it.
        Assert.Null(new WindowPlaceFile(path, log.Add).Read());
        File.WriteAllText(path, """{"x":1,"y":2,"width":300,"height":500}""");
        Assert.Equal(new WindowRect(1, 2, 300, 500), new WindowPlaceFile(path, log.Add).Read());
        Assert.Empty(log);
        Assert.Empty(Directory.GetFileSystemEntries(dir, "*.broken-*"));
    }

    /// <summary>
    /// Answers whether the reader returned anything other than its default, so false is what the
    /// tests want for an obstacle. For remote settings the fallback "none" stands for the default.
    /// </summary>
    private bool Read(string name, string path) => name switch
    {
        "window.json" => new WindowPlaceFile(path, log.Add).Read() != null,
        "settings.json" => !SettingsFileTests.Values(SettingsFile.ReadFile(path, log.Add)).SequenceEqual(SettingsFileTests.Values(new GameSetting())),
        "remote-settings.json" => Remote().GetString("banner_unit_id", "none") != "none",
        _ => PictureFiles.LoadSprite(new FakeImageCodec(), path, log.Add) != null,
    };

    /// <summary>
    /// Takes the folder, not a path, and finds remote-settings.json in it by itself. The HTTP
    /// client is disposed on return, before Read asks for a value.
    /// </summary>
    private HttpRemoteSettings Remote()
    {
        using var http = new LimitedHttp(TimeSpan.FromSeconds(1));
        return new HttpRemoteSettings("http://127.0.0.1:9/none", http, dir, new FixedClock(new DateTime(2024, 6, 1)), log.Add);
    }

    private static void Put(string path, string kind)
    {
        switch (kind)
        {
            case "fifo": PlainFiles.Fifo(path); break;
            case "zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Well-formed JSON of a little over 70 KB that holds the key Read asks for. If remote
            // settings accepted it, Read would return true, so only the size can lead to false.
            default: File.WriteAllText(path, "{\"banner_unit_id\":\"" + new string('x', 70 * 1024) + "\"}"); break;
        }
    }
}
