namespace Pelloria.Game.Shell.Flow;

/// <summary>A button that goes back to the main menu (build index 1).</summary>
public sealed class LoadScene : Component
{
    public void LoadMe() => Scenes.Load(1);
}
