using System.Numerics;
using Pelloria.Game.Photo;
using Pelloria.Platform;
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
            studio.PicCapture = scene.CreateObject("Picture").AddComponent<Image>();
            studio.PhotoPanel = scene.CreateObject("PhotoPanel");
            scene.CreateObject("Card", studio.PhotoPanel.Transform);
            studio.PhotoPanel.SetActive(false);
            studio.CloseBtn = scene.CreateObject("Close");
            studio.CloseBtn.Transform.LocalScale = Vector3.Zero;
            studio.ObjsToFlase = new[] { scene.CreateObject("Buttons") };
        });
        host.Step();
        ((FakeScreenCapture)host.Services.Capture).Image = new CapturedImage(4, 3, new byte[48]);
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
