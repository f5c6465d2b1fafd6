namespace Pelloria.Game.Shell.Motion;

/// <summary>Hides its own object when a button or an animation asks.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => GameObject.SetActive(false);
}
