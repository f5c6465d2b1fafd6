using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe scene.</summary>
public static class DressUpContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Wardrobe), SceneBackground.Wardrobe);
        SceneSounds.Add(scene);
        var dress = frame.Controller<DressUpObj>();
        (dress.AllCharParent, dress.AllChar) = DressUpObj.Stage.Build(scene);
        frame.NextButton(dress.NextBtn_Click);
        SceneKit.Button(frame.Ui, new ButtonLook("HomeBtn", "Home", new Vector2(-380, -820), new Vector2(240, 130), UiColors.Home), dress.HomeBtn_Click);
        AchievementsUi.AddButton(frame);
        CoinUi.Build(frame);
    }
}
