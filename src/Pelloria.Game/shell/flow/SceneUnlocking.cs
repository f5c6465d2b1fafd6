namespace Pelloria.Game.Shell.Flow;

/// <summary>Whether a loading screen names its target by name or by build index.</summary>
public enum SceneUnlocking
{
    FromSceneString = 0,
    FromSceneIndex = 1,
}
