/*
 * Exercises LookBookStore on a real temporary folder without starting the game: keeping, listing,
 * reading back, setting damage aside, removing and running out of room. An entry is a JSON
 * document and, when one was given, a PNG under the same id. Tests keep entries with Keep,
 * sometimes overwrite the document on disk, then compare what Read and Ids answer with the files
 * left behind. FullDisk and NoRoom replace the store's file actions so that one chosen write fails
 * partway.
 */
using System.Text;
using Pelloria.Art;
using Pelloria.Game.Hair;
using Pelloria.Game.LookBook;
using Pelloria.Platform.Services;

namespace Pelloria.Tests.LookBook;

public sealed class LookBookStoreTests : IDisposable
{
    private static readonly DateTime Moment = new(2026, 12, 25, 9, 5, 3);
    private static readonly byte[] Png = [1, 2, 3, 4];

    /// <summary>
    /// xUnit builds a new instance for each case, so every case, theory rows included, gets a
    /// folder of its own.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("lookbook-").FullName;

    /// <summary>
    /// Recursive because the store makes folders below this one; a plain delete fails on a folder
    /// that is not empty.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Mixes the values a document could easily lose: negative and fractional numbers, an empty
    /// style, -1 and LookWear.Nothing. Each call builds new dictionaries, so two samples are equal
    /// by content only.
    /// </summary>
    private static Look Sample(int girl = 1, int backdrop = 2) => new(
        girl,
        new Dictionary<string, StoredHairLook>
        {
            ["RightNode1G1R13"] = new(0.5f, -1.25f, 350.5f, 1.7f, 13, 40, HairArt.Curl2),
            ["LeftNode1G1L02"] = new(-0.5f, 0.25f, 12f, 0.3f, 11, 41, ""),
        },
        2, -1, 4,
        new Dictionary<string, int> { ["DressSp"] = 3, ["CrownSp"] = LookWear.Nothing, ["BlushOnSp"] = 2 },
        backdrop, 1);

    /// <summary>
    /// Asks for the difference from both sides, so that something present in only one look cannot
    /// slip by. Keys and wear are sorted first because the order of a dictionary is no part of a
    /// look.
    /// </summary>
    private static void AssertSame(Look expected, Look actual)
    {
        Assert.Null(expected.FirstDifference(actual));
        Assert.Null(actual.FirstDifference(expected));
        Assert.Equal(expected.Hair.Keys.Order(), actual.Hair.Keys.Order());
        Assert.Equal(expected.Wear.OrderBy(w => w.Key), actual.Wear.OrderBy(w => w.Key));
    }

    /// <summary>
    /// Searches subfolders too, so leftovers and files moved aside count. The folder may not exist
    /// when nothing was kept, and that reads as no files.
    /// </summary>
    private string[] FilesLeft(LookBookStore store) =>
        Directory.Exists(store.Folder) ? Directory.GetFiles(store.Folder, "*", SearchOption.AllDirectories) : [];

    [Fact]
    public void AKeptLookComesBackWholeWithItsPicture()
    {
        var store = new LookBookStore(data);
        var id = store.Keep(Sample(), Png, Moment);

        Assert.Equal([id!], store.Ids());
        AssertSame(Sample(), store.Read(id!).Look!);
        Assert.Equal(Png, File.ReadAllBytes(store.PicturePath(id!)));
        // The exact spacing matters: the test for a newer game's look replaces this same text.
        Assert.Contains("\"format\": 1", File.ReadAllText(store.DocumentPath(id!)));
    }

    [Fact]
    public void TwoLooksInTheSameSecondAreBothKeptNewestFirst()
    {
        var store = new LookBookStore(data);
        // The backdrops 0, 3 and 4 mark the three looks, so the order can be checked by content as
        // well as by id.
        var first = store.Keep(Sample(backdrop: 0), Png, Moment);
        var second = store.Keep(Sample(backdrop: 3), Png, Moment);
        // A null picture still keeps the look; it simply has no PNG beside its document.
        var later = store.Keep(Sample(backdrop: 4), null, Moment.AddSeconds(1));

        // Two looks with the same moment need different ids that still sort by the order of
        // keeping, so the second comes before the first.
        Assert.Equal([later!, second!, first!], store.Ids());
        Assert.Equal([4, 3, 0], store.Ids().Select(id => store.Read(id).Look!.Backdrop));
        Assert.False(File.Exists(store.PicturePath(later!)));
    }

    /// <summary>
    /// Each row breaks one rule: text that does not parse, an array in place of an object, missing
    /// members, format 0, a girl out of range, a word where a wear number belongs, and a negative
    /// hair length. All but the first are valid JSON, so parsing alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"format\": 1, \"girl\": 0}")]
    [InlineData("{\"format\": 0, \"girl\": 0, \"makeup\": {\"blush\": 0, \"shade\": 0, \"lipstick\": 0}, \"wear\": {}, \"hair\": {}, \"backdrop\": 0, \"frame\": 0}")]
    [InlineData("{\"format\": 1, \"girl\": 99, \"makeup\": {\"blush\": 0, \"shade\": 0, \"lipstick\": 0}, \"wear\": {}, \"hair\": {}, \"backdrop\": 0, \"frame\": 0}")]
    [InlineData("{\"format\": 1, \"girl\": 0, \"makeup\": {\"blush\": 0, \"shade\": 0, \"lipstick\": 0}, \"wear\": {\"DressSp\": \"red\"}, \"hair\": {}, \"backdrop\": 0, \"frame\": 0}")]
    [InlineData("{\"format\": 1, \"girl\": 0, \"makeup\": {\"blush\": 0, \"shade\": 0, \"lipstick\": 0}, \"wear\": {}, \"hair\": {\"A\": {\"x\": 0, \"y\": 0, \"angle\": 0, \"length\": -3, \"colour\": 11, \"order\": 0, \"style\": \"Straight\"}}, \"backdrop\": 0, \"frame\": 0}")]
    public void ADamagedEntryIsSetAsideAndTheOthersStillRead(string damaged)
    {
        var store = new LookBookStore(data);
        var good = store.Keep(Sample(), Png, Moment)!;
        var bad = store.Keep(Sample(), Png, Moment.AddMinutes(1))!;
        File.WriteAllText(store.DocumentPath(bad), damaged);

        // Damage is answered with a null Look, not an exception, which lets a caller go on to the
        // next entry.
        Assert.Null(store.Read(bad).Look);
        Assert.Equal([good], store.Ids());
        AssertSame(Sample(), store.Read(good).Look!);
        var aside = Path.Combine(store.Folder, LookBookStore.SetAsideFolder);
        // The damaged text is moved unchanged, and its picture goes with it so that no PNG is left
        // without a document.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(aside, bad + ".json")));
        Assert.True(File.Exists(Path.Combine(aside, bad + ".png")));
    }

    [Fact]
    public void ALookFromANewerGameIsLeftAsItIs()
    {
        var store = new LookBookStore(data);
        var id = store.Keep(Sample(), Png, Moment)!;
        // Only the format number is raised. If the writer's spacing changed, Replace would find
        // nothing, the look would read normally and FromFuture would fail below.
        var newer = Encoding.UTF8.GetString(LookDocument.Write(Sample(), Moment)).Replace("\"format\": 1", "\"format\": 2");
        File.WriteAllText(store.DocumentPath(id), newer);

        var reading = store.Read(id);

        // Look is null here as it is for damage, so FromFuture is what tells the two apart: this
        // entry stays in place, unchanged and still listed.
        Assert.True(reading.FromFuture);
        Assert.Null(reading.Look);
        Assert.Equal(newer, File.ReadAllText(store.DocumentPath(id)));
        Assert.Equal([id], store.Ids());
    }

    [Theory]
    [InlineData(1)] // the picture cannot be written
    [InlineData(2)] // the picture was written, the document cannot be
    public void AFullDiskLeavesNothingHalfWritten(int failingWrite)
    {
        var store = new LookBookStore(data, new FullDisk(failingWrite));

        // A failed write comes back as a null id and not as an exception.
        Assert.Null(store.Keep(Sample(), Png, Moment));

        // In the second case the picture was already written, so Keep has to take it back along
        // with any temporary.
        Assert.Empty(FilesLeft(store));
        Assert.Empty(store.Ids());
    }

    [Fact]
    public void ARemovedLookMovesAsideWithItsPicture()
    {
        var store = new LookBookStore(data);
        var kept = store.Keep(Sample(), Png, Moment)!;
        var removed = store.Keep(Sample(), Png, Moment.AddSeconds(5))!;

        Assert.True(store.Remove(removed));

        Assert.Equal([kept], store.Ids());
        var folder = Path.Combine(store.Folder, LookBookStore.RemovedFolder);
        // The file system promises no order, so the names are sorted; the exact list also shows
        // that nothing else was moved.
        Assert.Equal([removed + ".json", removed + ".png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    // Writes through the temporary like a real disk, until the chosen write runs out of room.
    private sealed class FullDisk(int failingWrite) : FileActions
    {
        /// <summary>
        /// Counts the temporaries opened so far, starting from 1 at the first; in Keep that is the
        /// picture, then the document.
        /// </summary>
        private int writes;

        public override Stream OpenTemporary(string path)
        {
            var stream = base.OpenTemporary(path);
            // The real temporary is opened first even for the failing write, so there is a file on
            // disk to clean up. Writes before and after the chosen one go through.
            return ++writes == failingWrite ? new NoRoom(stream) : stream;
        }
    }

    /// <summary>
    /// Lets at most one byte of a write through and then throws, which leaves a partly written file
    /// as a full disk can.
    /// </summary>
    private sealed class NoRoom(Stream inner) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count)
        {
            inner.Write(buffer, offset, Math.Min(count, 1));
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// Both synchronous overloads fail alike, so the outcome does not depend on which one the
        /// writer calls.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            inner.Write(buffer[..Math.Min(buffer.Length, 1)]);
            throw new IOException("No space left on device");
        }

        protected override void Dispose(bool disposing)
        {
            // Releases the handle of the temporary; an open file can refuse deletion on some
            // systems.
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
