/*
 * Builds the salon around one MainController, which receives the girl copies, feeds the cursor
 * setup and handles Next.
 */
using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Shell.Coins;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The hair salon scene.</summary>
public static class HairSpaContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Hair, SceneBackground.HairSalon);
        var salon = frame.Controller<MainController>();
        // MainController.Awake shows the chosen girl from this array, so it must be filled before
        // then.
        salon.AllChars = MainController.Stage.Build(scene).Copies;
        HairSalonCursor.Build(frame, salon);
        frame.NextButton(salon.NextBtn_Click);
        CoinUi.Build(frame);
    }
}
