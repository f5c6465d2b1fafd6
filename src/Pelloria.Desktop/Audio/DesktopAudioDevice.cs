using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Audio;

/// <summary>
/// Sound through Raylib's audio device; without one (or in headless runs) silent, with voices
/// that still "play" for their clip's length.
/// </summary>
public sealed class DesktopAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, ClipSounds> clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<DesktopVoice> voices = new();
    private readonly bool hasDevice;
    private float masterVolume = 1f;

    private DesktopAudioDevice(bool hasDevice) => this.hasDevice = hasDevice;

    /// <summary>True when sound really reaches a device.</summary>
    public bool HasDevice => hasDevice;

    /// <summary>Opens the audio device for windowed play, falling back to silence when there is none.</summary>
    public static DesktopAudioDevice Open(Action<string> log)
    {
        QuietAlsa.Silence();
        // Raylib's warning about the missing device would repeat the one line said below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new DesktopAudioDevice(true);
        log("no sound device found; the game plays silently");
        return new DesktopAudioDevice(false);
    }

    /// <summary>A device that never makes a sound (headless runs).</summary>
    public static DesktopAudioDevice Silent() => new(false);

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            if (hasDevice) Raylib.SetMasterVolume(masterVolume);
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Sound? sound = null;
        if (hasDevice)
        {
            if (!clips.TryGetValue(clip, out var copies)) clips[clip] = copies = new ClipSounds(clip);
            sound = copies.Free(voices.Select(v => v.Sound).OfType<Sound>());
        }
        var voice = new DesktopVoice(clip, sound, volume, loop);
        voices.Add(voice);
        return voice;
    }

    public void Tick(float realSeconds)
    {
        foreach (var v in voices) v.Tick(realSeconds);
        voices.RemoveAll(v => !v.IsPlaying);
    }

    public void Dispose()
    {
        if (!hasDevice) return;
        foreach (var v in voices) v.Stop();
        foreach (var c in clips.Values) c.Dispose();
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
