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
            var steepest = Enumerable.Range(1, s.Length - 1).Max(i => MathF.Abs(s[i] - s[i - 1]));
            Assert.True(MathF.Abs(s[^1] - s[0]) <= steepest, $"{name} jumps where it loops");
        }
        else
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} starts or ends with a click");
    }

    [Fact]
    public void There_are_three_clicks_and_three_jingles()
    {
        var kit = new SoundKit();
        Assert.Equal(3, kit.Clicks.Count);
        Assert.Equal(3, kit.Jingles.Count);
    }
}
