using System.Collections;

namespace Pelloria.Game.Hair;

/// <summary>
/// The flutter of a strand's picture under the dryer, on while the dryer blows: it mirrors the
/// picture every 0.04 s for as long as the dryer is pressed.
/// </summary>
public sealed class HairAnim : Component
{
    private static readonly WaitSeconds Beat = new(0.04f);

    /// <summary>The salon whose dryer makes the flutter, handed over when the strand is equipped.</summary>
    public MainController? Salon;

    protected override void OnEnable() => StartRoutine(Flutter());

    private IEnumerator Flutter()
    {
        // The girl reacts as the drying starts; the release that ends it sends her back to idling.
        Engine.RunState<DryerPose>().Strike();
        var picture = GetComponent<SpriteRenderer>();
        while (Salon is { BlowerPress: true })
        {
            yield return Beat;
            if (picture != null) picture.FlipX = !picture.FlipX;
        }
    }
}
