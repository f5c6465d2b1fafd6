using System.Collections;
using System.Numerics;
using Pelloria.Game.Ads;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The rewarded-video flyer: wanders between waypoints; a tap asks for a video.</summary>
public sealed class flyingAnim : Component
{
    public const float Speed = 180f;

    /// <summary>Local position when last enabled; recorded only.</summary>
    public Vector3 StartPos;
    public GameObject[] Pos = Array.Empty<GameObject>();
    private int Ran;

    protected override void OnEnable()
    {
        StartPos = Transform.LocalPosition;
        StartRoutine(Flight());
        Ran = 0;
        _ = Ran;
    }

    protected override void OnPointerClick() => GetComponent<RewardVideoAdCaller_CB>()?.CallRewardedVideo();

    private IEnumerator Flight()
    {
        yield return new WaitSeconds(Random.Range(2f, 6f));
        // With no waypoints there is nowhere to go: the flyer stays put.
        if (Pos.Length == 0) yield break;
        var target = Pos[Random.Range(0, Pos.Length)].Transform.LocalPosition;
        Tweens.LocalMove(Transform, target, Speed).SetSpeedBased().OnComplete(() => StartRoutine(Flight()));
    }
}
