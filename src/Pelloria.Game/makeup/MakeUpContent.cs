using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.MakeUp;

/// <summary>The make-up table scene.</summary>
public static class MakeUpContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.MakeUp), SceneBackground.MakeupTable);
        SceneSounds.Add(scene);
        var makeup = frame.Controller<FemaleMakeObj>();
        var local = new Vector2(15, -1812);
        makeup.ParentChar = GirlFraming.Face(scene, "ParentChar", local, 128f, new Vector2(0, 1.3f), 1.5f);
        makeup.AllChars = frame.GirlCopies(makeup.ParentChar, new Vector3(local, 0), 128f);
        frame.NextButton(makeup.NextBtn_Click);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
    }
}
