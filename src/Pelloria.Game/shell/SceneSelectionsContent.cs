/*
 * Builds the activity menu from a table of five rows, each joining a caption, a handler and a
 * colour. A loop turns the rows into a column of buttons bound to SceneSelectionObj, so the
 * table's order is the order on screen.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>The activity selection screen.</summary>
public static class SceneSelectionsContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "What shall we do?", Palette.ActivityBack, SceneBackground.ActivitySelection);
        var select = frame.Controller<SceneSelectionObj>();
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
            // Buttons step down by 260 from 480 to -560, and their height of 210 leaves gaps of
            // 50. FaceSpa_click yields the object name FaceSpaBtn, so a handler without the _click
            // ending would keep its name unchanged.
            SceneKit.Button(frame.Ui, a.Method.Replace("_click", "Btn"), a.Caption, new Vector2(0, 480 - i * 260), new Vector2(760, 210), a.Color, select, a.Method, a.Action);
        }
    }
}
