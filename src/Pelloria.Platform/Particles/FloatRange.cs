namespace Pelloria.Platform.Particles;

/// <summary>A range that a value is picked from uniformly; Min equal to Max gives a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(IRandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
