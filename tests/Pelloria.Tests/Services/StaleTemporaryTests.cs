/*
 * Fills a folder with two leftovers of the game and several entries that merely look like them,
 * then runs AtomicFile.RemoveStaleIn once. Only the two leftovers may go.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

/// <summary>A write cut off by a kill leaves a temporary; the next start removes the game's own and nothing else.</summary>
public sealed class StaleTemporaryTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-stale-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_start_removes_its_own_half_written_files_only()
    {
        var picture = Path.Combine(dir, "Pelloria Salon_Capture.png");
        var cutOff = new AtomicFile(picture).TemporaryPath;
        File.WriteAllBytes(cutOff, new byte[300]);
        // This name is matched by the extra pattern passed to RemoveStaleIn below, not by the
        // usual suffix.
        var earlier = Path.Combine(dir, "TempImages2024_1.png.tmp");
        File.WriteAllBytes(earlier, new byte[300]);
        File.WriteAllBytes(picture, [1]);
        // The first has a .tmp ending but not the name pattern; the second has the suffix in the
        // middle, not at the end.
        string[] kept = ["holiday.png.tmp", "notes" + AtomicFile.TemporarySuffix + ".txt"];
        foreach (var name in kept) File.WriteAllText(Path.Combine(dir, name), "someone else's");
        // The folder, the link and the FIFO all carry the right suffix, so only their kind can
        // save them from removal.
        var folder = Directory.CreateDirectory(Path.Combine(dir, "folder" + AtomicFile.TemporarySuffix)).FullName;
        var outside = Path.Combine(dir, "outside.png");
        File.WriteAllText(outside, "kept");
        File.CreateSymbolicLink(Path.Combine(dir, "link" + AtomicFile.TemporarySuffix), outside);
        PlainFiles.Fifo(Path.Combine(dir, "fifo" + AtomicFile.TemporarySuffix));
        var log = new List<string>();

        var removed = PlainFiles.WithinAMinute(() => AtomicFile.RemoveStaleIn(dir, log.Add, "TempImages*.png.tmp"));

        Assert.Equal(2, removed);
        Assert.False(File.Exists(cutOff));
        Assert.False(File.Exists(earlier));
        Assert.True(File.Exists(picture));
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(dir, name))));
        Assert.True(Directory.Exists(folder));
        Assert.Equal("kept", File.ReadAllText(outside));
        // The picture, the two kept files, the folder, the file outside.png, the link and the FIFO
        // make seven, so the link and the FIFO are still there too.
        Assert.Equal(7, Directory.GetFileSystemEntries(dir).Length);
        Assert.Single(log, l => l.Contains("removed 2 half-written file(s)"));
        // A folder that does not exist gives 0 and no exception.
        Assert.Equal(0, AtomicFile.RemoveStaleIn(Path.Combine(dir, "none"), log.Add));
    }
}
