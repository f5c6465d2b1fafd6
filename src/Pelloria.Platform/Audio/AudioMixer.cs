using Pelloria.Platform.Services;

namespace Pelloria.Platform.Audio;

/// <summary>The app-wide volume, the music and effects volumes under it, and the voices the audio sources play.</summary>
public sealed class AudioMixer
{
    private readonly Engine engine;
    private readonly List<MixedVoice> live = new();
    private float music = 1f;
    private float effects = 1f;

    internal AudioMixer(Engine engine) => this.engine = engine;

    /// <summary>Global output volume, 0 silences everything.</summary>
    public float MasterVolume
    {
        get => engine.Services.Audio.MasterVolume;
        set => engine.Services.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Volume of the music channel, 0 to 1; playing music follows at once.</summary>
    public float MusicVolume
    {
        get => music;
        set => music = Apply(AudioChannel.Music, value);
    }

    /// <summary>Volume of the effects channel, 0 to 1; playing effects follow at once.</summary>
    public float EffectsVolume
    {
        get => effects;
        set => effects = Apply(AudioChannel.Effects, value);
    }

    public float VolumeOf(AudioChannel channel) => channel == AudioChannel.Music ? music : effects;

    /// <summary>Starts a voice on the device at the volume times its channel's.</summary>
    public IAudioVoice Play(AudioClip clip, float volume, bool loop, AudioChannel channel = AudioChannel.Effects)
    {
        var level = VolumeOf(channel);
        var voice = new MixedVoice(engine.Services.Audio.Play(clip, volume * level, loop), channel, volume, level);
        live.Add(voice);
        return voice;
    }

    internal void Tick()
    {
        engine.Services.Audio.Tick(engine.Time.UnscaledDeltaTime);
        live.RemoveAll(v => !v.IsPlaying);
    }

    private float Apply(AudioChannel channel, float value)
    {
        var level = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
        foreach (var voice in live)
            if (voice.Channel == channel && voice.IsPlaying) voice.SetChannelVolume(level);
        return level;
    }
}
