using System.Numerics;
using Pelloria.Art;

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
        Platform.Ui.Canvas.Create(scene, name, sortOrder);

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
        button.Role = ButtonRoles.For(look.Name);
        if (look.Caption.Length > 0) Caption(image.Transform, look.Name, look.Caption, Vector2.Zero, look.Size, Math.Min(64f, look.Size.Y * 0.42f));
        return button;
    }

    /// <summary>A big way out (Home, Next) with its painted glyph at the left and its word beside it.</summary>
    public static Button WayButton(Transform parent, string name, string caption, Vector2 position, UiPiece piece)
    {
        var size = WayPlaces.Size;
        var button = Button(parent, new ButtonLook(name, "", position, size, Color.White, ArtKit.Shared.Ui.Get(piece)));
        var glyph = size.X * UiKit.WayGlyphShare;
        // The painted pill's lip takes the bottom few pixels, so the word sits a little higher.
        Caption(button.Transform, name, caption, new Vector2(glyph / 2f - 4f, 6f), new Vector2(size.X - glyph - 32f, size.Y), 66f);
        return button;
    }

    /// <summary>A button that says what it does with a painted picture; its word, if any, sits small
    /// under it, or beside it on a wide button.</summary>
    public static Button PictureButton(Transform parent, ButtonLook look, Glyph glyph, Action handler)
    {
        var button = Button(parent, look with { Caption = "" }, handler);
        var size = look.Size;
        if (look.Caption.Length == 0) Picture(button.Transform, look.Name, glyph, Vector2.Zero, MathF.Min(size.X, size.Y) * 0.8f);
        else if (size.X >= size.Y * 1.6f)
        {
            // The painted lip takes the bottom few pixels, so both sit a little higher.
            var side = size.Y * 0.7f;
            var left = -size.X / 2f + side / 2f + size.Y * 0.2f;
            Picture(button.Transform, look.Name, glyph, new Vector2(left, 4f), side);
            var wordLeft = left + side / 2f;
            Caption(button.Transform, look.Name, look.Caption, new Vector2((wordLeft + size.X / 2f) / 2f, 4f), new Vector2(size.X / 2f - wordLeft - 12f, size.Y), Math.Min(64f, size.Y * 0.42f));
        }
        else
        {
            var wordHeight = size.Y * 0.3f;
            Picture(button.Transform, look.Name, glyph, new Vector2(0, size.Y * 0.14f), MathF.Min(size.X * 0.7f, size.Y * 0.62f));
            Caption(button.Transform, look.Name, look.Caption, new Vector2(0, -size.Y / 2f + wordHeight / 2f + 10f), new Vector2(size.X - 16f, wordHeight), MathF.Min(44f, wordHeight * 0.8f));
        }
        return button;
    }

    private static void Picture(Transform button, string name, Glyph glyph, Vector2 position, float side) =>
        Panel(button, name + "Picture", position, new Vector2(side, side), Color.White, ArtKit.Shared.Ui.Glyph(glyph)).RaycastTarget = false;

    // White words with a solid dark edge read at well over 4.5:1 on any button colour.
    private static void Caption(Transform button, string name, string caption, Vector2 position, Vector2 size, float fontSize)
    {
        var label = Label(button, name + "Text", caption, position, size, fontSize, CaptionInk);
        label.Outline = CaptionEdge;
    }

    /// <summary>The colours of every button's word and its edge.</summary>
    public static readonly Color CaptionInk = Color.White;
    public static readonly Color CaptionEdge = Color.FromHex(0x5A2A60);

    /// <summary>A title label at the top of the screen.</summary>
    public static Label Title(Transform canvas, string text) =>
        Label(canvas, "Title", text, new Vector2(0, 700), new Vector2(1000, 140), 76f);
}
