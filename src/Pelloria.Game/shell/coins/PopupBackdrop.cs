namespace Pelloria.Game.Shell.Coins;

/// <summary>The dimming backdrop that a scene's popups sit on: when it closes, its popups close
/// too, so the next opening shows only the popup asked for.</summary>
public sealed class PopupBackdrop : Component
{
    protected override void OnDisable()
    {
        foreach (var popup in Transform.Children.ToArray()) popup.GameObject.SetActive(false);
    }
}
