namespace Pelloria.Game.Hair;

/// <summary>
/// A contact area that switches on the sway of any mesh strand (layer number
/// <see cref="DummHair.Layer"/>) while it touches it, and off when it lets go.
/// </summary>
public sealed class TriggerCheck : Component
{
    protected override void OnTriggerStay(Area other) => Switch(other, true);

    protected override void OnTriggerExit(Area other) => Switch(other, false);

    private static void Switch(Area other, bool on)
    {
        if (other.GameObject.Layer != DummHair.Layer) return;
        if (other.GetComponent<SecondaryMotion>() is { } sway) sway.Enabled = on;
    }
}
