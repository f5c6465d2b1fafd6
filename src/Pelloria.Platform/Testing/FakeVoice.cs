using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>A voice of <see cref="FakeAudioDevice"/>: plays for its clip's length of ticked real time.</summary>
public sealed class FakeVoice : IAudioVoice
{
    internal FakeVoice(AudioClip clip, float volume, bool loop)
    {
        Clip = clip;
        Volume = volume;
        Loop = loop;
        IsPlaying = true;
    }

    public AudioClip Clip { get; }
    public bool IsPlaying { get; private set; }
    public float Volume { get; set; }
    public bool Loop { get; }

    /// <summary>Real seconds this voice has played.</summary>
    public float Played { get; private set; }

    public void Stop() => IsPlaying = false;

    internal void Tick(float seconds)
    {
        if (!IsPlaying) return;
        Played += seconds;
        if (!Loop && Played >= Clip.Length) IsPlaying = false;
    }
}
