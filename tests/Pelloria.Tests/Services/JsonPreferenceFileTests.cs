using Pelloria.Platform;
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public sealed class JsonPreferenceFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-prefs-").FullName;
    private readonly FixedClock clock = new(new DateTime(2024, 3, 5, 14, 7, 9));
    private readonly List<string> logged = new();

    private string PrefPath => Path.Combine(dir, "prefs.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private JsonPreferenceFile Open(Func<string, Stream>? openTemporary = null) =>
        new(PrefPath, clock, logged.Add, openTemporary);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        var prefs = Open();
        prefs.SetInt("coins", 42);
        prefs.SetFloat("volume", 0.1f);
        prefs.SetString("name", "Mia \"the\" star");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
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

        prefs.SetInt("coins", 1);
        prefs.Save();
        Assert.Equal(1, Open().GetInt("coins"));
    }

    [Fact]
    public void ASecondBrokenFileInTheSameSecondDoesNotOverwriteTheFirst()
    {
        File.WriteAllText(PrefPath, "first");
        Open();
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
        File.WriteAllText(PrefPath + ".tmp", "{\"ints\": {\"coi");

        var again = Open();

        Assert.Equal(7, again.GetInt("coins"));
        Assert.False(File.Exists(PrefPath + ".tmp"));
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesTheOldFileWhole()
    {
        var prefs = Open();
        prefs.SetInt("coins", 7);
        prefs.Save();
        var before = File.ReadAllText(PrefPath);

        var failing = Open(p => new FailingStream(p, bytesBeforeFailure: 10));
        failing.SetInt("coins", 8);
        failing.SetString("long", new string('x', 1000));
        failing.Save();
        failing.Save();

        Assert.Equal(before, File.ReadAllText(PrefPath));
        Assert.False(File.Exists(PrefPath + ".tmp"));
        Assert.True(failing.IsDirty);
        Assert.Single(logged, l => l.Contains("could not be written"));
    }

    // Writes a few real bytes to the temporary, then fails as a full disk would.
    private sealed class FailingStream(string path, int bytesBeforeFailure) : Stream
    {
        private readonly FileStream inner = new(path, FileMode.Create);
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

        public override void Write(byte[] buffer, int offset, int count)
        {
            var n = Math.Min(left, count);
            inner.Write(buffer, offset, n);
            left -= n;
            if (n < count) throw new IOException("disk full");
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void SettingAsideKeepsEveryVersionBesideTheFileAndStartsEmpty()
    {
        var prefs = Open();
        Assert.True(prefs.SetAside(out var nothing));
        Assert.Null(nothing);

        prefs.SetInt("coins", 42);
        Assert.True(prefs.SetAside(out var first));
        prefs.SetInt("coins", 7);
        prefs.Save();
        Assert.True(prefs.SetAside(out var second));

        Assert.Equal(PrefPath + ".aside-20240305-140709", first);
        Assert.Equal(PrefPath + ".aside-20240305-140709-1", second);
        Assert.Equal(42, new JsonPreferenceFile(first!, clock, logged.Add).GetInt("coins"));
        Assert.Equal(7, new JsonPreferenceFile(second!, clock, logged.Add).GetInt("coins"));
        Assert.False(prefs.HasKey("coins"));
        Assert.False(File.Exists(PrefPath));
        Assert.False(Open().HasKey("coins"));
    }
}
