/*
 * Builds a scene of five activity buttons in a column, from a table that ties each caption, colour
 * and picture to a SceneSelectionObj handler. The frame comes first, since the controller is taken
 * from it and the buttons are placed on its canvas; the flyer, the trophies button and the coin
 * display follow the buttons.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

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
        // The handler's name travels beside its delegate because the button's object name is
        // derived from it.
        var activities = new (string Caption, string Method, Action Action, Color Color, Sprite Icon)[]
        {
            ("Face Spa", nameof(SceneSelectionObj.FaceSpa_click), select.FaceSpa_click, UiColors.Mint, kit.Spa.Soap),
            ("Hair Salon", nameof(SceneSelectionObj.HairSpa_click), select.HairSpa_click, UiColors.Pink, kit.Tools.Icon(ToolKind.Comb)),
            ("Make-up", nameof(SceneSelectionObj.MakeUp_click), select.MakeUp_click, UiColors.Violet, kit.Tools.Icon(ToolKind.Lipstick)),
            ("Wardrobe", nameof(SceneSelectionObj.DressUp_click), select.DressUp_click, UiColors.Sun, kit.Wardrobe.Icons(WardrobeKind.Dress)[0]),
            ("Photo Studio", nameof(SceneSelectionObj.Cam_click), select.Cam_click, UiColors.Sky, kit.Tools.Icon(ToolKind.Camera)),
        };
        for (var i = 0; i < activities.Length; i++)
        {
            var a = activities[i];
            // FaceSpa_click gives the name FaceSpaBtn. Rows go down 265 at a time from y = 360, so
            // the fifth sits at 360 - 4 x 265 = -700.
            ActivityButton.Build(frame.Ui, a.Method.Replace("_click", "Btn"), a.Caption, new Vector2(0, 360 - i * 265), a.Color, a.Icon, select, a.Method, a.Action);
        }
        FlyerContent.Build(frame);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
    }
}
