using System.Collections;
using System.Numerics;

namespace Pelloria.Game.Shell.Motion;

/// <summary>Makes a button squash along one axis and spring back, over and over, while it is shown.</summary>
public sealed class BtnAnim : Component
{
    private Vector3 scalOrg = Vector3.One;
    private int RandNum;
    private bool Stop = true;
    public float val = 0.1f;
    private Tween? squash;
    private Image? look;
    private float alpha = 1f;

    protected override void OnEnable()
    {
        RandNum = Random.Range(0, 2);
        Stop = true;
        StartRoutine(Squash());
    }

    // The look is known before the first loop, which begins as the button is first enabled.
    protected override void Awake()
    {
        look = GetComponent<Image>();
        alpha = look?.Color.A ?? 1f;
    }

    protected override void Start() => scalOrg = Transform.LocalScale;

    // Hidden mid-squash, the button would come back squashed and squash deeper still: it rests instead.
    protected override void OnDisable()
    {
        Stop = false;
        squash?.Kill();
        if (!IsStarted) return;
        Transform.LocalScale = scalOrg;
        if (look != null) look.Color = look.Color.WithAlpha(alpha);
    }

    // Each new squash starts 0.1 s before the return has finished, which gives the bounce its beat.
    private IEnumerator Squash()
    {
        do
        {
            if (look != null && CalmMotion.On(Engine))
            {
                // Calm: the same beat as a soft fade, the button keeping its shape.
                squash = Tweens.Fade(look, alpha * CalmMotion.FadedAlpha, 0.5f);
                yield return new WaitSeconds(0.5f);
                squash = Tweens.Fade(look, alpha, 0.5f);
                yield return new WaitSeconds(0.4f);
                continue;
            }
            var squashed = Transform.LocalScale;
            if (RandNum == 0) squashed.X -= val;
            else squashed.Y -= val;
            squash = Tweens.Scale(Transform, squashed, 0.5f);
            yield return new WaitSeconds(0.5f);
            squash = Tweens.Scale(Transform, scalOrg, 0.5f);
            yield return new WaitSeconds(0.4f);
        }
        while (Stop);
    }
}
