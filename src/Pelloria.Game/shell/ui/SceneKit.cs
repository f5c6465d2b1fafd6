using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Ui;

/// <summary>Small builders shared by every scene's content: camera, canvas, panels, buttons, labels.</summary>
public static class SceneKit
{
    /// <summary>The main camera, 10 world units tall, centred on the origin.</summary>
    public static Camera MainCamera(Scene scene, Color background)
    {
        var o = scene.CreateObject("Main Camera");
        o.Tag = "MainCamera";
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.Background = background;
        return camera;
    }

    public static Canvas Canvas(Scene scene, string name = "Canvas", int sortOrder = 0) =>
        Platform.Canvas.Create(scene, name, sortOrder);

    /// <summary>A UI object with a rect at an anchored position (canvas pixels from the anchor).</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchoredPosition, Vector2 size, Vector2? anchor = null)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        var rect = o.AddComponent<RectTransform>();
        rect.Place(anchor ?? new Vector2(0.5f, 0.5f), anchoredPosition, size);
        return rect;
    }

    /// <summary>A full-size image behind everything else on the canvas.</summary>
    public static Image Backdrop(Transform canvas, string name, Color color, Sprite? sprite = null)
    {
        var o = canvas.GameObject.Engine.CreateObject(name, canvas);
        o.AddComponent<RectTransform>().Stretch();
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Image Panel(Transform parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var rect = Rect(parent, name, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite ?? PlainSprites.RoundedBox();
        image.Color = color;
        return image;
    }

    public static Label Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize = 56f, Color? color = null)
    {
        var rect = Rect(parent, name, position, size);
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Color.FromHex(0x5A2A5E);
        return label;
    }

    /// <summary>A button with its look, bound to a component's method.</summary>
    public static Button Button(Transform parent, ButtonLook look, Action handler)
    {
        var button = Button(parent, look);
        button.Bind(handler);
        return button;
    }

    /// <summary>A button with its look, bound to a component's method with an argument.</summary>
    public static Button Button(Transform parent, ButtonLook look, Action<int> handler, int argument)
    {
        var button = Button(parent, look);
        button.Bind(handler, argument);
        return button;
    }

    private static Button Button(Transform parent, ButtonLook look)
    {
        var image = Panel(parent, look.Name, look.Position, look.Size, look.Color, look.Sprite);
        var button = image.GameObject.AddComponent<Button>();
        if (look.Caption.Length > 0)
        {
            var label = Label(image.Transform, look.Name + "Text", look.Caption, Vector2.Zero, look.Size, Math.Min(64f, look.Size.Y * 0.42f), Color.White);
            label.Outline = Color.FromHex(0x7A3A80, 0.6f);
        }
        return button;
    }

    /// <summary>A title label at the top of the screen.</summary>
    public static Label Title(Transform canvas, string text) =>
        Label(canvas, "Title", text, new Vector2(0, 700), new Vector2(1000, 140), 76f);
}
