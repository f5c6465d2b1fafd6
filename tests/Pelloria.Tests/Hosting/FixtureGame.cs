using System.Numerics;

namespace Pelloria.Tests.Hosting;

/// <summary>A two-scene game small enough to see what the host and scripts do: a menu with two
/// buttons bound to "Fixture.Go", a label, a sponge and three dirt spots in the world.</summary>
internal static class FixtureGame
{
    public const string Menu = "Menu";
    public const string Next = "Next";

    public static void Install(Platform.Core.Engine engine)
    {
        engine.Scenes.Register(Menu, BuildMenu);
        engine.Scenes.Register(Next, scene => Canvas.Create(scene));
        engine.Scenes.Load(Menu);
    }

    private static void BuildMenu(Scene scene)
    {
        var engine = scene.Engine;
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();

        var canvas = Canvas.Create(scene);
        AddButton(canvas, "GoButton", new Vector2(-200, 300), () => engine.Services.Preferences.SetInt("went", 1));
        AddButton(canvas, "OtherGoButton", new Vector2(200, -500), () =>
        {
            engine.Services.Preferences.SetInt("went", 2);
            engine.Scenes.Load(Next);
        });
        var title = scene.CreateObject("Title", canvas.Transform);
        title.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(800, 120));
        title.AddComponent<Label>().Text = "Hello there";

        scene.CreateObject("Sponge").AddComponent<BoxArea>().Size = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < 3; i++)
        {
            var dirt = scene.CreateObject($"Dirt{i}");
            dirt.Tag = "Dirt";
            dirt.Transform.Position = new Vector3(-2f + 2f * i, -2f + i, 0f);
            dirt.AddComponent<BoxArea>().Size = new Vector2(0.6f, 0.6f);
            dirt.AddComponent<HoverCounter>();
        }
    }

    /// <summary>Lays a plain image over the whole of the parent's rect, drawn above what is already there.</summary>
    public static GameObject Overlay(GameObject parent, string name)
    {
        var o = parent.Engine.CreateObject(name, parent.Transform);
        o.AddComponent<RectTransform>().Stretch();
        o.AddComponent<Image>();
        return o;
    }

    private static void AddButton(Canvas canvas, string name, Vector2 at, Action go)
    {
        var o = canvas.Scene().CreateObject(name, canvas.Transform);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(300, 120));
        o.AddComponent<Image>();
        o.AddComponent<Button>().Bind("Fixture.Go", go);
    }

    private static Scene Scene(this Canvas canvas) => canvas.GameObject.Scene;
}
