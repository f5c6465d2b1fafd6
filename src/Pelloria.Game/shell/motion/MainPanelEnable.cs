using System.Numerics;

namespace Pelloria.Game.Shell.Motion;

/// <summary>A pop-up backdrop that swells open each time it is shown, from its resting size.</summary>
public sealed class MainPanelEnable : Component
{
    public GameObject? Col;

    protected override void OnEnable()
    {
        Col?.SetActive(true);
        Tweens.Scale(Transform, new Vector3(1.1f, 1.1f, 0f), 0.3f);
    }

    protected override void OnDisable()
    {
        Col?.SetActive(false);
        // A swell still running while hidden would carry on and spoil the next opening.
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
    }
}
