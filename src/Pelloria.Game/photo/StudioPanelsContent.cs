/*
 * Builds the photo studio's interface pieces once and returns the objects that other code later
 * shows, hides or fills. The frame chooser, the photo pop-up and the permission question are built
 * inactive, so nothing appears until a caller activates them. Presses go straight to the studio or
 * to the scene's TakeImg; no state is kept here besides shared colours and a size. Saving runs
 * from the Save button to the permission question and on to the gallery, so both must be built
 * around the same TakeImg.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Photo;

/// <summary>The studio's panels: the frame chooser, the photo pop-up, and share and save with the permission panel.</summary>
public static class StudioPanelsContent
{
    private static readonly Color Dim = new(0.25f, 0.12f, 0.3f, 0.55f);
    /// <summary>
    /// Opaque, unlike Dim, whose 0.55 alpha lets the scene show through around a board.
    /// </summary>
    private static readonly Color Board = Color.FromHex(0xFFF0F7);
    private static readonly Vector2 ArrowSize = new(150, 150);

    /// <summary>The frame preview between its arrows, and "OK" taking the photo.</summary>
    public static (GameObject Panel, Image FrameImg) FrameChooser(Transform ui, CamSceneObj studio, Sprite[] frames, GameObject cam2)
    {
        var panel = Covering(ui, "FrameSelePanel", cam2);
        var board = SceneKit.Panel(panel.Transform, "FrameBoard", new Vector2(0, 40), new Vector2(960, 1300), Board, PlainSprites.RoundedBox(960, 1300, 60));
        // The frame picture beside the words says "pick one" to a child who cannot read them yet.
        SceneKit.Label(board.Transform, "FrameTitle", "Choose a frame", new Vector2(60, 570), new Vector2(700, 100), 64f);
        SceneKit.Panel(board.Transform, "FrameTitlePicture", new Vector2(-350, 570), new Vector2(130, 130), Color.White, ArtKit.Shared.Ui.Glyph(Glyph.Frame)).RaycastTarget = false;
        // Starts on the first frame, as the pop-up does, so the two agree before any arrow is
        // pressed. An empty array throws here.
        var frameImg = SceneKit.Panel(board.Transform, "FrameImg", new Vector2(0, 20), new Vector2(540, 960), Color.White, frames[0]);
        // Positions are offsets from the board's centre: an arrow centred at 385 and 150 wide
        // spans 310 to 460, clear of the preview's edge at 270 and inside the board's at 480.
        SceneKit.PictureButton(board.Transform, new ButtonLook("LeftFrameBtn", "", new Vector2(-385, 20), ArrowSize, UiColors.Violet), Glyph.Left, studio.LeftFrameBtn);
        SceneKit.PictureButton(board.Transform, new ButtonLook("RightFrameBtn", "", new Vector2(385, 20), ArrowSize, UiColors.Violet), Glyph.Right, studio.RightFrameBtn);
        SceneKit.PictureButton(board.Transform, new ButtonLook("FrameOkBtn", "OK", new Vector2(0, -545), new Vector2(240, 190), UiColors.Go), Glyph.Camera, studio.FrameSelect);
        panel.SetActive(false);
        return (panel, frameImg);
    }

    /// <summary>The framed picture card (first child, grown in by the capture) and its close button.</summary>
    public static StudioPopup PhotoPopup(Transform ui, CamSceneObj studio, Sprite[] frames, GameObject cam2)
    {
        var panel = Covering(ui, "PhotoPanel", cam2);
        // Grown to 4.93 by 6.92 by the capture, so its full size is about 790 by 1400.
        var card = SceneKit.Panel(panel.Transform, "PhotoCard", Vector2.Zero, new Vector2(160, 203), Color.White);
        // At zero scale the card stays unseen even once the panel is active. The capture's unequal
        // growth turns 160 by 203 into roughly 9:16, the shape of the chooser's 540 by 960
        // preview, so a new size here needs new growth factors too.
        card.Transform.LocalScale = Vector3.Zero;
        var picture = Stretched(card.Transform, "PicCapture");
        // Made after the picture so that it lies over it; both are children of the card and grow
        // with it.
        var photoFrame = Stretched(card.Transform, "PhotoFrame");
        photoFrame.Sprite = frames[0];

        var close = SceneKit.PictureButton(panel.Transform, new ButtonLook("CloseBtn", "", new Vector2(430, 830), new Vector2(140, 140), UiColors.Pink), Glyph.Cross, studio.Closebtn_Click);
        // Hidden by scale as well, so activating the panel does not bring the button up by itself.
        close.Transform.LocalScale = Vector3.Zero;
        panel.SetActive(false);
        return new StudioPopup { PhotoPanel = panel, PicCapture = picture, PhotoFrame = photoFrame, CloseBtn = close.GameObject };
    }

    /// <summary>Share and Save, on the studio's own interface.</summary>
    public static (GameObject Share, GameObject Save) ShareAndSave(Scene scene, Transform ui, CamSceneObj studio)
    {
        var size = CamSceneContent.PictureButtonSize;
        // The two centres are 205 apart, so a shared size wider than that would make the buttons
        // overlap.
        var share = SceneKit.PictureButton(ui, new ButtonLook("ShareBtn", "Share", new Vector2(215, -810), size, UiColors.Sun), Glyph.Share, studio.ShareAutoImage);
        // Adds a TakeImg to the scene if it has none. Its PermisiionPanel must be set to the panel
        // built below: while it is null, a press that has to ask returns without asking or saving.
        var save = SceneKit.PictureButton(ui, new ButtonLook("SaveBtn", "Save", new Vector2(420, -810), size, UiColors.Go), Glyph.Floppy, StudioPictures.Gallery(scene.Engine).SaveClick);
        return (share.GameObject, save.GameObject);
    }

    /// <summary>The question before saving: Yes closes it and saves, No only closes it.</summary>
    public static GameObject Permission(Transform parent, TakeImg gallery)
    {
        var panel = SceneKit.Backdrop(parent, "PermisiionPanel", Dim).GameObject;
        var board = SceneKit.Panel(panel.Transform, "PermissionBoard", Vector2.Zero, new Vector2(860, 560), Board, PlainSprites.RoundedBox(860, 560, 60));
        SceneKit.Label(board.Transform, "PermissionText", "Save this photo to your pictures?", new Vector2(60, 130), new Vector2(640, 200), 56f);
        SceneKit.Panel(board.Transform, "PermissionPicture", new Vector2(-320, 130), new Vector2(140, 140), UiColors.Go, ArtKit.Shared.Ui.Glyph(Glyph.Floppy)).RaycastTarget = false;
        // Closing also stores 0 under the permit key, so the next press of Save asks again.
        var yes = SceneKit.PictureButton(board.Transform, new ButtonLook("PermissionYesBtn", "Yes", new Vector2(190, -140), new Vector2(280, 190), UiColors.Go), Glyph.Tick, gallery.CancelPermisionPanel);
        // OnSaveBtn saves without reading the permit key; SaveClick here would find 0 and open the
        // question again.
        yes.Bind(gallery.OnSaveBtn);
        SceneKit.PictureButton(board.Transform, new ButtonLook("PermissionNoBtn", "No", new Vector2(-190, -140), new Vector2(280, 190), UiColors.Home), Glyph.Cross, gallery.CancelPermisionPanel);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Covering(Transform ui, string name, GameObject cam2)
    {
        var panel = SceneKit.Backdrop(ui, name, Dim).GameObject;
        // Gives the chooser and the pop-up the same cam2; the permission panel makes its own
        // backdrop and carries no PaneCam.
        panel.AddComponent<PaneCam>().Cam2 = cam2;
        return panel;
    }

    private static Image Stretched(Transform parent, string name)
    {
        var image = SceneKit.Backdrop(parent, name, Color.White);
        // Only a picture to look at, so it must not catch presses.
        image.RaycastTarget = false;
        return image;
    }
}
