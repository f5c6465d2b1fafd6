/*
 * Builds a small photo scene by hand, gives the fake screen capture an image, and checks that
 * StudioPictures.CaptureToPopup fills the popup and brings the hidden interface back. The scene
 * holds just the objects the rig names, so the capture path runs without the full studio.
 */
using System.Numerics;
using Pelloria.Game.Photo;
using Pelloria.Platform.Services;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Photo;

public sealed class StudioPopupTests
{
    [Fact]
    public void ACaptureFromAStudioButtonShowsThePictureInThePopupAndTheInterfaceAgain()
    {
        CamSceneObj? studio = null;
        var host = TestHost.WithScene(scene =>
        {
            studio = scene.CreateObject("Studio").AddComponent<CamSceneObj>();
            var panel = scene.CreateObject("PhotoPanel");
            scene.CreateObject("Card", panel.Transform);
            panel.SetActive(false);
            var close = scene.CreateObject("Close");
            // Starts at zero scale, so that finding Vector3.One later proves the popup brought the
            // button up.
            close.Transform.LocalScale = Vector3.Zero;
            var picture = scene.CreateObject("Picture").AddComponent<Image>();
            studio.Rig(new CamSceneRig
            {
                Popup = new StudioPopup { PhotoPanel = panel, PicCapture = picture, CloseBtn = close },
                ObjsToFlase = [scene.CreateObject("Buttons")],
            });
        });
        host.Step();
        ((FakeScreenCapture)host.Services.Capture).Image = new CapturedImage(4, 3, new byte[48]);
        // Switched off before the capture, so finding it active afterwards shows that the capture
        // path turned it on.
        studio!.ObjsToFlase[0].SetActive(false);

        StudioPictures.CaptureToPopup(host.Engine);
        host.Seconds(1f);

        Assert.Equal(4, studio.PicCapture!.Sprite!.Region.Width);
        Assert.True(studio.PhotoPanel!.ActiveSelf);
        Assert.True(studio.ObjsToFlase[0].ActiveSelf);
        Assert.Equal(Vector3.One, studio.CloseBtn!.Transform.LocalScale);
        Assert.True(host.Engine.Log.Contains("CaputerShot"));
        Assert.Empty(((RecordingShareSheet)host.Services.Share).Shares);
    }
}
