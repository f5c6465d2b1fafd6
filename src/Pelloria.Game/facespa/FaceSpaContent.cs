using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.FaceSpa;

/// <summary>The face spa scene.</summary>
public static class FaceSpaContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Spa), SceneBackground.FaceSpa);
        SceneSounds.Add(scene);
        var spa = frame.Controller<SPAObj>();
        var node = GirlFraming.Face(scene, "AllCharNode", Vector2.Zero, 1f, new Vector2(0, 1.0f), 1.7f);
        spa.AllChar = frame.GirlCopies(node, Vector3.Zero, 1f);
        frame.NextButton(spa.NextBtn_Click);
        CoinUi.Build(frame);
    }
}
