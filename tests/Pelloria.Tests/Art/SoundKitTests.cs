/*
 * Tests the sounds of SoundKit by measuring their samples, with no playback. One test runs over
 * every clip and checks length, peak and how it starts, ends or loops; another checks that named
 * tool sounds have the expected character. Crossings, Power and Rms supply the measures: how busy
 * a stretch is, how strong one pitch is and how loud a stretch is. They take the rate as 44100,
 * which the first test asserts for every clip.
 */
using Pelloria.Art;

namespace Pelloria.Tests.Art;

public class SoundKitTests
{
    public static TheoryData<string> Clips() => new(new SoundKit().All().Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_sound_has_a_sensible_length_and_does_not_clip(string name)
    {
        var clip = new SoundKit().All().Single(c => c.Name == name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, 0.05f, 10f);
        var peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, 0.95f);
        if (name.EndsWith("Loop", StringComparison.Ordinal))
        {
            var s = clip.Samples;
            // A loop plays its first sample straight after its last, so that step may be no larger
            // than the steepest step already inside the clip.
            var steepest = Enumerable.Range(1, s.Length - 1).Max(i => MathF.Abs(s[i] - s[i - 1]));
            Assert.True(MathF.Abs(s[^1] - s[0]) <= steepest, $"{name} jumps where it loops");
        }
        else
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} starts or ends with a click");
    }

    // Measured, not heard: a hiss is noise (far more zero crossings a second than any of the
    // kit's tones), a motor or a buzz has its hum standing far above the pitches beside it, a
    // sparkle runs upwards, and scissors snip twice.
    [Theory]
    [InlineData("ShowerLoop", "hiss")]
    [InlineData("SprayLoop", "hiss")]
    [InlineData("Curler", "hiss")]
    [InlineData("CombLoop", "hiss")]
    [InlineData("DryerLoop", "hum 150")]
    [InlineData("TrimmerLoop", "hum 120")]
    [InlineData("Grow", "rising")]
    [InlineData("Scissors", "two snips")]
    public void Each_tool_sound_has_the_character_of_its_tool(string name, string character)
    {
        var s = new SoundKit().All().Single(c => c.Name == name).Samples;
        switch (character.Split(' '))
        {
            // The text splits at spaces, so "hum 150" gives the word and its pitch, while "two
            // snips" matches no pattern and falls to the default.
            case ["hiss"]:
                Assert.True(Crossings(s, 0, s.Length) > 8000, $"{name} is not a hiss");
                break;
            case ["hum", var f]:
                var hum = float.Parse(f, System.Globalization.CultureInfo.InvariantCulture);
                // The neighbours lie 15 percent away: a hum at 150 Hz is held against 127.5 and
                // 172.5 Hz.
                Assert.True(Power(s, hum) > 20 * Math.Max(Power(s, hum * 0.85f), Power(s, hum * 1.15f)), $"{name} has no hum at {hum} Hz");
                break;
            case ["rising"]:
                var first = Crossings(s, 0, s.Length / 2);
                // The upper limit keeps noise from passing as a rising tone.
                Assert.InRange(first, 500, 8000);
                Assert.True(Crossings(s, s.Length / 2, s.Length) > 1.3f * first, $"{name} does not rise");
                break;
            default:
                // Measures a window of 10 ms, about 441 samples. The moment at 0.08 s must be
                // quiet compared with both snips, or they would run together as one.
                float Loudness(float at) => Rms(s, (int)(at * 44100), (int)((at + 0.01f) * 44100));
                var between = Loudness(0.08f);
                Assert.True(Loudness(0f) > 4 * between && Loudness(0.1125f) > 4 * between, $"{name} does not snip twice");
                break;
        }
    }

    private static float Crossings(float[] s, int from, int to)
    {
        var count = 0;
        for (var i = from + 1; i < to; i++)
            if (s[i] >= 0 != s[i - 1] >= 0) count++;
        // Given per second so that stretches of different length compare; a pure 1000 Hz tone
        // crosses zero about 2000 times.
        return count / ((to - from) / 44100f);
    }

    /// <summary>
    /// Correlates the samples with a cosine and a sine of the pitch; squaring and adding both makes
    /// the result independent of where in its cycle the tone starts.
    /// </summary>
    private static double Power(float[] s, float freq)
    {
        double re = 0, im = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var a = 2 * Math.PI * freq * i / 44100;
            re += s[i] * Math.Cos(a);
            im += s[i] * Math.Sin(a);
        }
        return (re * re + im * im) / s.Length;
    }

    private static float Rms(float[] s, int from, int to) =>
        MathF.Sqrt(s[from..to].Average(x => x * x));

    [Fact]
    public void There_are_three_clicks_and_three_jingles()
    {
        var kit = new SoundKit();
        Assert.Equal(3, kit.Clicks.Count);
        Assert.Equal(3, kit.Jingles.Count);
    }
}
