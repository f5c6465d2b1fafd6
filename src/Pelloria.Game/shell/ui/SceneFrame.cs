using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Ui;

/// <summary>The parts every screen has: camera, canvas with backdrop and title, and the controller's object.</summary>
public sealed class SceneFrame
{
    private SceneFrame(Scene scene, Camera camera, Canvas canvas)
    {
        Scene = scene;
        Camera = camera;
        Canvas = canvas;
    }

    public Scene Scene { get; }
    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public Transform Ui => Canvas.Transform;

    /// <summary>Camera, the painted backdrop behind the world and an overlay canvas with the screen's title.</summary>
    public static SceneFrame Create(Scene scene, string title, Color background, SceneBackground? painted = null)
    {
        var camera = SceneKit.MainCamera(scene, background);
        if (painted is { } look) Backdrop(scene, ArtKit.Shared.Backgrounds.Get(look));
        var canvas = SceneKit.Canvas(scene);
        if (title.Length > 0) SceneKit.Title(canvas.Transform, title);
        return new SceneFrame(scene, camera, canvas);
    }

    /// <summary>A full-view world sprite drawn behind everything else.</summary>
    public static SpriteRenderer Backdrop(Scene scene, Sprite sprite)
    {
        var o = scene.CreateObject("Background");
        var fit = 2f * 5f / sprite.Size.Y;
        o.Transform.LocalScale = new Vector3(fit, fit, 1f);
        o.Transform.LocalPosition = new Vector3(0, 0, 5f);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = -1000;
        return renderer;
    }

    /// <summary>Creates the controller's object (named after the component) with the component.</summary>
    public T Controller<T>() where T : Component, new()
    {
        var o = Scene.CreateObject(typeof(T).Name);
        return o.AddComponent<T>();
    }

    /// <summary>The big Next at the bottom right, the way on.</summary>
    public Button NextButton(Action handler)
    {
        var button = SceneKit.WayButton(Ui, "NextBtn", "Next", WayPlaces.Next, UiPiece.NextWay);
        button.Bind(handler);
        return button;
    }
}
