namespace Pelloria.Game.Shell.Flow;

/// <summary>The one way of going somewhere through the loading scene.</summary>
public static class SceneFlow
{
    /// <summary>Writes the target into the play state and loads the loading scene.</summary>
    public static void ViaLoading(Engine engine, string target)
    {
        engine.RunState<GameManager>().SceneName = target;
        engine.Scenes.Load(SceneNames.Loading);
    }
}
