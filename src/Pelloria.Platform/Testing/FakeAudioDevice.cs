using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>A silent audio device that records every voice it was asked to play.</summary>
public sealed class FakeAudioDevice : IAudioDevice
{
    private readonly List<FakeVoice> voices = new();

    public float MasterVolume { get; set; } = 1f;

    /// <summary>Every voice started, in order (finished ones included).</summary>
    public IReadOnlyList<FakeVoice> Voices => voices;

    /// <summary>Voices still playing.</summary>
    public IEnumerable<FakeVoice> Playing => voices.Where(v => v.IsPlaying);

    /// <summary>How many voices of the named clip were started.</summary>
    public int PlayCount(string clipName) => voices.Count(v => v.Clip.Name == clipName);

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new FakeVoice(clip, volume, loop);
        voices.Add(voice);
        return voice;
    }

    public void Tick(float realSeconds)
    {
        foreach (var v in voices) v.Tick(realSeconds);
    }
}
