/*
 * Checks the saving of pictures at two levels. The tests built on Saver run TakeImg in a small
 * scene with a recording gallery, and look at notices, numbering, file names and the question
 * asked before a save. The other tests call FolderGallery directly on real temporary paths, to see
 * what it leaves on disk when a write fails and when a name is used twice.
 */
using Pelloria.Game.Photo;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Photo;

public sealed class GalleryTests
{
    private static readonly CapturedImage Frame = new(1, 1, new byte[] { 9, 8, 7, 255 });

    /// <summary>
    /// TakeImg gets its picture from the Offscreen image, not from the one the share flow captures.
    /// The scene callback fills in the saver, so it must have run before the tuple is returned.
    /// </summary>
    private static (TestHost Host, TakeImg Saver) Saver(GameServices? services = null, CapturedImage? frame = null)
    {
        TakeImg? saver = null;
        var host = TestHost.WithScene(scene =>
        {
            scene.CreateObject("Main Camera").AddComponent<Camera>().GameObject.Tag = "MainCamera";
            saver = scene.CreateObject("Save").AddComponent<TakeImg>();
        });
        host.Step();
        host.Clock.Now = new DateTime(2024, 3, 7, 9, 5, 3);
        ((FakeScreenCapture)host.Services.Capture).Offscreen = frame ?? Frame;
        return (host, saver!);
    }

    private static IReadOnlyList<string> Toasts(TestHost host) => ((RecordingToasts)host.Services.Toasts).Shown;

    /// <summary>
    /// The three cases are a save that works, a gallery that refuses the picture, and a capture
    /// that yields no picture; both failures give the same notice.
    /// </summary>
    [Theory]
    [InlineData(false, true, PictureNotices.SavedToGallery)]
    [InlineData(true, true, PictureNotices.NotSaved)]
    [InlineData(false, false, PictureNotices.NotSaved)]
    public void TheSavedNoticeShowsOnlyWhenThePictureWasSaved(bool refuse, bool frameDrawn, string notice)
    {
        var (host, saver) = Saver();
        ((RecordingGallery)host.Services.Gallery).Refuse = refuse;
        if (!frameDrawn) ((FakeScreenCapture)host.Services.Capture).Offscreen = null;
        saver.OnSaveBtn();
        host.Step(3);
        Assert.Equal(new[] { notice }, Toasts(host));
        // The flag has to fall back after a failed save as well as after a good one.
        Assert.False(saver.takingScreenshot);
        // No permission is asked on the desktop: a failed save is told as what it was.
        Assert.False(host.Engine.Log.Contains("Permission result: Denied"));
    }

    /// <summary>
    /// The number is stored only after a successful save: the first takes 1, the refused one leaves
    /// it at 1, and the third takes 2. With the clock standing still, only this number keeps the
    /// two names apart.
    /// </summary>
    [Fact]
    public void SavesInOneSecondAreNumberedOnAndARefusedOneTakesNoNumber()
    {
        var (host, saver) = Saver();
        var gallery = (RecordingGallery)host.Services.Gallery;
        saver.OnSaveBtn();
        host.Step(3);
        gallery.Refuse = true;
        saver.OnSaveBtn();
        host.Step(3);
        gallery.Refuse = false;
        saver.OnSaveBtn();
        host.Step(3);
        var saved = gallery.Saved;
        Assert.Equal(new[] { "Pelloria Salon_Capture1_2024-03-07_09-05-03.png", "Pelloria Salon_Capture2_2024-03-07_09-05-03.png" },
            saved.Select(p => p.FileName));
        Assert.Equal(2, host.Services.Preferences.GetInt(TakeImg.NumberKey));
        Assert.All(saved, p => Assert.Equal("Pelloria Salon Captures", p.Album));
        Assert.Equal(Frame.Rgba, new FakeImageCodec().Decode(saved[0].Png)!.Rgba);
    }

    [Fact]
    public void SaveClickAsksFirstAndCapturesNothing()
    {
        var (host, saver) = Saver();
        var panel = host.Engine.CreateObject("Permission");
        panel.SetActive(false);
        saver.PermisiionPanel = panel;
        // SaveClick only opens the panel; the capture belongs to OnSaveBtn, so no picture may
        // exist after three frames.
        saver.SaveClick();
        host.Step(3);
        Assert.True(panel.ActiveSelf);
        Assert.Empty(((FakeScreenCapture)host.Services.Capture).Pictures);
        saver.CancelPermisionPanel();
        Assert.False(panel.ActiveSelf);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, host.Services.Preferences.GetInt(TakeImg.PermitKey, -1));
    }

    [Fact]
    public void AnUnwritablePicturesFolderRefusesAndLeavesNoPartialFile()
    {
        // The random part keeps runs at the same time from sharing a path. A file is then put
        // where the folder should be, so creating the album must fail.
        var root = Path.Combine(Path.GetTempPath(), "pelloria-gallery-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(root, "a file where the pictures folder should be");
        var lines = new List<string>();
        // A failed save is reported by a null path and a log line, not by an exception.
        Assert.Null(new FolderGallery(root, lines.Add).Save(new byte[] { 1 }, "Album", "a.png"));
        Assert.Contains(lines, l => l.Contains("could not be saved"));
        Assert.Equal("a file where the pictures folder should be", File.ReadAllText(root));
        File.Delete(root);
    }

    [Fact]
    public void TheFolderGalleryWritesWholeFilesUnderSafeNamesAndNeverReplaces()
    {
        var root = Directory.CreateTempSubdirectory("pelloria-gallery-").FullName;
        var gallery = new FolderGallery(root, _ => { });
        // The album tries to climb out of the root, and the name holds a folder separator and
        // braces. The result must still lie under the root, and the braces must not upset any
        // formatting.
        var first = gallery.Save(new byte[] { 1 }, "../Album", "x/{0}.png")!;
        var second = gallery.Save(new byte[] { 2 }, "../Album", "x/{0}.png")!;
        Assert.StartsWith(root, first);
        // The same name is used twice, so the second picture must get a path of its own and leave
        // the first one's bytes alone.
        Assert.NotEqual(first, second);
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(first));
        // A .tmp file left behind would mean that a write had not been carried through to its
        // final name.
        Assert.Empty(Directory.GetFiles(root, "*.tmp", SearchOption.AllDirectories));
        Directory.Delete(root, true);
    }
}
