/*
 * Plays the photo studio the way a player reaches it: every test walks from the activities into
 * the camera scene and then taps buttons by name. The Studio helper hands back the host and the
 * CamSceneObj whose fields the checks read, and Taps steps the engine between presses. Capture,
 * gallery, share sheet and toasts are fakes or recorders, so whatever would leave the game is read
 * back from them.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Ads;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Photo;

public sealed class StudioSceneTests
{
    private static (TestHost Host, CamSceneObj Studio) Studio(bool withFrame = true)
    {
        var host = TestHost.Game();
        host.ToActivities();
        host.Enter("SceneSelectionObj.Cam_click", SceneNames.CamScene);
        host.Step();
        // Both buffers hold four bytes a pixel: 4 x 3 x 4 = 48 here, and 1080 x 1920 x 4 for the
        // off-screen picture. With neither set, a photo ends in the no-frame case, which one test
        // relies on.
        if (withFrame) ((FakeScreenCapture)host.Services.Capture).Image = new CapturedImage(4, 3, new byte[48]);
        if (withFrame) ((FakeScreenCapture)host.Services.Capture).Offscreen = new CapturedImage(1080, 1920, new byte[1080 * 1920 * 4]);
        return (host, host.Engine.FindComponent<CamSceneObj>()!);
    }

    /// <summary>
    /// Steps the host after each tap, so that repeated taps on one button count as separate
    /// presses. It does not wait for animations; callers add Seconds where something has to settle.
    /// </summary>
    private static void Taps(TestHost host, string button, int times)
    {
        for (var i = 0; i < times; i++)
        {
            host.Tap(host[button]);
            host.Step();
        }
    }

    /// <summary>
    /// The rows fix a ring of five backdrops, 0 to 4, starting at 0: five taps right come round to
    /// 0, one tap left goes to 4, and six taps left pass the whole ring once and end on 4 again.
    /// </summary>
    [Theory]
    [InlineData("RightBgBtn", 1, 1)]
    [InlineData("RightBgBtn", 4, 4)]
    [InlineData("RightBgBtn", 5, 0)]
    [InlineData("LeftBgBtn", 1, 4)]
    [InlineData("LeftBgBtn", 6, 4)]
    public void TheBackdropChooserWrapsBothWays(string button, int taps, int shown)
    {
        var (host, studio) = Studio();
        Assert.Same(studio.BgsCh[0], studio.BgChange!.Sprite);
        Taps(host, button, taps);
        Assert.Equal(shown, studio.Background);
        Assert.Same(studio.BgsCh[shown], studio.BgChange.Sprite);
    }

    [Fact]
    public void TheCoverStaysTwoSecondsThenFadesAndGoes()
    {
        var (host, studio) = Studio();
        var cover = studio.Fadd!;
        // Sampled just short of the two seconds, when the cover must still be opaque, and again a
        // second later, by when the fade must have finished and switched the object off.
        host.Seconds(1.8f);
        Assert.True(cover.GameObject.ActiveSelf);
        Assert.Equal(1f, cover.Color.A, 2);
        host.Seconds(1f);
        Assert.False(cover.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Follows one photo through its stages: capture button, frame chooser, shutter, popup, close.
    /// Camera2's object goes off with the chooser and stays off until the popup is closed, which is
    /// why it is left out of the check that the interface is back.
    /// </summary>
    [Fact]
    public void ThePhotoHidesTheInterfaceForTheCaptureAndShowsTheChosenFrameOnThePicture()
    {
        var (host, studio) = Studio();
        var cam2 = studio.Camera2!.GameObject;
        var achievementsHome = studio.AchiButton!.AnchoredPosition.Y;
        Taps(host, "CaptureBtn", 1);
        host.Seconds(0.1f);
        Assert.True(studio.FrameSelePanel!.ActiveSelf);
        Assert.Equal(CamSceneObj.AchiButtonAway, studio.AchiButton.AnchoredPosition.Y, 1);
        Assert.False(cam2.ActiveSelf);

        // One tap left from frame 0 wraps to the last frame; three taps right then go through 0
        // and 1 to end on 2.
        Taps(host, "LeftFrameBtn", 1);
        Assert.Same(studio.FramesSp[^1], studio.FrameImg!.Sprite);
        Taps(host, "RightFrameBtn", 3);
        Assert.Equal(2, studio.Frame);
        Assert.Same(studio.FramesSp[2], studio.FrameImg.Sprite);

        // Counted before the photo is taken: the number must be the same while the popup is up and
        // one higher after it closes, so the interstitial belongs to the closing and not to the
        // capture.
        var interstitials = TestBridge.Current.Count("ShowInters()");
        var trophies = host.Engine.Instances.Get<AchievementUpdater>()!.GetComponent<Canvas>()!;
        host.Tap(host["FrameOkBtn"]);
        Assert.False(studio.FrameSelePanel.ActiveSelf);
        Assert.All(studio.ObjsToFlase, o => Assert.False(o.ActiveSelf));
        // A trophy notice sliding in stays out of the photo, and comes back with the interface.
        Assert.False(trophies.Enabled);
        Assert.True(studio.CamPic!.IsPlaying);
        Assert.Same(ArtKit.Shared.Sounds.Shutter, studio.CamPic.Clip);

        host.Seconds(1f);
        Assert.True(studio.PhotoPanel!.ActiveSelf);
        Assert.NotNull(studio.PicCapture!.Sprite);
        Assert.Same(studio.FramesSp[2], studio.PhotoFrame!.Sprite);
        Assert.All(studio.ObjsToFlase.Where(o => o != cam2), o => Assert.True(o.ActiveSelf));
        Assert.True(trophies.Enabled);
        Assert.False(cam2.ActiveSelf);
        Assert.Equal(interstitials, TestBridge.Current.Count("ShowInters()"));

        host.Tap(studio.CloseBtn!);
        host.Seconds(0.1f);
        Assert.Equal(interstitials + 1, TestBridge.Current.Count("ShowInters()"));
        Assert.False(studio.PhotoPanel.ActiveSelf);
        Assert.True(cam2.ActiveSelf);
        Assert.Equal(achievementsHome, studio.AchiButton.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void WithoutADrawnFrameTheInterfaceComesBackAndNoPopupOpens()
    {
        // No image is supplied, so the capture has to give up: it logs NoFrame, leaves every
        // object in ObjsToFlase active, Camera2's included, and keeps the popup shut.
        var (host, studio) = Studio(withFrame: false);
        Taps(host, "CaptureBtn", 1);
        host.Tap(host["FrameOkBtn"]);
        host.Seconds(1f);
        Assert.True(host.Engine.Log.Contains(GeneralScript.NoFrame));
        Assert.All(studio.ObjsToFlase, o => Assert.True(o.ActiveSelf));
        Assert.False(studio.PhotoPanel!.ActiveSelf);
    }

    [Fact]
    public void EachShareHandsAFreshPictureToTheSheetAndCountsTwentyForTheSilverStar()
    {
        var (host, _) = Studio();
        Taps(host, "ShareBtn", 1);
        host.Step(3);
        Taps(host, "ShareBtn", 1);
        host.Step(3);
        // Two shares at 20 each make the stored 40. The file counts 1 and then 2 show that the
        // second share hands over two pictures and not just its newest.
        Assert.Equal(2, host.Engine.Log.Lines.Count(l => l.Contains("achievement: SilverStar +20")));
        Assert.Equal(40f, host.Services.Preferences.GetFloat("SilverStar"));
        Assert.Equal(new[] { 1, 2 }, ((RecordingShareSheet)host.Services.Share).Shares.Select(s => s.Files.Count));
    }

    [Fact]
    public void SaveAsksFirstAndYesSavesToTheGallery()
    {
        var (host, _) = Studio();
        var gallery = (RecordingGallery)host.Services.Gallery;
        var permission = StudioPictures.Gallery(host.Engine).PermisiionPanel!;
        // The first tap may only open the permission panel; the gallery has to stay empty until
        // Yes is tapped.
        Taps(host, "SaveBtn", 1);
        host.Step(3);
        Assert.True(permission.ActiveSelf);
        Assert.Empty(gallery.Saved);

        Taps(host, "PermissionYesBtn", 1);
        host.Step(3);
        Assert.False(permission.ActiveSelf);
        Assert.Single(gallery.Saved);
        Assert.Contains(PictureNotices.SavedToGallery, ((RecordingToasts)host.Services.Toasts).Shown);
    }

    [Fact]
    public void TheKeepsakeIsTheFramedGirlWithoutTheInterfaceOrABlink()
    {
        var (host, studio) = Studio();
        // By three seconds the opening cover has faded and gone inactive, so it plays no part in
        // what follows.
        host.Seconds(3f);
        // A frame chosen for a photo is the one the keepsake wears too.
        Taps(host, "CaptureBtn", 1);
        Taps(host, "RightFrameBtn", 2);
        Taps(host, "FrameOkBtn", 1);
        host.Seconds(1f);
        Taps(host, "CloseBtn", 1);
        host.Seconds(0.5f);
        // Shut, as in the middle of a blink.
        var lid = studio.Chaar!.SelfAndDescendants().First(o => o.Name == "CloseEye_Sp").GetComponent<SpriteRenderer>()!;
        // Both the object and its renderer are switched on, so the lid would be drawn if the save
        // did nothing about it. The later check on lid.Enabled then shows that the save left the
        // scene as it was.
        lid.GameObject.SetActive(true);
        lid.Enabled = true;
        Taps(host, "SaveBtn", 1);
        Taps(host, "PermissionYesBtn", 1);
        host.Step(3);

        // The keepsake is checked through its recorded draw commands instead of its pixels. Text,
        // a clip, or a texture that an active Image also uses would each mean that interface had
        // got into the picture.
        var picture = Assert.Single(((FakeScreenCapture)host.Services.Capture).Pictures);
        var meshes = picture.Commands.OfType<MeshCommand>().ToList();
        Assert.DoesNotContain(picture.Commands, c => c is TextCommand || c.Clip != null);
        Assert.Contains(meshes, m => m.Texture == studio.BgsCh[0].Texture);
        // Two taps right from frame 0 chose frame 2. Its mesh must be the last one, since later
        // commands are drawn over earlier ones, and its far corner must reach the full 1080 x
        // 1920.
        Assert.Equal(studio.FramesSp[2].Texture, meshes[^1].Texture);
        Assert.Equal(new Vector2(1080, 1920), meshes[^1].Positions.Aggregate(Vector2.Max));
        var onScreen = host.Engine.AllActive<Image>().Select(i => i.Sprite?.Texture).OfType<Texture>().ToHashSet();
        Assert.DoesNotContain(meshes, m => m.Texture != null && onScreen.Contains(m.Texture));
        Assert.DoesNotContain(meshes, m => m.Texture == lid.Sprite?.Texture);
        Assert.True(lid.Enabled);
        var saved = Assert.Single(((RecordingGallery)host.Services.Gallery).Saved);
        // A brace left in the name would be a format placeholder that was not filled in.
        Assert.DoesNotContain("{", saved.FileName);
        Assert.StartsWith("Pelloria Salon_Capture1_", saved.FileName);
    }

    [Fact]
    public void TheFramedPhotoAndItsLookBookPictureNeverCatchHerEyesClosed()
    {
        var (host, studio) = Studio();
        var capture = (FakeScreenCapture)host.Services.Capture;
        host.Seconds(3f);
        var lid = studio.Chaar!.SelfAndDescendants().First(o => o.Name == "CloseEye_Sp").GetComponent<SpriteRenderer>()!;
        Taps(host, "CaptureBtn", 1);
        // Shut, as in the middle of a kiss, as the frame is chosen.
        lid.GameObject.SetActive(true);
        host.Tap(host["FrameOkBtn"]);
        // Stops as soon as the capture is requested, because the lid is hidden only around that
        // moment; a second later it has to be showing again.
        host.RunUntil(() => capture.Requests == 1, "the photo was taken");
        // The frame the capture read, answered at once here.
        Assert.False(lid.IsActiveAndEnabled);

        host.Seconds(1f);
        Assert.True(studio.PhotoPanel!.ActiveSelf);
        Assert.True(lid.IsActiveAndEnabled);
    }

    [Fact]
    public void HoldingZoomMovesAtItsSpeedStopsOnReleaseAndEndsAtItsLimits()
    {
        var (host, studio) = Studio();
        var camera = studio.Camera2!;
        // Zoom is the camera's orthographic size, so zooming in makes the number smaller. After
        // holding for 0.8 seconds it should be ZoomFar - 0.8 * ZoomSpeed, within 0.05.
        Assert.Equal(CamSceneObj.ZoomFar, camera.OrthographicSize, 3);

        host.Press(host.PointOf(host["ZoomInBtn"]));
        host.Seconds(0.8f);
        var halfway = camera.OrthographicSize;
        Assert.InRange(halfway, CamSceneObj.ZoomFar - 0.8f * CamSceneObj.ZoomSpeed - 0.05f, CamSceneObj.ZoomFar - 0.8f * CamSceneObj.ZoomSpeed + 0.05f);
        host.Release();
        host.Seconds(1f);
        Assert.Equal(halfway, camera.OrthographicSize, 2);

        // Two more seconds from halfway are longer than the remaining way needs, so the size has
        // to stop at ZoomClose instead of running past it. Holding the other button does the same
        // at ZoomFar.
        host.Press(host.PointOf(host["ZoomInBtn"]));
        host.Seconds(2f);
        Assert.Equal(CamSceneObj.ZoomClose, camera.OrthographicSize, 3);
        host.Release();

        host.Press(host.PointOf(host["ZoomOutBtn"]));
        host.Seconds(2f);
        Assert.Equal(CamSceneObj.ZoomFar, camera.OrthographicSize, 3);
        host.Release();
    }
}
