using Pelloria.Game.DressUp;
using Pelloria.Game.FaceSpa;
using Pelloria.Game.Hair;
using Pelloria.Game.MakeUp;
using Pelloria.Game.Parents;
using Pelloria.Game.Photo;
using Pelloria.Game.Shell.Menus;

namespace Pelloria.Game.Shell.Flow;

/// <summary>Puts the game into an engine: registers every scene and starts on the splash.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes (splash at build index 0, main menu at 1) and loads the splash.</summary>
    public static void Install(Engine engine)
    {
        var scenes = engine.Scenes;
        scenes.Register(SceneNames.Splash, SplashContent.Build);
        scenes.Register(SceneNames.MainMenu, MainMenuContent.Build);
        scenes.Register(SceneNames.GifLoading, GifLoadingContent.Build);
        scenes.Register(SceneNames.CharacterSelection, CharacterSelectionContent.Build);
        scenes.Register(SceneNames.SceneSelections, SceneSelectionsContent.Build);
        scenes.Register(SceneNames.Loading, LoadingContent.Build);
        scenes.Register(SceneNames.FaceSpa, FaceSpaContent.Build);
        scenes.Register(SceneNames.HairSpa, HairSpaContent.Build);
        scenes.Register(SceneNames.MakeUp, MakeUpContent.Build);
        scenes.Register(SceneNames.DressUp, DressUpContent.Build);
        scenes.Register(SceneNames.CamScene, CamSceneContent.Build);
        ParentPrefs.Apply(engine);
        scenes.Load(0);
    }
}
