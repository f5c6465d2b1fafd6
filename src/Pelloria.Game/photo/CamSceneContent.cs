using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The photo studio scene: backdrop, girl, zoom window, choosers, frame chooser, photo pop-up, fade cover.</summary>
public static class CamSceneContent
{
    private static readonly Vector2 ArrowSize = new(150, 150);

    /// <summary>Photo, Share and Save in a row beside Home, each a picture with its word under it.</summary>
    public static readonly Vector2 PictureButtonSize = new(190, 200);

    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Studio));
        SceneSounds.Add(scene);
        var studio = frame.Controller<CamSceneObj>();
        studio.MainCam = frame.Camera;
        studio.BgsCh = ArtKit.Shared.Backgrounds.Studio().ToArray();
        studio.FramesSp = ArtKit.Shared.Backgrounds.Frames().ToArray();
        studio.BgChange = SceneFrame.Backdrop(scene, studio.BgsCh[0]);
        (studio.AllCharParent, studio.AllChar) = CamSceneObj.Stage.Build(scene);
        GirlHairLook.Attach(studio.AllChar);
        studio.CamPic = ToolSounds.Player(ToolSounds.Root(scene, "StudioSounds"), "CamPic", ArtKit.Shared.Sounds.Shutter, loop: false);

        var ui = frame.Ui;
        var zoom = StudioZoomContent.Build(scene, ui, studio);
        var left = SceneKit.PictureButton(ui, new ButtonLook("LeftBgBtn", "", new Vector2(-440, -300), ArrowSize, UiColors.Violet), Glyph.Left, studio.LeftBgBtn);
        var right = SceneKit.PictureButton(ui, new ButtonLook("RightBgBtn", "", new Vector2(440, -300), ArrowSize, UiColors.Violet), Glyph.Right, studio.RightBgBtn);
        var capture = SceneKit.PictureButton(ui, new ButtonLook("CaptureBtn", "Photo", new Vector2(10, -810), PictureButtonSize, UiColors.Pink), Glyph.Camera, studio.CaptureClick);
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        var homeButton = ActivityScreen.Home(frame, home.HomeClick);
        AchievementsUi.AddButton(frame).Transform.Parent!.GameObject.Name = "AchiButton";

        var (share, save) = StudioPanelsContent.ShareAndSave(scene, ui, studio);
        studio.FrameSelePanel = StudioPanelsContent.FrameChooser(ui, studio, zoom.Cam2);
        studio.PhotoPanel = StudioPanelsContent.PhotoPopup(ui, studio, zoom.Cam2);
        var gallery = StudioPictures.Gallery(scene.Engine);
        gallery.PermisiionPanel = StudioPanelsContent.Permission(ui, gallery);
        studio.ObjsToFlase = [zoom.Cam2, zoom.Buttons, left.GameObject, right.GameObject, capture.GameObject, share, save, homeButton.GameObject];

        studio.Fadd = SceneKit.Backdrop(ui, "Fadd", Color.White);
        studio.Fadd.RaycastTarget = false;
    }
}
