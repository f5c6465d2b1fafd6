using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>
/// The selection screens' ways back, in the bottom corners where no other button sits: Home
/// (bottom left) to the main menu, and a back arrow (bottom right) to the screen before.
/// </summary>
public static class WayBack
{
    private static readonly Vector2 BackSize = new(240, 112);
    private static readonly Vector2 BackPlace = new(400, -830);

    /// <summary>Home: straight to the main menu.</summary>
    public static Button Home(SceneFrame frame)
    {
        var button = SceneKit.WayButton(frame.Ui, "HomeBtn", "Home", WayPlaces.Home, UiPiece.HomeWay);
        button.Bind(button.AddComponent<LoadScene>().LoadMe);
        return button;
    }

    /// <summary>The back arrow: straight to the named scene.</summary>
    public static Button Back(SceneFrame frame, string scene)
    {
        var button = Piece(frame, "BackBtn", BackPlace, BackSize, UiPiece.Back);
        var back = button.AddComponent<NextBtnObj>();
        back.SceneToGo = scene;
        button.Bind(back.HomeClick);
        return button;
    }

    private static Button Piece(SceneFrame frame, string name, Vector2 place, Vector2 size, UiPiece art)
    {
        var button = SceneKit.Panel(frame.Ui, name, place, size, Color.White, ArtKit.Shared.Ui.Get(art)).AddComponent<Button>();
        button.Role = ButtonRoles.For(name);
        return button;
    }
}
