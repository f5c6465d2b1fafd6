/*
 * Checks how JsonPreferenceFile saves when the disk is slow, full or refuses the write. Each test
 * passes in its own function for opening the file, which blocks or throws in place of a real disk
 * fault. The slow case uses the default worker, since a frame must be able to go on during a
 * write; the failure cases use the inline one and assert right after the save.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

/// <summary>Saving from the frame loop: the frame hands the write over and goes on; a full disk is
/// told once on screen, tried again, and the last state still goes down at exit.</summary>
public sealed class PreferenceSavingTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-saving-").FullName;
    private readonly FixedClock clock = new(new DateTime(2024, 3, 5, 14, 7, 9));
    private readonly List<string> logged = new();
    private readonly List<string> notices = new();

    private string PrefPath => Path.Combine(dir, "preferences.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public async Task A_frame_never_waits_for_a_slow_disk_and_the_exit_writes_the_last_state()
    {
        using var release = new ManualResetEventSlim();
        // The opener holds the write until release is set. The one minute cap keeps a failed test
        // from leaving the writer blocked for good.
        var prefs = new JsonPreferenceFile(PrefPath, clock, logged.Add, p =>
        {
            release.Wait(TimeSpan.FromMinutes(1));
            return new FileStream(p, FileMode.Create);
        });

        prefs.SetInt("TotalCoins", 1);
        var frame = Task.Run(() =>
        {
            prefs.SaveIfDirty();
            prefs.SetInt("TotalCoins", 2);
            prefs.SaveIfDirty();
        });
        // A race between the frame and a 30 second timer: if the saves waited for the blocked
        // opener, the timer would win.
        Assert.True(await Task.WhenAny(frame, Task.Delay(TimeSpan.FromSeconds(30))) == frame, "the frame waited for the disk");
        Assert.True(prefs.IsDirty);

        // Must come before SaveBeforeExit, because until then the opener is still holding the
        // write back.
        release.Set();
        prefs.SaveBeforeExit();

        Assert.False(prefs.IsDirty);
        Assert.Equal(2, new JsonPreferenceFile(PrefPath, clock, logged.Add).GetInt("TotalCoins"));
        Assert.False(File.Exists(PrefPath + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void A_full_disk_is_told_once_tried_again_and_logged_as_it_is()
    {
        var full = true;
        var prefs = new JsonPreferenceFile(PrefPath, clock, logged.Add,
            p => full ? throw DiskFull.Failure(p) : new FileStream(p, FileMode.Create), worker: PreferenceWorkers.Inline)
        {
            Notice = notices.Add,
        };

        // 3600 frames of 1/60 s move the test clock on by about a minute, with a changed value and
        // a save in each. All of that must give one notice and one log line.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            prefs.SetInt("TotalCoins", frame);
            prefs.SaveIfDirty();
            clock.Now += TimeSpan.FromSeconds(1 / 60.0);
        }
        full = false;
        prefs.SaveBeforeExit();

        Assert.Equal([JsonPreferenceFile.FullDiskNotice], notices);
        Assert.Single(logged, l => l.Contains("No space left on device"));
        // The last frame set 3599; it reaches the disk only through the save at exit, once there
        // is room again.
        Assert.Equal(60 * 60 - 1, new JsonPreferenceFile(PrefPath, clock, _ => { }).GetInt("TotalCoins"));
    }

    [Fact]
    public void Other_failures_show_no_full_disk_notice()
    {
        var prefs = new JsonPreferenceFile(PrefPath, clock, logged.Add,
            p => throw new UnauthorizedAccessException(p), worker: PreferenceWorkers.Inline) { Notice = notices.Add };
        prefs.SetInt("TotalCoins", 1);
        prefs.SaveIfDirty();
        Assert.Empty(notices);
    }
}
