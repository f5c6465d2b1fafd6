/*
 * Keeps one audio clip per name and describes how each is synthesised. A property passes its name,
 * length and synth delegate to Clip, which returns the cached clip or makes one around a delegate
 * that runs the synth and then Finish. The private synths here, and those of ToolSounds, fill a
 * float buffer with Synth's helpers and need not hit a given loudness, because Finish sets the
 * final level. The name is more than a label: it is the cache key, and its beginning and ending
 * decide how Finish treats the samples.
 */
namespace Pelloria.Art;

/// <summary>
/// Every sound of the game, synthesised on first play: clicks, jingles, coin sounds, tool
/// effects (the names ending in Loop repeat without a seam) and a light menu tune.
/// 44100 Hz mono, peaks below 0.95.
/// </summary>
public sealed class SoundKit
{
    /// <summary>
    /// Keyed by the name given to Clip. Two sounds under one name would share whichever was asked
    /// for first, since a hit ignores the length and synth passed with it.
    /// </summary>
    private readonly Dictionary<string, AudioClip> clips = new();
    /// <summary>
    /// Guards clips. Lookup and insert happen under one hold, so two threads asking for the same
    /// new name get the same clip.
    /// </summary>
    private readonly Lock gate = new();

    public IReadOnlyList<AudioClip> Clicks => [Clip("Click1", 0.08f, () => Click(1400)), Clip("Click2", 0.08f, () => Click(1800)), Clip("Click3", 0.08f, () => Click(1100))];

    public IReadOnlyList<AudioClip> Jingles => [Clip("Jingle1", 1.1f, () => Jingle([523, 659, 784, 1047])), Clip("Jingle2", 1.1f, () => Jingle([587, 740, 880, 1175])),
        Clip("Jingle3", 1.2f, () => Jingle([659, 784, 988, 1319, 1568]))];

    public AudioClip CoinAdd => Clip("CoinAdd", 0.45f, () => Notes([(0f, 988f), (0.08f, 1319f)], 0.4f, 0.45f));
    public AudioClip CoinSpend => Clip("CoinSpend", 0.45f, () => Notes([(0f, 784f), (0.1f, 523f)], 0.4f, 0.45f));
    public AudioClip ShampooLoop => Clip("ShampooLoop", 2f, () => Squish(2f, 8, 11));
    public AudioClip ShowerLoop => Clip("ShowerLoop", 2f, () => ToolSounds.Water(2f, 21));
    public AudioClip DryerLoop => Clip("DryerLoop", 2f, () => ToolSounds.Whirr(2f, 31));
    public AudioClip CombLoop => Clip("CombLoop", 1f, () => Noise(1f, 0.8f, 0.5f, 4, 41));
    public AudioClip Grow => Clip("Grow", 0.7f, () => ToolSounds.Sparkle(0.7f, 91));
    public AudioClip Scissors => Clip("Scissors", 0.25f, () => ToolSounds.Scissors(0.25f, 51));
    public AudioClip TrimmerLoop => Clip("TrimmerLoop", 1f, () => ToolSounds.Buzz(1f, 120, 101));

    /// <summary>A puff of curling steam, started again while the tool is held.</summary>
    public AudioClip Curler => Clip("Curler", 0.8f, () => ToolSounds.Steam(0.8f, 111));

    public AudioClip SprayLoop => Clip("SprayLoop", 1f, () => Noise(1f, 0.9f, 0.55f, 2, 61, 0.35f));
    public AudioClip Timer => Clip("Timer", 0.5f, () => Notes([(0f, 1760f), (0.25f, 1760f)], 0.15f, 0.5f));
    public AudioClip Towel => Clip("Towel", 0.6f, () => Swish(0.6f, 71));
    public AudioClip Shutter => Clip("Shutter", 0.35f, () => Snip(0.35f, 81));
    public AudioClip MenuTune => Clip("MenuTune", 8f, MenuMelody);

    /// <summary>Every clip of the kit, for tests and the benchmark.</summary>
    public IReadOnlyList<AudioClip> All() =>
        [.. Clicks, .. Jingles, CoinAdd, CoinSpend, ShampooLoop, ShowerLoop, DryerLoop, CombLoop, Grow, Scissors, TrimmerLoop, Curler, SprayLoop, Timer, Towel, Shutter, MenuTune];

    /// <summary>
    /// The sample count comes from seconds, apart from the buffer the synth makes, so a property
    /// must state the same length in both places: 2 s is 88200 samples on either side.
    /// </summary>
    private AudioClip Clip(string name, float seconds, Func<float[]> synth)
    {
        lock (gate)
        {
            if (!clips.TryGetValue(name, out var clip))
                clips[name] = clip = new AudioClip(name, Synth.Rate, Synth.Samples(seconds), () => Finish(synth(), name));
            return clip;
        }
    }

    private static float[] Finish(float[] samples, string name)
    {
        // A loop must not be faded at its ends, or a dip would be heard at each repeat.
        if (!name.EndsWith("Loop", StringComparison.Ordinal))
            Synth.Edges(samples);
        // Scaling comes after the fades so that the peak is measured on the samples as they will
        // be played. Clicks stop at 0.6, below the common 0.9.
        return Synth.Normalise(samples, name.StartsWith("Click", StringComparison.Ordinal) ? 0.6f : Synth.Peak);
    }

    private static float[] Click(float freq)
    {
        var b = new float[Synth.Samples(0.08f)];
        Synth.Tone(b, 0, 0.08f, freq, 0.6f, 60, 0.1f);
        Synth.Tone(b, 0, 0.05f, freq * 1.5f, 0.3f, 90, 0);
        return b;
    }

    private static float[] Jingle(float[] notes)
    {
        // Four notes give 1.1 s and each further note adds 0.1 s, so five give 1.2 s. With five,
        // the last note ends at 0.44 + 0.7 = 1.14 s and the closing octave at 0.55 + 0.6 = 1.15 s,
        // both inside the buffer.
        var b = new float[Synth.Samples(1.1f + (notes.Length - 4) * 0.1f)];
        for (var i = 0; i < notes.Length; i++)
            Synth.Tone(b, i * 0.11f, 0.7f, notes[i], 0.35f, 5);
        Synth.Tone(b, notes.Length * 0.11f, 0.6f, notes[^1] * 2, 0.15f, 4);
        return b;
    }

    private static float[] Notes((float At, float Freq)[] notes, float length, float total)
    {
        // A note may run past total: in CoinAdd the second would end at 0.48 s of 0.45 s. Tone
        // shortens it to the buffer and fades it over the shortened length, so it is not cut off
        // hard.
        var b = new float[Synth.Samples(total)];
        foreach (var (at, freq) in notes)
            Synth.Tone(b, at, length, freq, 0.4f, 10, 0.4f);
        return b;
    }

    private static float[] Noise(float seconds, float tone, float high, int pulses, uint seed, float depth = 0.7f)
    {
        var n = Synth.Samples(seconds);
        // The extra quarter gives Loop its cross-fade material. Filtering has to come before the
        // join, because the filters start from zero and would put a new step at the seam.
        var raw = Synth.LowPass(Synth.Noise(n + n / 4, seed), tone);
        if (high > 0)
            raw = Synth.HighPass(raw, high);
        var loop = Synth.Loop(raw, n);
        // Each pulse starts at its quietest, 1 - depth, and reaches full gain halfway: 0.3 to 1 at
        // the default depth.
        if (pulses > 0)
            Synth.Pulse(loop, pulses, depth);
        return loop;
    }

    private static float[] Squish(float seconds, int bubbles, uint seed)
    {
        var b = Noise(seconds, 0.15f, 0, bubbles, seed);
        // One bubble per pulse, 0.02 s after the quietest point, cycling through 500, 640 and 780
        // Hz. With 8 in 2 s the last runs from 1.77 to 1.85 s, clear of the loop's seam.
        for (var k = 0; k < bubbles; k++)
            Synth.Tone(b, k * seconds / bubbles + 0.02f, 0.08f, 500 + k % 3 * 140, 0.05f, 40, 0);
        return b;
    }

    private static float[] Snip(float seconds, uint seed)
    {
        var n = Synth.Samples(seconds);
        var noise = Synth.HighPass(Synth.Noise(n, seed), 0.3f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Synth.Rate;
            // Two decaying bursts, the second at 45% of the length and 0.8 as loud. The last
            // factor keeps it silent until then; for 0.35 s it starts at about 0.16 s.
            noise[i] *= MathF.Exp(-40 * t) + 0.8f * MathF.Exp(-40 * MathF.Abs(t - seconds * 0.45f)) * (t > seconds * 0.45f ? 1 : 0);
        }
        return noise;
    }

    private static float[] Swish(float seconds, uint seed)
    {
        var n = Synth.Samples(seconds);
        var noise = Synth.LowPass(Synth.Noise(n, seed), 0.3f);
        // Half a sine wave: silent at the start, loudest in the middle, close to silent at the
        // end.
        for (var i = 0; i < n; i++)
            noise[i] *= MathF.Sin(MathF.PI * i / n);
        return noise;
    }

    private static float[] MenuMelody()
    {
        var b = new float[Synth.Samples(8f)];
        float[] melody = [523, 659, 784, 659, 587, 698, 880, 698, 523, 659, 784, 1047, 988, 784, 659, 587];
        float[] bass = [131, 175, 196, 131];
        // Sixteen half-second steps fill the 8 s; each note stops 0.02 s short of the next.
        for (var i = 0; i < melody.Length; i++)
            Synth.Tone(b, i * 0.5f, 0.48f, melody[i], 0.3f, 3);
        // One bass note a second, each pitch played twice: 131, 131, 175, 175 and so on, so a
        // pitch lasts for four melody notes.
        for (var i = 0; i < 8; i++)
            Synth.Tone(b, i * 1f, 0.95f, bass[i / 2 % 4], 0.25f, 2, 0.1f);
        return b;
    }
}
