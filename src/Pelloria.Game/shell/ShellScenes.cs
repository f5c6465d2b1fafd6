/*
 * Builds the six screens around the activities, and GameSetup registers each method here as a
 * scene's builder. Each one creates a frame, obtains the scene's controller from it and then adds
 * content that binds to that controller. The player's path runs from the menu's Play to the
 * waiting screen, and from choosing a girl to the activity list; those moves are made by the
 * controllers, not here.
 */
using System.Numerics;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Content of the splash, menu, waiting, selection and loading screens.</summary>
public static class ShellScenes
{
    public static void Splash(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Pelloria Salon", Palette.SplashBack);
        var ads = scene.CreateObject("AdsManager");
        var assign = ads.AddComponent<AssignAdIds_CB>();
        // The caller is a child of the AdsManager object, so it shares that parent's lifetime, and
        // it is marked as the splash's caller before being handed to the manager component.
        var caller = scene.CreateObject("AdsCaller", ads.Transform).AddComponent<AdsCaller_CB>();
        caller.isSplash = true;
        assign.adCaller = caller;
        frame.Controller<splash>();
    }

    public static void MainMenu(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Pelloria Salon", Palette.MenuBack);
        var menu = frame.Controller<MainObj>();
        // The menu figure is fixed to girl 0 and does not follow the stored choice.
        GirlFactory.Build(GirlFraming.WholeFigure(scene, "MenuGirl", Vector2.Zero, 1f, new Vector2(0, -3.6f), 6.4f), 0, Vector3.Zero, 1f);
        SceneKit.Button(frame.Ui, "PlayBtn", "Play", new Vector2(0, -700), new Vector2(420, 180), Palette.Go, menu, nameof(MainObj.PlayBtn_Click), menu.PlayBtn_Click);
    }

    public static void GifLoading(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Get ready!", Palette.WaitBack);
        var wait = frame.Controller<GifLoadingObj>();
        // The clear backdrop draws nothing visible but gives the button below an area to be
        // pressed.
        var panel = SceneKit.Backdrop(frame.Ui, "Panel", Color.Clear);
        var button = panel.GameObject.AddComponent<Button>();
        button.Bind(wait, nameof(GifLoadingObj.Click), wait.Click);
        wait.Panel = button;
        wait.LoadingImg = SceneKit.Panel(frame.Ui, "LoadingImg", new Vector2(0, 0), new Vector2(220, 220), Palette.Violet, PlainSprites.Disc()).GameObject;
    }

    public static void CharacterSelection(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Choose a girl", Palette.SelectBack);
        var selection = frame.Controller<SelectionObj>();
        for (var i = 0; i < GirlFactory.GirlCount; i++)
        {
            // Even indexes go left and odd ones right, with 0 and 1 in the upper row and 2 and 3
            // in the lower.
            var column = i % 2;
            var row = i / 2;
            var x = column == 0 ? -1.4f : 1.4f;
            var feetY = row == 0 ? 0.6f : -3.9f;
            GirlFactory.Build(GirlFraming.WholeFigure(scene, "CharNode" + i, Vector2.Zero, 1f, new Vector2(x, feetY), 3.6f), i, Vector3.Zero, 1f);
            // Capturing i itself would make all four buttons pass 4, its value after the loop.
            var index = i;
            // Centres the button on the girl: 1.8 is half her framed height of 3.6, and 192
            // converts world units to UI units. Girl 0 gets (-1.4 * 192, 2.4 * 192), or (-268.8,
            // 460.8).
            SceneKit.Button(frame.Ui, "CharBtn" + i, "", new Vector2(x * 192f, (feetY + 1.8f) * 192f), new Vector2(440, 700), Color.Clear,
                selection, nameof(SelectionObj.CharClick), () => selection.CharClick(index), index.ToString());
        }
    }

    public static void SceneSelections(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "What shall we do?", Palette.ActivityBack);
        var select = frame.Controller<SceneSelectionObj>();
        // The method name travels beside the delegate because it also supplies the button's object
        // name; keep both on the same handler.
        var activities = new (string Caption, string Method, Action Action, Color Color)[]
        {
            ("Face Spa", nameof(SceneSelectionObj.FaceSpa_click), select.FaceSpa_click, Palette.Mint),
            ("Hair Salon", nameof(SceneSelectionObj.HairSpa_click), select.HairSpa_click, Palette.Pink),
            ("Make-up", nameof(SceneSelectionObj.MakeUp_click), select.MakeUp_click, Palette.Violet),
            ("Wardrobe", nameof(SceneSelectionObj.DressUp_click), select.DressUp_click, Palette.Sun),
            ("Photo Studio", nameof(SceneSelectionObj.Cam_click), select.Cam_click, Palette.Sky),
        };
        for (var i = 0; i < activities.Length; i++)
        {
            var a = activities[i];
            // Row i sits at 480 - i * 260, so a sixth row would land at -820.
            SceneKit.Button(frame.Ui, a.Method.Replace("_click", "Btn"), a.Caption, new Vector2(0, 480 - i * 260), new Vector2(760, 210), a.Color, select, a.Method, a.Action);
        }
    }

    public static void Loading(Scene scene)
    {
        // The title is empty because the label below carries this screen's only text.
        var frame = SceneFrame.Create(scene, "", Palette.LoadingBack);
        frame.Controller<LoadingObj>();
        SceneKit.Label(frame.Ui, "LoadingText", "Loading…", new Vector2(0, 0), new Vector2(900, 200), 96f);
    }
}
