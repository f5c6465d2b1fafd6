namespace Pelloria.Game.Photo;

/// <summary>On a panel that covers the zoom camera: the camera is hidden while the panel is shown.</summary>
public sealed class PaneCam : Component
{
    public GameObject? Cam2;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        if (Cam2 != null && !Cam2.IsDestroyed) Cam2.SetActive(shown);
    }
}
