using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Photo;

/// <summary>The zoom camera in its own wide window along the top, above the girl's head, with its
/// hold-to-zoom buttons stacked beside it.</summary>
public static class StudioZoomContent
{
    /// <summary>The zoom window in normalised screen coordinates (0,0 bottom left).</summary>
    public static readonly RectF Window = new(0.04f, 0.815f, 0.5f, 0.17f);
    public static readonly Vector3 LooksAt = new(0f, 1.2f, -10f);

    public static (Camera Camera2, GameObject Buttons) Build(Scene scene, Transform ui, CamSceneObj studio)
    {
        var o = scene.CreateObject("Camera2");
        o.Transform.LocalPosition = LooksAt;
        var camera = o.AddComponent<Camera>();
        camera.Viewport = Window;
        camera.OrthographicSize = CamSceneObj.ZoomFar;
        camera.Depth = 1;
        camera.Background = Color.FromHex(0xFFF6FB);

        var pixels = camera.PixelRect;
        var centre = new Vector2(pixels.X + pixels.Width / 2f - Camera.DesignWidth / 2f, Camera.DesignHeight / 2f - pixels.Y - pixels.Height / 2f);
        var controls = SceneKit.Rect(ui, "ZoomControls", centre, new Vector2(pixels.Width, pixels.Height));
        Border(controls.Transform, pixels.Width, pixels.Height);
        var beside = pixels.Width / 2f + 110f;
        Hold(controls.Transform, "ZoomInBtn", Glyph.ZoomIn, new Vector2(beside, 68), studio.ZoomIn, studio.UpZoom);
        Hold(controls.Transform, "ZoomOutBtn", Glyph.ZoomOut, new Vector2(beside, -68), studio.ZoomOut, studio.UpZoom);
        return (camera, controls.GameObject);
    }

    /// <summary>Four bars just outside the window, so the zoomed view reads as a picture of its own.</summary>
    private static void Border(Transform parent, float width, float height)
    {
        const float bar = 12f;
        var (x, y) = (width / 2f + bar / 2f, height / 2f + bar / 2f);
        var colour = UiColors.Violet;
        Bar(SceneKit.Panel(parent, "ZoomBorderTop", new Vector2(0, y), new Vector2(width + 2 * bar, bar), colour, PlainSprites.RoundedBox(8, 8, 0)));
        Bar(SceneKit.Panel(parent, "ZoomBorderBottom", new Vector2(0, -y), new Vector2(width + 2 * bar, bar), colour, PlainSprites.RoundedBox(8, 8, 0)));
        Bar(SceneKit.Panel(parent, "ZoomBorderLeft", new Vector2(-x, 0), new Vector2(bar, height), colour, PlainSprites.RoundedBox(8, 8, 0)));
        Bar(SceneKit.Panel(parent, "ZoomBorderRight", new Vector2(x, 0), new Vector2(bar, height), colour, PlainSprites.RoundedBox(8, 8, 0)));
    }

    private static void Bar(Image image) => image.RaycastTarget = false;

    // Solid and bold: a magnifier with its plus or minus, not a faint sign on a pale button.
    private static void Hold(Transform parent, string name, Glyph glyph, Vector2 position, Action down, Action up)
    {
        var button = SceneKit.PictureButton(parent, new ButtonLook(name, "", position, new Vector2(150, 120), UiColors.Violet), glyph, up);
        var hold = button.GameObject.AddComponent<PressHold>();
        (hold.Down, hold.Up) = (down, up);
    }
}
