/*
 * Builds the main menu from a frame, one whole-figure girl and a Play button bound to MainObj. The
 * girl shown is index 0, whichever girl the player chose earlier.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The main menu.</summary>
public static class MainMenuContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "Pelloria Salon", Palette.MenuBack, SceneBackground.Menu);
        var menu = frame.Controller<MainObj>();
        GirlFactory.Build(GirlFraming.WholeFigure(scene, "MenuGirl", Vector2.Zero, 1f, new Vector2(0, -3.6f), 6.4f), 0, Vector3.Zero, 1f);
        SceneKit.Button(frame.Ui, "PlayBtn", "Play", new Vector2(0, -700), new Vector2(420, 180), Palette.Go, menu, nameof(MainObj.PlayBtn_Click), menu.PlayBtn_Click);
    }
}
