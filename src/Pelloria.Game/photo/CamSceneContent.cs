using Pelloria.Art;
using Pelloria.Game.Activity;
using Pelloria.Game.Achievements;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Girls;
using Pelloria.Platform;

namespace Pelloria.Game.Photo;

/// <summary>The photo studio scene.</summary>
public static class CamSceneContent
{
    public static void Build(Scene scene)
    {
        var frame = ActivityScreen.Frame(scene, Palette.Screens.Studio, SceneBackground.Studio);
        var studio = frame.Controller<CamSceneObj>();
        (studio.AllCharParent, studio.AllChar) = CamSceneObj.Stage.Build(scene);
        GirlHairLook.Attach(studio.AllChar);
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        ActivityScreen.Home(frame, home.HomeClick, besideNext: false);
        AchievementsUi.AddButton(frame);
    }
}
