/*
 * Plays clips through an audio source and checks its state against the voices kept by the fake
 * device. A source has one main voice, started by Play and reported by IsPlaying, and any number
 * of one-shot voices that count only for IsAnyPlaying. Game time drives the fake device, so tests
 * let seconds pass and compare them with the clip lengths: 0.5 s for the tap and 1 s for the
 * music.
 */
using Pelloria.Platform.Testing;

namespace Pelloria.Tests.Engine;

/// <summary>Audio source voices as the fake device plays them for their clip's length.</summary>
public sealed class AudioSourceTests
{
    private static readonly AudioClip Tap = Clip("tap", 0.5f);
    private static readonly AudioClip Music = Clip("music", 1f);

    private readonly TestHost world;
    private AudioSource source = null!;

    public AudioSourceTests()
    {
        world = TestHost.WithScene(scene =>
        {
            source = scene.CreateObject("Speaker").AddComponent<AudioSource>();
            source.Clip = Music;
        });
        world.Step();
    }

    private FakeAudioDevice Device => (FakeAudioDevice)world.Engine.Services.Audio;

    [Fact]
    public void One_shots_overlap_at_the_source_volume_times_their_scale()
    {
        source.Volume = 0.8f;
        source.PlayOneShot(Tap);
        world.Seconds(0.25f);
        source.PlayOneShot(Tap, 0.5f);

        Assert.Equal(2, Device.Playing.Count());
        // The second shot is scaled: 0.8 * 0.5 = 0.4.
        Assert.Equal(new[] { 0.8f, 0.4f }, Device.Voices.Select(v => v.Volume));
        Assert.False(source.IsPlaying);
        Assert.True(source.IsAnyPlaying);

        // Now at 0.6 s: the first tap ended at 0.5 s, the second runs until 0.75 s.
        world.Seconds(0.35f);
        Assert.Single(Device.Playing);
        world.Seconds(0.25f);
        Assert.False(source.IsAnyPlaying);
    }

    [Fact]
    public void IsPlaying_follows_the_main_voice_and_play_restarts_it()
    {
        source.Play();
        world.Seconds(0.5f);
        Assert.True(source.IsPlaying);
        source.Play();
        Assert.False(Device.Voices[0].IsPlaying);
        // 1.25 s after the first Play, which would have ended at 1 s; the restarted voice lasts
        // until 1.5 s.
        world.Seconds(0.75f);
        Assert.True(source.IsPlaying);
        world.Seconds(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_and_volume_changes_reach_it()
    {
        source.Loop = true;
        source.Play();
        world.Seconds(3f);
        Assert.True(source.IsPlaying);
        source.Volume = 0.3f;
        Assert.Equal(0.3f, Device.Voices[0].Volume);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Empty(Device.Playing);
    }

    [Fact]
    public void Disabling_or_destroying_the_source_stops_all_its_voices()
    {
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Tap);
        source.Enabled = false;
        Assert.Empty(Device.Playing);

        source.Enabled = true;
        source.Play();
        source.PlayOneShot(Tap);
        world.Engine.Destroy(source.GameObject);
        // Destruction takes effect at the end of a frame, so one must run before the voices are
        // gone.
        world.Step();
        Assert.Empty(Device.Playing);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_is_shown()
    {
        source.GameObject.SetActive(false);
        source.PlayOnAwake = true;
        // Showing the object must start the clip by itself, as no frame runs before the check.
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, Device.PlayCount("music"));
    }

    private static AudioClip Clip(string name, float seconds)
    {
        // At 1000 samples per second the count sets the length: 0.5 s gives 500 silent samples.
        var count = (int)(seconds * 1000);
        return new AudioClip(name, 1000, count, () => new float[count]);
    }
}
