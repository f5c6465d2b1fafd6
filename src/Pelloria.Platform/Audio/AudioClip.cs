namespace Pelloria.Platform.Audio;

/// <summary>
/// Mono PCM samples from -1 to 1. The length is known up front and the samples are
/// synthesised on first read.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]> synthesiser;
    private float[]? samples;

    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> synthesiser)
    {
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        this.synthesiser = synthesiser;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    public float[] Samples => samples ??= Checked(synthesiser());

    private float[] Checked(float[] made) =>
        made.Length == SampleCount ? made : throw new InvalidOperationException($"clip {Name} has the wrong length");

    public override string ToString() => Name;
}
