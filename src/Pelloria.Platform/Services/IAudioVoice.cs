/*
 * Controls a voice started by IAudioDevice.Play; a looping one plays until Stop.
 */
namespace Pelloria.Platform.Services;

/// <summary>One playing clip.</summary>
public interface IAudioVoice
{
    AudioClip Clip { get; }
    bool IsPlaying { get; }
    float Volume { get; set; }
    bool Loop { get; }
    void Stop();
}
