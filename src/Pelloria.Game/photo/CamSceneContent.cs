/*
 * Assembles the studio from the back forward: backdrop and girls, then zoom and buttons, then the
 * panels, and the fade cover last. Button handlers are bound to the controller while it is still
 * empty, which works because they run only on a press. The closing Rig call hands it everything
 * made here, and must come before the controller's Start.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;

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
        var backdrops = ArtKit.Shared.Backgrounds.Studio().ToArray();
        // One array serves the chooser, the pop-up and the controller, so a frame index means the
        // same picture in each.
        var frames = ArtKit.Shared.Backgrounds.Frames().ToArray();
        // Matches the index 0 the controller starts from; at least one backdrop must exist, or
        // this throws.
        var backdrop = SceneFrame.Backdrop(scene, backdrops[0]);
        var (parent, girls) = CamSceneObj.Stage.Build(scene);
        GirlHairLook.Attach(girls);
        var shutter = ToolSounds.Player(ToolSounds.Root(scene, "StudioSounds"), "CamPic", ArtKit.Shared.Sounds.Shutter, loop: false);

        var ui = frame.Ui;
        var zoom = StudioZoomContent.Build(scene, ui, studio);
        var left = SceneKit.PictureButton(ui, new ButtonLook("LeftBgBtn", "", new Vector2(-440, -300), ArrowSize, UiColors.Violet), Glyph.Left, studio.LeftBgBtn);
        var right = SceneKit.PictureButton(ui, new ButtonLook("RightBgBtn", "", new Vector2(440, -300), ArrowSize, UiColors.Violet), Glyph.Right, studio.RightBgBtn);
        // Opens the frame chooser only; the picture is taken later, in FrameSelect.
        var capture = SceneKit.PictureButton(ui, new ButtonLook("CaptureBtn", "Photo", new Vector2(10, -810), PictureButtonSize, UiColors.Pink), Glyph.Camera, studio.CaptureClick);
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        var homeButton = ActivityScreen.Home(frame, home.HomeClick);
        var achievements = AchievementsUi.AddButton(frame).Transform.Parent!.GameObject;
        // The controller's Start searches for this exact name, then slides the object away and
        // back by its height.
        achievements.Name = "AchiButton";

        var (share, save) = StudioPanelsContent.ShareAndSave(scene, ui, studio);
        var cam2 = zoom.Camera2.GameObject;
        var (chooser, frameImg) = StudioPanelsContent.FrameChooser(ui, studio, frames, cam2);
        var popup = StudioPanelsContent.PhotoPopup(ui, studio, frames, cam2);
        var gallery = StudioPictures.Gallery(scene.Engine);
        // Set afterwards because the panel needs the gallery to exist first.
        gallery.PermisiionPanel = StudioPanelsContent.Permission(ui, gallery);

        var fade = SceneKit.Backdrop(ui, "Fadd", Color.White);
        // The cover stays up about 2.5 seconds (a 2 second delay, then a 0.5 second fade), and
        // taps must reach the buttons meanwhile.
        fade.RaycastTarget = false;
        // FrameSelect switches off the objects in ObjsToFlase, and GeneralScript switches them on
        // again after the capture. The achievements button is left out, as SetDrawn handles it
        // separately.
        studio.Rig(new CamSceneRig
        {
            MainCam = frame.Camera, Camera2 = zoom.Camera2, AllCharParent = parent, AllChar = girls,
            BgChange = backdrop, BgsCh = backdrops, FramesSp = frames, FrameImg = frameImg,
            FrameSelePanel = chooser, Popup = popup, AchiButton = achievements.GetComponent<RectTransform>(),
            ObjsToFlase = [cam2, zoom.Buttons, left.GameObject, right.GameObject, capture.GameObject, share, save, homeButton.GameObject],
            CamPic = shutter, Fadd = fade,
        });
    }
}
