namespace Pelloria.Art;

/// <summary>
/// The hair tools' sounds: running water, a dryer's whirr, scissor snips, a trimmer's buzz, a
/// spray's hiss, a comb's swish, a grower's sparkle and a puff of curling steam. Loops are built
/// from noise joined by <see cref="Synth.Loop"/> plus tones and pulses with whole cycles over
/// the loop, so they repeat without a seam.
/// </summary>
internal static class ToolSounds
{
    /// <summary>A soft rush of water with small bubbles popping in it.</summary>
    public static float[] Water(float seconds, uint seed)
    {
        var n = Synth.Samples(seconds);
        var rush = Synth.HighPass(Synth.LowPass(Synth.Noise(n + n / 4, seed), 0.45f), 0.15f);
        var random = Synth.Noise(512, seed + 1);
        var length = rush.Length / (float)Synth.Rate;
        for (var k = 0; k < random.Length / 2; k++)
        {
            var at = (random[2 * k] * 0.5f + 0.5f) * (length - 0.05f);
            var pitch = 600 + (random[2 * k + 1] * 0.5f + 0.5f) * 1400;
            Bubble(rush, at, pitch, 0.12f + 0.06f * MathF.Abs(random[(k + 7) % random.Length]));
        }
        return Synth.Loop(rush, n);
    }

    /// <summary>A dryer: fan noise beating at the blade rate over the motor's hum.</summary>
    public static float[] Whirr(float seconds, uint seed)
    {
        var loop = Synth.Loop(Synth.HighPass(Synth.LowPass(Synth.Noise(Synth.Samples(seconds * 1.25f), seed), 0.3f), 0.03f), Synth.Samples(seconds));
        Synth.Pulse(loop, (int)(48 * seconds), 0.3f);
        Hum(loop, 150, 0.09f);
        Hum(loop, 300, 0.05f);
        Hum(loop, 450, 0.025f);
        return loop;
    }

    /// <summary>Two blade closes: a bright scrape each, ringing a little like steel.</summary>
    public static float[] Scissors(float seconds, uint seed)
    {
        var n = Synth.Samples(seconds);
        var b = Synth.HighPass(Synth.Noise(n, seed), 0.35f);
        var second = seconds * 0.45f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Synth.Rate;
            b[i] *= 0.6f * (MathF.Exp(-45 * t) + (t > second ? 0.8f * MathF.Exp(-45 * (t - second)) : 0));
        }
        foreach (var at in new[] { 0f, second })
        {
            Synth.Tone(b, at, 0.09f, 3150, 0.16f, 45, 0);
            Synth.Tone(b, at, 0.07f, 4730, 0.1f, 60, 0);
            Synth.Tone(b, at, 0.05f, 6280, 0.06f, 80, 0);
        }
        return b;
    }

    /// <summary>A clipper's buzz: a narrow pulse hum with the rattle of its blades riding on it.</summary>
    public static float[] Buzz(float seconds, float freq, uint seed)
    {
        var n = Synth.Samples(seconds);
        var square = new float[n + n / 4];
        for (var i = 0; i < square.Length; i++)
            square[i] = (i * freq / Synth.Rate % 1f < 0.25f ? 0.75f : -0.25f) * 0.3f;
        var b = Synth.Loop(Synth.LowPass(square, 0.2f), n);
        var rattle = Synth.Loop(Synth.HighPass(Synth.Noise(n + n / 4, seed), 0.4f), n);
        Synth.Pulse(rattle, (int)(freq * seconds), 0.8f);
        for (var i = 0; i < n; i++) b[i] += 0.2f * rattle[i];
        return b;
    }

    /// <summary>A sparkle: bell notes running up a bright scale over a fading shimmer.</summary>
    public static float[] Sparkle(float seconds, uint seed)
    {
        var b = new float[Synth.Samples(seconds)];
        float[] notes = [1047, 1319, 1568, 1760, 2093, 2637];
        for (var i = 0; i < notes.Length; i++)
            Synth.Tone(b, i * 0.07f, seconds - i * 0.07f, notes[i], 0.22f, 9, 0.35f);
        var shimmer = Synth.HighPass(Synth.Noise(b.Length, seed), 0.6f);
        for (var i = 0; i < b.Length; i++)
            b[i] += 0.05f * shimmer[i] * MathF.Exp(-4f * i / Synth.Rate);
        return b;
    }

    /// <summary>A puff of steam: a hiss that swells at once and dies away, with a faint sizzle.</summary>
    public static float[] Steam(float seconds, uint seed)
    {
        var n = Synth.Samples(seconds);
        var hiss = Synth.HighPass(Synth.LowPass(Synth.Noise(n, seed), 0.75f), 0.3f);
        var crackle = Synth.Noise(n, seed + 1);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Synth.Rate;
            var swell = MathF.Min(1, t / 0.04f) * MathF.Exp(-3.2f * t / seconds);
            var pop = crackle[i] > 0.9985f ? 0.5f : 0f;
            hiss[i] = hiss[i] * swell + pop * swell;
        }
        return hiss;
    }

    // A bubble: a short sine that rises in pitch as it rings away.
    private static void Bubble(float[] b, float at, float pitch, float gain)
    {
        var from = Synth.Samples(at);
        var count = Math.Min(Synth.Samples(0.04f), b.Length - from);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Synth.Rate;
            phase += MathF.Tau * pitch * (1 + 12 * t) / Synth.Rate;
            b[from + i] += gain * MathF.Min(1, t * 800) * MathF.Exp(-90 * t) * MathF.Sin(phase);
        }
    }

    // A steady tone with a whole number of cycles over the buffer, so a loop stays seamless.
    private static void Hum(float[] b, float freq, float gain)
    {
        var cycles = MathF.Round(freq * b.Length / Synth.Rate);
        for (var i = 0; i < b.Length; i++)
            b[i] += gain * MathF.Sin(MathF.Tau * cycles * i / b.Length);
    }
}
