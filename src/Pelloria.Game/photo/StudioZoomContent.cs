using System.Numerics;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The zoom camera in its own window at the top left, with its hold-to-zoom buttons under it.</summary>
public static class StudioZoomContent
{
    /// <summary>The zoom window in normalised screen coordinates (0,0 bottom left).</summary>
    public static readonly RectF Window = new(0.04f, 0.56f, 0.32f, 0.24f);
    public static readonly Vector3 LooksAt = new(0f, 1.2f, -10f);

    public static (GameObject Cam2, GameObject Buttons) Build(Scene scene, Transform ui, CamSceneObj studio)
    {
        var o = scene.CreateObject("Camera2");
        o.Transform.LocalPosition = LooksAt;
        var camera = o.AddComponent<Camera>();
        camera.Viewport = Window;
        camera.OrthographicSize = CamSceneObj.ZoomFar;
        camera.Depth = 1;
        camera.Background = Color.FromHex(0xFFF6FB);
        studio.Camera2 = camera;

        var pixels = camera.PixelRect;
        var below = new Vector2(pixels.X + pixels.Width / 2f - Camera.DesignWidth / 2f, Camera.DesignHeight / 2f - pixels.Y - pixels.Height - 80f);
        var buttons = SceneKit.Rect(ui, "ZoomButtons", below, new Vector2(pixels.Width, 130));
        Hold(buttons.Transform, "ZoomInBtn", "+", new Vector2(-85, 0), studio.ZoomIn, studio.UpZoom);
        Hold(buttons.Transform, "ZoomOutBtn", "-", new Vector2(85, 0), studio.ZoomOut, studio.UpZoom);
        return (o, buttons.GameObject);
    }

    private static void Hold(Transform parent, string name, string caption, Vector2 position, Action down, Action up)
    {
        var button = SceneKit.Button(parent, new ButtonLook(name, caption, position, new Vector2(150, 120), UiColors.Sky), up);
        var hold = button.GameObject.AddComponent<PressHold>();
        (hold.Down, hold.Up) = (down, up);
    }
}
