namespace Pelloria.Platform.Services;

/// <summary>The sound output. Without a device, clips still "play" for their length.</summary>
public interface IAudioDevice
{
    float MasterVolume { get; set; }

    /// <summary>Starts a voice; it ends by itself at the clip's end unless it loops.</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>Advances voices by real seconds (ends finished voices).</summary>
    void Tick(float realSeconds);
}
