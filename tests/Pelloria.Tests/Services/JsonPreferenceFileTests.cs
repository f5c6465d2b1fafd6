/*
 * Tests the preference store that keeps ints, floats and strings in one JSON file. Open builds a
 * store on the same path, so calling it again stands for a restart and shows what really reached
 * the disk. Broken content is to be set aside and not lost, and failed writes must leave the old
 * file whole. The helper classes at the end replace the file operations or the temporary stream,
 * to refuse changes, record their order or fail partway through a write.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public sealed class JsonPreferenceFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-prefs-").FullName;
    /// <summary>
    /// The time goes into the names of files set aside, as yyyyMMdd-HHmmss, and into the pause
    /// between failed writes. It moves only when a test moves it, so both can be checked exactly.
    /// </summary>
    private readonly FixedClock clock = new(new DateTime(2024, 3, 5, 14, 7, 9));
    private readonly List<string> logged = new();

    private string PrefPath => Path.Combine(dir, "prefs.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// With PreferenceWorkers.Inline the tests can look at the file as soon as a save returns. The
    /// two optional arguments let a test supply its own temporary stream or file operations.
    /// </summary>
    private JsonPreferenceFile Open(Func<string, Stream>? openTemporary = null, FileActions? files = null) =>
        new(PrefPath, clock, logged.Add, openTemporary, files, PreferenceWorkers.Inline);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        var prefs = Open();
        prefs.SetInt("coins", 42);
        prefs.SetFloat("volume", 0.1f);
        prefs.SetString("name", "Mia \"the\" star");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        // Changes are held in memory until a save, and IsDirty tells whether there are any still
        // to be written.
        Assert.True(prefs.IsDirty);
        prefs.SaveIfDirty();
        Assert.False(prefs.IsDirty);

        var again = Open();
        Assert.Equal(42, again.GetInt("coins"));
        Assert.Equal(0.1f, again.GetFloat("volume"));
        Assert.Equal("Mia \"the\" star", again.GetString("name"));
        Assert.False(again.HasKey("gone"));
        // A value read as the wrong type answers the fallback, as the store keeps types apart.
        Assert.Equal(-1, again.GetInt("volume", -1));
        Assert.False(again.IsDirty);
        Assert.Empty(logged);
    }

    /// <summary>
    /// The third case is valid JSON whose only value is bad. With no good value to keep, it is
    /// reported as not parsing, unlike the files in
    /// One_bad_value_costs_only_itself_and_the_original_is_set_aside.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"coins\": 4")]
    [InlineData("not json at all")]
    [InlineData("{\"ints\": {\"coins\": \"many\"}}")]
    [InlineData("null")]
    public void ABrokenFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefPath, content);

        var prefs = Open();

        Assert.False(prefs.HasKey("coins"));
        var aside = PrefPath + ".broken-20240305-140709";
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefPath));
        Assert.Contains(logged, l => l.Contains("did not parse") && l.Contains(aside));

        // Once the broken file is out of the way, the store must be able to save under the normal
        // name again.
        prefs.SetInt("coins", 1);
        prefs.Save();
        Assert.Equal(1, Open().GetInt("coins"));
    }

    [Fact]
    public void ASecondBrokenFileInTheSameSecondDoesNotOverwriteTheFirst()
    {
        File.WriteAllText(PrefPath, "first");
        Open();
        // The clock has not moved, so both files would get the same name. The second gets -1 added
        // instead of replacing the first.
        File.WriteAllText(PrefPath, "second");
        Open();
        Assert.Equal("first", File.ReadAllText(PrefPath + ".broken-20240305-140709"));
        Assert.Equal("second", File.ReadAllText(PrefPath + ".broken-20240305-140709-1"));
    }

    [Fact]
    public void AStaleTemporaryFromACrashIsIgnoredAndRemoved()
    {
        var prefs = Open();
        prefs.SetInt("coins", 7);
        prefs.Save();
        // Half a JSON text under the temporary name, as left when a write is cut off before the
        // rename.
        File.WriteAllText(PrefPath + AtomicFile.TemporarySuffix, "{\"ints\": {\"coi");

        var again = Open();

        Assert.Equal(7, again.GetInt("coins"));
        Assert.False(File.Exists(PrefPath + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesTheOldFileWhole()
    {
        var prefs = Open();
        prefs.SetInt("coins", 7);
        prefs.Save();
        var before = File.ReadAllText(PrefPath);

        // The stream fails after 10 bytes, far fewer than the long string needs, so the write
        // breaks off in the temporary file and is never moved over the good one.
        var failing = Open(p => new FailingStream(p, bytesBeforeFailure: 10));
        failing.SetInt("coins", 8);
        failing.SetString("long", new string('x', 1000));
        failing.Save();
        // Saving a second time fails as well, but the log must still hold a single line about it.
        failing.Save();

        Assert.Equal(before, File.ReadAllText(PrefPath));
        Assert.False(File.Exists(PrefPath + AtomicFile.TemporarySuffix));
        Assert.True(failing.IsDirty);
        Assert.Single(logged, l => l.Contains("could not be written"));
    }

    /// <summary>
    /// The bad values are a text, a number above the int limit of 2,147,483,647, a fraction among
    /// the ints, a number too large for a float, a text among the floats and a section of the wrong
    /// shape. Both good values must survive in each case.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"TotalCoins\": 40, \"bad\": \"many\"}, \"floats\": {\"GoldStar\": 20}}", "'bad'")]
    [InlineData("{\"ints\": {\"TotalCoins\": 40, \"bad\": 3000000000}, \"floats\": {\"GoldStar\": 20}}", "'bad'")]
    [InlineData("{\"ints\": {\"TotalCoins\": 40, \"bad\": 1.5}, \"floats\": {\"GoldStar\": 20}}", "'bad'")]
    [InlineData("{\"ints\": {\"TotalCoins\": 40}, \"floats\": {\"GoldStar\": 20, \"bad\": 1e300}}", "'bad'")]
    [InlineData("{\"ints\": {\"TotalCoins\": 40}, \"floats\": {\"GoldStar\": 20, \"bad\": \"lots\"}}", "'bad'")]
    [InlineData("{\"ints\": {\"TotalCoins\": 40}, \"floats\": {\"GoldStar\": 20}, \"strings\": [1, 2]}", "'strings'")]
    public void One_bad_value_costs_only_itself_and_the_original_is_set_aside(string content, string named)
    {
        File.WriteAllText(PrefPath, content);

        var prefs = Open();

        Assert.Equal(40, prefs.GetInt("TotalCoins"));
        Assert.Equal(20f, prefs.GetFloat("GoldStar"));
        Assert.False(prefs.HasKey("bad"));
        Assert.Equal(content, File.ReadAllText(PrefPath + ".broken-20240305-140709"));
        Assert.Contains(logged, l => l.Contains("had bad values") && l.Contains(named) && l.Contains("keeping the 2 good values"));
        // No value was set since opening, yet the kept values must reach the normal file here,
        // since the next Open has to find them there.
        prefs.SaveIfDirty();
        var again = Open();
        Assert.Equal((40, 20f), (again.GetInt("TotalCoins"), again.GetFloat("GoldStar")));
    }

    /// <summary>
    /// JSON has no number form for NaN or infinity, so the store has to write them in a form that
    /// its own reader accepts. The empty log shows that they are not taken for bad values.
    /// </summary>
    [Fact]
    public void Named_non_numbers_written_by_the_store_read_back_as_they_were()
    {
        var prefs = Open();
        prefs.SetFloat("odd", float.NaN);
        prefs.SetFloat("far", float.PositiveInfinity);
        prefs.Save();
        var again = Open();
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("far"));
        Assert.Empty(logged);
    }

    [Fact]
    public void A_fifo_in_place_of_the_file_is_set_aside_without_waiting_for_a_writer()
    {
        PlainFiles.Fifo(PrefPath);

        // An ordinary open of a FIFO waits until something writes to it, which here would never
        // happen.
        var prefs = PlainFiles.WithinAMinute(() => Open());

        Assert.False(prefs.HasKey("TotalCoins"));
        Assert.Contains(logged, l => l.Contains("is not a regular file"));
        Assert.False(File.Exists(PrefPath));
        prefs.SetInt("TotalCoins", 5);
        prefs.Save();
        Assert.Equal(5, Open().GetInt("TotalCoins"));
    }

    [Fact]
    public void A_read_only_folder_with_a_broken_file_plays_on_in_memory_and_leaves_the_file_as_it_was()
    {
        File.WriteAllText(PrefPath, "not json");
        var readOnly = new ReadOnlyFolder();

        // The broken file cannot be moved aside, and saving would overwrite it. The store
        // therefore turns saving off and keeps changes in memory only.
        var prefs = Open(files: readOnly);
        prefs.SetInt("TotalCoins", 10);
        prefs.SaveIfDirty();
        prefs.Save();

        Assert.False(prefs.CanSave);
        Assert.Equal(10, prefs.GetInt("TotalCoins"));
        Assert.Equal("not json", File.ReadAllText(PrefPath));
        Assert.Single(logged, l => l.Contains("progress cannot be saved"));
        // Neither save may even try to open a temporary file once CanSave is false.
        Assert.Equal(0, readOnly.Opened);
    }

    [Fact]
    public void A_stale_temporary_that_cannot_be_removed_keeps_the_good_file_in_memory_only()
    {
        var prefs = Open();
        prefs.SetInt("TotalCoins", 7);
        prefs.Save();
        // A leftover temporary has to be deleted on opening, and ReadOnlyFolder refuses that,
        // which is enough to turn saving off.
        File.WriteAllText(PrefPath + AtomicFile.TemporarySuffix, "{\"ints\": {\"coi");

        var again = Open(files: new ReadOnlyFolder());
        again.SetInt("TotalCoins", 8);
        again.SaveIfDirty();

        Assert.False(again.CanSave);
        Assert.Equal(8, again.GetInt("TotalCoins"));
        // This store uses the normal file operations and still finds 7, so the 8 set above never
        // reached the disk.
        Assert.Equal(7, Open().GetInt("TotalCoins"));
        Assert.Single(logged, l => l.Contains("progress cannot be saved"));
    }

    [Fact]
    public void A_write_that_fails_is_tried_again_after_a_growing_pause_not_every_frame()
    {
        var attempts = 0;
        var failing = true;
        var prefs = Open(p =>
        {
            attempts++;
            return failing ? throw new IOException("disk full") : new FileStream(p, FileMode.Create);
        });
        prefs.SetInt("TotalCoins", 1);

        // 150 frames of 1/60 s make 2.5 s. SaveIfDirty is called in each of them, but only two
        // calls may lead to an attempt.
        for (var frame = 0; frame < 150; frame++)
        {
            prefs.SetInt("TotalCoins", frame);
            prefs.SaveIfDirty();
            clock.Now += TimeSpan.FromSeconds(1 / 60.0);
        }
        Assert.Equal(2, attempts);
        Assert.True(prefs.IsDirty);
        // The host's last write at exit tries whatever the pause.
        prefs.Save();
        Assert.Equal(3, attempts);

        failing = false;
        // The pause counts from the third attempt, made by Save. After 7 s it still holds,
        // although a write would now succeed; one more second ends it. The value then saved is
        // 149, set in the last frame.
        clock.Now += TimeSpan.FromSeconds(7);
        prefs.SaveIfDirty();
        Assert.Equal(3, attempts);
        clock.Now += TimeSpan.FromSeconds(1);
        prefs.SaveIfDirty();
        Assert.False(prefs.IsDirty);
        Assert.Equal(149, Open().GetInt("TotalCoins"));
        Assert.Single(logged, l => l.Contains("could not be written"));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_rename_so_a_power_cut_keeps_the_write()
    {
        var files = new RecordingFiles();
        var prefs = Open(files: files);
        prefs.SetInt("TotalCoins", 3);
        prefs.Save();

        // The rename must come after the temporary is written, and the folder is flushed last
        // because the new name is itself an entry in the folder that a power cut could lose.
        Assert.Equal(["open", "move", "flush " + dir], files.Calls);
    }

    // A folder that takes nothing: every change to it is refused, as by a read-only mount.
    private sealed class ReadOnlyFolder : FileActions
    {
        /// <summary>
        /// Counted before the exception is thrown, so refused attempts are included and zero means
        /// that none was made.
        /// </summary>
        public int Opened { get; private set; }

        public override Stream OpenTemporary(string path)
        {
            Opened++;
            throw new UnauthorizedAccessException($"{path}: read-only file system");
        }

        public override void Move(string from, string to, bool overwrite) => throw new UnauthorizedAccessException($"{from}: read-only file system");
        public override void Delete(string path) => throw new UnauthorizedAccessException($"{path}: read-only file system");
    }

    /// <summary>
    /// Notes each call and then passes it to the real operation, so the file is truly written while
    /// the order is recorded.
    /// </summary>
    private sealed class RecordingFiles : FileActions
    {
        public List<string> Calls { get; } = new();

        public override Stream OpenTemporary(string path)
        {
            Calls.Add("open");
            return base.OpenTemporary(path);
        }

        public override void Move(string from, string to, bool overwrite)
        {
            Calls.Add("move");
            base.Move(from, to, overwrite);
        }

        public override void FlushFolder(string folder)
        {
            Calls.Add("flush " + folder);
            base.FlushFolder(folder);
        }
    }

    // Writes a few real bytes to the temporary, then fails as a full disk would.
    private sealed class FailingStream(string path, int bytesBeforeFailure) : Stream
    {
        private readonly FileStream inner = new(path, FileMode.Create);
        /// <summary>
        /// Bytes that may still be written, counted over the stream's whole life and not per call.
        /// </summary>
        private int left = bytesBeforeFailure;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Writes what still fits and throws if that was not everything. With 10 bytes left, a
        /// write of 1000 puts 10 in the file, leaves 0 and throws; a write of exactly 10 would
        /// succeed.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            var n = Math.Min(left, count);
            inner.Write(buffer, offset, n);
            left -= n;
            if (n < count) throw new IOException("disk full");
        }

        protected override void Dispose(bool disposing)
        {
            // Closes the real file too, so the unfinished temporary is not held open when the
            // store removes it.
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void SettingAsideKeepsEveryVersionBesideTheFileAndStartsEmpty()
    {
        var prefs = Open();
        // With nothing stored, setting aside succeeds but makes no file, so the path given back is
        // null.
        Assert.True(prefs.SetAside(out var nothing));
        Assert.Null(nothing);

        prefs.SetInt("coins", 42);
        // The 42 was never saved by the test, yet it is found in the file set aside, so SetAside
        // must include changes still held in memory.
        Assert.True(prefs.SetAside(out var first));
        prefs.SetInt("coins", 7);
        prefs.Save();
        Assert.True(prefs.SetAside(out var second));

        Assert.Equal(PrefPath + ".aside-20240305-140709", first);
        Assert.Equal(PrefPath + ".aside-20240305-140709-1", second);
        // A file set aside is a complete preference file and can be opened as a store of its own.
        Assert.Equal(42, new JsonPreferenceFile(first!, clock, logged.Add).GetInt("coins"));
        Assert.Equal(7, new JsonPreferenceFile(second!, clock, logged.Add).GetInt("coins"));
        Assert.False(prefs.HasKey("coins"));
        Assert.False(File.Exists(PrefPath));
        // A newly opened store finds nothing either, so the values are gone from the normal file
        // and not just from memory.
        Assert.False(Open().HasKey("coins"));
    }
}
