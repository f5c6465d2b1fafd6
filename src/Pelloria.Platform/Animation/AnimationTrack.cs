namespace Pelloria.Platform.Animation;

/// <summary>
/// One property of one child over time. Keys are joined by a smooth curve that eases in and
/// out at the first and last key and passes through the inner keys without a kink.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    /// <param name="target">A child name, a path of names joined by '/', or "" for the animator's own object.</param>
    public AnimationTrack(string target, AnimationProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        Target = target;
        Property = property;
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public string Target { get; }
    public AnimationProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    /// <summary>The value that leaves the property at its rest pose.</summary>
    public static float Identity(AnimationProperty property) => property switch
    {
        AnimationProperty.PositionX or AnimationProperty.PositionY or AnimationProperty.Angle or AnimationProperty.Alpha => 0f,
        _ => 1f,
    };

    /// <summary>The track's value at a time in seconds (held before the first and after the last key).</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f || Property == AnimationProperty.Active) return time < b.Time ? a.Value : b.Value;
        var s = (time - a.Time) / span;
        return Hermite(a.Value, b.Value, Slope(i - 1) * span, Slope(i) * span, s);
    }

    // Flat at the ends so clips start and settle gently; central difference inside.
    private float Slope(int i)
    {
        if (i == 0 || i == keys.Length - 1) return 0f;
        var dt = keys[i + 1].Time - keys[i - 1].Time;
        return dt <= 0f ? 0f : (keys[i + 1].Value - keys[i - 1].Value) / dt;
    }

    private static float Hermite(float p0, float p1, float m0, float m1, float s)
    {
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * p0 + (s3 - 2 * s2 + s) * m0 + (-2 * s3 + 3 * s2) * p1 + (s3 - s2) * m1;
    }
}
