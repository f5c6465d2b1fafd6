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
        var local = new Vector2(0, -760);
        studio.AllCharParent = GirlFraming.WholeFigure(scene, "AllCharParent", local, 37.20584f, new Vector2(0, -4.0f), 7.0f);
        studio.AllChar = frame.GirlCopies(studio.AllCharParent, new Vector3(local, 0), 37.20584f);
        var home = scene.CreateObject("HomeButtonNode").AddComponent<NextBtnObj>();
        home.SceneToGo = SceneNames.SceneSelections;
        SceneKit.Button(frame.Ui, new ButtonLook("HomeBtn", "Home", new Vector2(380, -820), new Vector2(240, 130), UiColors.Home), home.HomeClick);
        AchievementsUi.AddButton(frame);
    }
}
