using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.MakeUp;

/// <summary>The make-up table scene.</summary>
public static class MakeUpContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.MakeUp, SceneBackground.MakeupTable);
        var makeup = frame.Controller<FemaleMakeObj>();
        (makeup.ParentChar, makeup.AllChars) = FemaleMakeObj.Stage.Build(scene);
        GirlHairLook.Attach(makeup.AllChars);
        MakeUpTools.Build(frame, makeup);
        frame.NextButton(makeup.NextBtn_Click);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
    }
}
