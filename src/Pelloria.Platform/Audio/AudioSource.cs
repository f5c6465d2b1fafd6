using Pelloria.Platform.Services;

namespace Pelloria.Platform.Audio;

/// <summary>
/// Plays clips for its object through the audio device: one main voice (music, loops) and any
/// number of overlapping one-shots (taps, sparkles). Its voices stop when it is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(IAudioVoice Voice, float Scale)> oneShots = new();
    private IAudioVoice? main;
    private float volume = 1f;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume of the source from 0 to 1; its channel's and the device's master volume apply on top.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (main != null) main.Volume = volume;
            foreach (var (voice, scale) in oneShots) voice.Volume = Scaled(scale);
        }
    }

    /// <summary>Which mixer volume the source follows: effects unless it is music.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    /// <summary>Whether the main voice loops; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the component is enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The main voice is playing.</summary>
    public bool IsPlaying => main?.IsPlaying ?? false;

    /// <summary>The main voice or any one-shot is playing.</summary>
    public bool IsAnyPlaying => IsPlaying || oneShots.Any(o => o.Voice.IsPlaying);

    /// <summary>Starts the clip from its beginning on the main voice (stopping what it played).</summary>
    public void Play()
    {
        StopMain();
        if (Clip == null) return;
        main = Engine.Audio.Play(Clip, volume, Loop, Channel);
    }

    /// <summary>Plays a clip over whatever the source is playing, at Volume times volumeScale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        oneShots.RemoveAll(o => !o.Voice.IsPlaying);
        var scale = Math.Max(0f, volumeScale);
        oneShots.Add((Engine.Audio.Play(clip, Scaled(scale), false, Channel), scale));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var (voice, _) in oneShots) voice.Stop();
        oneShots.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private float Scaled(float scale) => Math.Clamp(volume * scale, 0f, 1f);

    private void StopMain()
    {
        main?.Stop();
        main = null;
    }
}
