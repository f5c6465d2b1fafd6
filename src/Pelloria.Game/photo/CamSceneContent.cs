using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The photo studio scene.</summary>
public static class CamSceneContent
{
    public static void Build(Scene scene)
    {
        var frame = SceneFrame.Create(scene, "", UiColors.Of(Palette.Screens.Studio), SceneBackground.Studio);
        var studio = frame.Controller<CamSceneObj>();
        (studio.AllCharParent, studio.AllChar) = CamSceneObj.Stage.Build(scene);
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        SceneKit.Button(frame.Ui, new ButtonLook("HomeBtn", "Home", new Vector2(380, -820), new Vector2(240, 130), UiColors.Home), home.HomeClick);
        AchievementsUi.AddButton(frame);
    }
}
