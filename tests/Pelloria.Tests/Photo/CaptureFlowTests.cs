/*
 * Follows a picture from TakeScreenShot through the privately written file to the share sheet.
 * Studio builds a scene with one GeneralScript and sets both the clock and the frame that the fake
 * capture hands out. A test then takes a shot, steps three frames so the capture can finish, and
 * looks at the files, shares, notices and log.
 */
using Pelloria.Game.Ads;
using Pelloria.Game.Photo;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Photo;

public sealed class CaptureFlowTests
{
    /// <summary>
    /// Every part below ten is a single digit, which shows that file names are built without
    /// padding: 2024, 3, 7, then 9, 5, 3 give "202437_953".
    /// </summary>
    private static readonly DateTime Moment = new(2024, 3, 7, 9, 5, 3);

    /// <summary>
    /// Two pixels of four bytes each. The shade is the very first byte, so Rgba[0] tells one
    /// picture from another after decoding.
    /// </summary>
    private static CapturedImage Picture(byte shade) => new(2, 1, new byte[] { shade, 2, 3, 255, 4, 5, 6, 255 });

    /// <summary>
    /// A null frame plays a capture for which nothing was drawn. The step comes first so that the
    /// script is running before it is looked up.
    /// </summary>
    private static (TestHost Host, GeneralScript Script) Studio(CapturedImage? frame)
    {
        var host = TestHost.WithScene(scene => scene.CreateObject("Pictures").AddComponent<GeneralScript>());
        host.Step();
        host.Clock.Now = Moment;
        ((FakeScreenCapture)host.Services.Capture).Image = frame;
        return (host, Active(host));
    }

    /// <summary>
    /// The engine is made current before the static field is read, so that the script found belongs
    /// to this host.
    /// </summary>
    private static GeneralScript Active(TestHost host)
    {
        host.Engine.MakeCurrent();
        return GeneralScript._instance!;
    }

    private static string Folder(TestHost host) => Path.Combine(host.Services.Folders.PersistentData, "Pelloria");

    [Fact]
    public void SharesInOneSecondKeepBothPicturesAndTheSecondShareOffersBoth()
    {
        var (host, script) = Studio(Picture(10));
        script.TakeScreenShot(null, null);
        host.Step(3);
        ((FakeScreenCapture)host.Services.Capture).Image = Picture(20);
        script.TakeScreenShot(null, null);
        host.Step(3);

        var first = Path.Combine(Folder(host), "TempImages202437_953.png");
        // The clock has not moved, so the second name would equal the first; "-2" is added and the
        // first picture stays as it was.
        var second = Path.Combine(Folder(host), "TempImages202437_953-2.png");
        var codec = new FakeImageCodec();
        Assert.Equal(10, codec.Decode(File.ReadAllBytes(first))!.Rgba[0]);
        Assert.Equal(20, codec.Decode(File.ReadAllBytes(second))!.Rgba[0]);
        // Both sides are sorted because the order in which a folder lists its files is not
        // guaranteed.
        Assert.Equal(new[] { first, second }.Order(), Directory.GetFiles(Folder(host)).Order());

        var shares = ((RecordingShareSheet)host.Services.Share).Shares;
        // The script gathers its pictures: the first share offers one file, the second offers that
        // one again together with the new one.
        Assert.Equal(new[] { 1, 2 }, shares.Select(s => s.Files.Count));
        Assert.Equal(new[] { first, second }, shares[1].Files);
        Assert.Equal(second, script.imageFinalPath);
    }

    [Fact]
    public void ObjectsHiddenForTheCaptureComeBackAfterIt()
    {
        var (host, script) = Studio(Picture(1));
        var hidden = host.Engine.CreateObject("Ui");
        var shownOnlyInPicture = host.Engine.CreateObject("Stamp");
        shownOnlyInPicture.SetActive(false);
        script.TakeScreenShot(hidden, shownOnlyInPicture);
        // The swap happens inside the call, before any frame is stepped, so the captured frame
        // already shows the stamp and not the buttons.
        Assert.False(hidden.ActiveSelf);
        Assert.True(shownOnlyInPicture.ActiveSelf);
        host.Step(3);
        Assert.True(hidden.ActiveSelf);
        Assert.False(shownOnlyInPicture.ActiveSelf);
    }

    [Fact]
    public void WithoutADrawnFrameNothingIsWrittenOrShared()
    {
        var (host, script) = Studio(null);
        script.TakeScreenShot(null, null);
        host.Step(3);
        Assert.True(host.Engine.Log.Contains(GeneralScript.NoFrame));
        // The folder is made only when a picture is written, so its absence shows that the flow
        // stopped before that.
        Assert.False(Directory.Exists(Folder(host)));
        Assert.Empty(((RecordingShareSheet)host.Services.Share).Shares);
    }

    [Fact]
    public void AnUnwritableDataFolderShowsANoticeSharesNothingAndLeavesNoFile()
    {
        var (host, script) = Studio(Picture(1));
        // A plain file under the folder's name makes the write fail without any change of access
        // rights.
        File.WriteAllText(Folder(host), "a file where the folder should be");
        script.TakeScreenShot(null, null);
        host.Step(3);
        Assert.Equal(new[] { PictureNotices.NotSaved }, ((RecordingToasts)host.Services.Toasts).Shown);
        Assert.Empty(((RecordingShareSheet)host.Services.Share).Shares);
        Assert.True(host.Engine.Log.Contains("could not be written"));
        // The pattern has a star after .png too, so a half-written file with a further ending
        // would also be found.
        Assert.Empty(Directory.GetFiles(host.Services.Folders.PersistentData, "*.png*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ShareTextComesFromTheAdvertFacadeAndAMissingFileIsNotOffered()
    {
        var (host, script) = Studio(Picture(1));
        host.Engine.CreateObject("Ads").AddComponent<AssignAdIds_CB>().textToShare = "Look!";
        // No shot was taken, so there is no file to offer, yet the text is still shared.
        script.ShareAutoImage();
        var share = Assert.Single(((RecordingShareSheet)host.Services.Share).Shares);
        Assert.Empty(share.Files);
        Assert.Equal("Look!", share.Text);
        Assert.True(host.Engine.Log.Contains("share: no picture file"));
    }

    [Fact]
    public void TheFirstScriptStaysTheActiveOne()
    {
        var (host, script) = Studio(Picture(1));
        host.Engine.CreateObject("Another").AddComponent<GeneralScript>();
        host.Step();
        Assert.Same(script, Active(host));
    }
}
