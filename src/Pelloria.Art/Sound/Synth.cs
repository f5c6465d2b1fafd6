namespace Pelloria.Art;

/// <summary>Small PCM building blocks: tones, seeded noise, filters, envelopes and seamless loop joins.</summary>
internal static class Synth
{
    public const int Rate = 44100;
    public const float Peak = 0.9f;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>Adds a sine tone with a soft attack and an exponential fade, plus a touch of its octave.</summary>
    public static void Tone(float[] buffer, float start, float length, float freq, float gain, float decay = 6f, float bell = 0.25f)
    {
        var from = Samples(start);
        var count = Math.Min(Samples(length), buffer.Length - from);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var env = MathF.Min(1, t * 200) * MathF.Exp(-decay * t) * MathF.Min(1, (count - i) / 400f);
            buffer[from + i] += gain * env * (MathF.Sin(MathF.Tau * freq * t) + bell * MathF.Sin(MathF.Tau * freq * 2 * t));
        }
    }

    /// <summary>A pitch sweep from one frequency to another.</summary>
    public static void Sweep(float[] buffer, float start, float length, float from, float to, float gain)
    {
        var first = Samples(start);
        var count = Math.Min(Samples(length), buffer.Length - first);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var u = i / (float)count;
            phase += MathF.Tau * (from + (to - from) * u) / Rate;
            buffer[first + i] += gain * MathF.Sin(MathF.PI * u) * MathF.Sin(phase);
        }
    }

    /// <summary>Seeded white noise, the same every time.</summary>
    public static float[] Noise(int count, uint seed)
    {
        var result = new float[count];
        var s = seed | 1;
        for (var i = 0; i < count; i++)
        {
            s ^= s << 13;
            s ^= s >> 17;
            s ^= s << 5;
            result[i] = s / (float)uint.MaxValue * 2 - 1;
        }
        return result;
    }

    /// <summary>One-pole low pass; <paramref name="cut"/> 0 to 1, higher lets more through.</summary>
    public static float[] LowPass(float[] input, float cut)
    {
        var output = new float[input.Length];
        var y = 0f;
        for (var i = 0; i < input.Length; i++)
            output[i] = y += cut * (input[i] - y);
        return output;
    }

    public static float[] HighPass(float[] input, float cut)
    {
        var output = LowPass(input, cut);
        for (var i = 0; i < input.Length; i++)
            output[i] = input[i] - output[i];
        return output;
    }

    /// <summary>Multiplies by a periodic gain with whole cycles over the buffer, so loops stay seamless.</summary>
    public static void Pulse(float[] buffer, int cycles, float depth)
    {
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * cycles * i / buffer.Length));
    }

    /// <summary>Makes the end flow into the start: the last part is cross-faded with what came before the start.</summary>
    public static float[] Loop(float[] source, int length)
    {
        var fade = Math.Min(length / 4, source.Length - length);
        var result = new float[length];
        Array.Copy(source, fade, result, 0, length);
        for (var i = 0; i < fade; i++)
        {
            var t = i / (float)fade;
            result[length - fade + i] = result[length - fade + i] * (1 - t) + source[i] * t;
        }
        return result;
    }

    /// <summary>Fades a one-shot in and out so it never clicks.</summary>
    public static void Edges(float[] buffer, float seconds = 0.005f)
    {
        var n = Math.Min(Samples(seconds), buffer.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var g = i / (float)n;
            buffer[i] *= g;
            buffer[^(i + 1)] *= g;
        }
    }

    /// <summary>Scales the buffer so its loudest sample sits at the common peak.</summary>
    public static float[] Normalise(float[] buffer, float peak = Peak)
    {
        var max = 0f;
        foreach (var x in buffer)
            max = MathF.Max(max, MathF.Abs(x));
        if (max > 0)
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] *= peak / max;
        return buffer;
    }
}
