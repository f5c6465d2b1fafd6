using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The hair salon scene.</summary>
public static class HairSpaContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Hair), SceneBackground.HairSalon);
        SceneSounds.Add(scene);
        var salon = frame.Controller<MainController>();
        var node = GirlFraming.Face(scene, "AllCharsNode", Vector2.Zero, 1f, new Vector2(0, 1.2f), 1.6f);
        salon.AllChars = frame.GirlCopies(node, Vector3.Zero, 1f);
        frame.NextButton(salon.NextBtn_Click);
        CoinUi.Build(frame);
    }
}
