/*
 * Exercises the scene sound manager on a bare scene and reads the outcome from the fake audio
 * device. The constructor keeps the manager that SceneSounds.Add returns and steps once before any
 * test plays a sound. Each test then calls the play methods and checks the device's voices or the
 * particle effects.
 */
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Shell;

/// <summary>The scene sound manager on a scene of its own, with the kit's clips and bursts.</summary>
public sealed class SoundManagerTests
{
    private readonly TestHost world;
    private SoundManagerObj sounds = null!;

    public SoundManagerTests()
    {
        world = TestHost.WithScene(scene => sounds = SceneSounds.Add(scene));
        world.Step();
    }

    private FakeAudioDevice Device => (FakeAudioDevice)world.Engine.Services.Audio;

    [Fact]
    public void Clicks_in_one_frame_overlap()
    {
        Assert.Same(sounds, SoundManagerObj.instance);
        sounds.Play_BtnEffect(sounds.Clicks[0]);
        sounds.Play_BtnEffect(sounds.Clicks[1]);
        world.Step();

        Assert.Equal(2, Device.Playing.Count());
        // The source holds the later clip, yet two voices play: the second click does not cut off
        // the first.
        Assert.Same(sounds.Clicks[1], sounds.A_Source!.Clip);
    }

    [Fact]
    public void After_a_loop_later_effects_play_at_three_quarters()
    {
        sounds.Play_BtnEffect(sounds.CoinAd!);
        sounds.Play_Loop(sounds.AnimSounds[0]);
        sounds.Play_BtnEffect(sounds.CoinSub!);
        sounds.PlayRandomCompletion();

        // Skips the first effect, played before the loop; the other three voices are the loop
        // itself, the coin sound and the completion.
        Assert.Equal([0.75f, 0.75f, 0.75f], Device.Voices.Skip(1).Select(v => v.Volume));
        Assert.True(sounds.A_Source!.IsPlaying);
    }

    [Fact]
    public void A_completion_bursts_one_of_the_effects_and_Play_Pr_the_second()
    {
        sounds.PlayRandomCompletion();
        world.Step();
        Assert.Single(sounds.AllParticles, p => p.IsPlaying);
        Assert.Contains(sounds.AnimSounds, clip => Device.Voices.Single().Clip == clip);

        // Gives the randomly chosen burst time to end, so that only the one started by Play_Pr is
        // seen playing.
        world.Seconds(3f);
        sounds.Play_Pr();
        world.Step();
        Assert.Equal([false, true], sounds.AllParticles.Select(p => p.IsPlaying));
    }
}
