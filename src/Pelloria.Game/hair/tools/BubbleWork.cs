using System.Collections;
using System.Numerics;

namespace Pelloria.Game.Hair;

/// <summary>
/// The pop of one foam bubble, off until some tool pops the foam: a short random wait, a shrink
/// to nothing, then the bubble leaves the live foam and is gone.
/// </summary>
public sealed class BubbleWork : Component
{
    public const float ShrinkSeconds = 0.3f;

    /// <summary>The salon whose live foam the bubble is in.</summary>
    public MainController? Salon;

    protected override void OnEnable() => StartRoutine(Pop());

    private IEnumerator Pop()
    {
        yield return new WaitSeconds(Random.Range(0.7f, 2f));
        Tweens.Scale(Transform, Vector3.Zero, ShrinkSeconds).OnComplete(Gone);
    }

    private void Gone()
    {
        Salon?.BubbleList.Remove(GameObject);
        Destroy(GameObject);
    }
}
