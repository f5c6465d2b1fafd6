using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Puts the game into an engine: registers every scene and starts on the splash.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes (splash at build index 0, main menu at 1) and loads the splash.</summary>
    public static void Install(Engine engine)
    {
        GameRun.Begin(engine);
        var scenes = engine.Scenes;
        scenes.Register(SceneNames.Splash, ShellScenes.Splash);
        scenes.Register(SceneNames.MainMenu, ShellScenes.MainMenu);
        scenes.Register(SceneNames.GifLoading, ShellScenes.GifLoading);
        scenes.Register(SceneNames.CharacterSelection, ShellScenes.CharacterSelection);
        scenes.Register(SceneNames.SceneSelections, ShellScenes.SceneSelections);
        scenes.Register(SceneNames.Loading, ShellScenes.Loading);
        scenes.Register(SceneNames.FaceSpa, ActivityScenes.FaceSpa);
        scenes.Register(SceneNames.HairSpa, ActivityScenes.HairSpa);
        scenes.Register(SceneNames.MakeUp, ActivityScenes.MakeUp);
        scenes.Register(SceneNames.DressUp, ActivityScenes.DressUp);
        scenes.Register(SceneNames.CamScene, ActivityScenes.CamScene);
        scenes.Load(0);
    }
}
