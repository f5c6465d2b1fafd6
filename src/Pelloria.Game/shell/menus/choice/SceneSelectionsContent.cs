/*
 * Builds the activity scene: a column of five buttons wired to SceneSelectionObj, with the ways
 * back and the look book's button below them, then the promotion panel, flyer, trophies and coins.
 * Build order matters because later pieces are drawn over earlier ones, and the look book's button
 * is built early and adjusted again at the very end.
 */
using Kilnpoint.SelfCrossPromo;
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The activity selection screen.</summary>
public static class SceneSelectionsContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "What shall we do?", UiColors.Of(Palette.Screens.Activities), SceneBackground.ActivitySelection);
        SceneSounds.Add(scene);
        var select = frame.Controller<SceneSelectionObj>();
        var kit = ArtKit.Shared;
        var activities = new (string Name, string Caption, Action Handler, Color Color, Sprite Icon)[]
        {
            ("FaceSpaBtn", "Face Spa", select.FaceSpa_click, UiColors.Mint, kit.Spa.Soap),
            ("HairSpaBtn", "Hair Salon", select.HairSpa_click, UiColors.Pink, kit.Tools.Icon(ToolKind.Comb)),
            ("MakeUpBtn", "Make-up", select.MakeUp_click, UiColors.Violet, kit.Tools.Icon(ToolKind.Lipstick)),
            ("DressUpBtn", "Wardrobe", select.DressUp_click, UiColors.Sun, kit.Wardrobe.Icons(WardrobeKind.Dress)[0]),
            ("CamBtn", "Photo Studio", select.Cam_click, UiColors.Sky, kit.Tools.Icon(ToolKind.Camera)),
        };
        for (var i = 0; i < activities.Length; i++)
        {
            var a = activities[i];
            // Rows are 255 apart and 220 high, leaving gaps of 35. The last is centred at 440 - 4
            // x 255 = -580 and ends at -690, above the bottom row of buttons.
            ActivityButton.Build(frame.Ui, a.Name, a.Caption, new Vector2(0, 440 - i * 255), a.Color, a.Icon, a.Handler);
        }
        WayBack.Back(frame, SceneNames.CharacterSelection);
        WayBack.Home(frame);
        // Between Home and the back arrow, clear of the activities; built before the panels that may cover it.
        var book = LookBookContent.Build(frame.Ui, new Vector2(80, -822));
        CrossPromoPlaces.Panel(frame.Ui);
        FlyerContent.Build(frame);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
        // Has to stay last: a panel added after this call would not be counted when the book's
        // button is put in order.
        LookBookContent.OnTop(book);
    }
}
