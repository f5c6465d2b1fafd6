using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe scene.</summary>
public static class DressUpContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Wardrobe, SceneBackground.Wardrobe);
        var dress = frame.Controller<DressUpObj>();
        (dress.AllCharParent, dress.AllChar) = DressUpObj.Stage.Build(scene);
        GirlHairLook.Attach(dress.AllChar);
        frame.NextButton(dress.NextBtn_Click);
        ActivityScreen.Home(frame, dress.HomeBtn_Click);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
    }
}
