namespace Pelloria.Platform.Tweening;

/// <summary>
/// The easing table: pure functions from progress (0 to 1) to eased progress, 0 at 0 and 1 at 1.
/// Each family is written once as its "in" curve; "out" is the same curve reversed in time and
/// value, "in-out" is the "in" curve on the first half and the "out" curve on the second.
/// Bounce is written as its natural "out" curve and derived the other way.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    private static readonly Func<float, float>[] Table = Build();

    /// <summary>Eased progress for progress <paramref name="t"/>, clamped to 0 to 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return Table[(int)ease](t);
    }

    private static Func<float, float>[] Build()
    {
        var table = new Func<float, float>[Enum.GetValues<Ease>().Length];
        void Family(Ease inEase, Ease outEase, Ease? inOutEase, Func<float, float> curveIn)
        {
            table[(int)inEase] = curveIn;
            table[(int)outEase] = Reverse(curveIn);
            if (inOutEase is { } io) table[(int)io] = InOut(curveIn);
        }

        table[(int)Ease.Linear] = t => t;
        Family(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, t => t * t);
        Family(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic, t => t * t * t);
        Family(Ease.InSine, Ease.OutSine, Ease.InOutSine, t => 1f - MathF.Cos(t * MathF.PI / 2f));
        Family(Ease.InBack, Ease.OutBack, Ease.InOutBack, t => t * t * ((BackOvershoot + 1f) * t - BackOvershoot));
        Family(Ease.InElastic, Ease.OutElastic, null, ElasticIn);
        Family(Ease.InBounce, Ease.OutBounce, Ease.InOutBounce, Reverse(BounceOut));
        return table;
    }

    // The same curve played backwards: out(t) = 1 - in(1 - t). It is its own inverse.
    private static Func<float, float> Reverse(Func<float, float> f) => t => 1f - f(1f - t);

    private static Func<float, float> InOut(Func<float, float> curveIn) =>
        t => t < 0.5f ? curveIn(2f * t) / 2f : 1f - curveIn(2f - 2f * t) / 2f;

    private static float ElasticIn(float t) =>
        -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * MathF.PI / 3f));

    // Four falling parabolas, each touching 1, the later ones lower.
    private static float BounceOut(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
