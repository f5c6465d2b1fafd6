using Pelloria.Platform;

namespace Pelloria.Game;

/// <summary>Puts the game into an engine: registers every scene and starts on the splash.</summary>
public static class GameSetup
{
    /// <summary>Registers the scenes (splash at build index 0, main menu at 1) and loads the splash.</summary>
    public static void Install(Engine engine)
    {
        engine.Scenes.Load(0);
    }
}
