using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Audio;

/// <summary>
/// One playing clip. Whether it is still playing follows the clip's length in real time, with
/// or without a sound device, so the game behaves the same when it runs silent.
/// </summary>
public sealed class DesktopVoice : IAudioVoice
{
    private readonly Sound? sound;
    private float volume;
    private float played;
    private bool stopped;

    internal DesktopVoice(AudioClip clip, Sound? sound, float volume, bool loop)
    {
        Clip = clip;
        this.sound = sound;
        Loop = loop;
        Volume = volume;
        if (sound is { } s) Raylib.PlaySound(s);
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }
    public bool IsPlaying => !stopped && (Loop || played < Clip.Length);

    /// <summary>The sound this voice holds while it plays (null when silent).</summary>
    internal Sound? Sound => IsPlaying ? sound : null;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (sound is { } s) Raylib.SetSoundVolume(s, volume);
        }
    }

    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        if (sound is { } s) Raylib.StopSound(s);
    }

    /// <summary>Advances the voice; a loop whose sound ran out starts again.</summary>
    internal void Tick(float seconds)
    {
        if (!IsPlaying) return;
        played += seconds;
        if (Loop && sound is { } s && !Raylib.IsSoundPlaying(s)) Raylib.PlaySound(s);
    }
}
