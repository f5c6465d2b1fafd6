/*
 * Holds the source's and the channel's volumes apart, so a change to either sends their new
 * product to the wrapped device voice.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Audio;

/// <summary>A device voice seen through its channel: its volume is the source's, the device hears it times the channel's.</summary>
internal sealed class MixedVoice : IAudioVoice
{
    private readonly IAudioVoice inner;
    private float volume;
    private float channelVolume;

    /// <summary>
    /// Sends no volume itself: inner must already play at the product, as AudioMixer.Play starts
    /// it.
    /// </summary>
    public MixedVoice(IAudioVoice inner, AudioChannel channel, float volume, float channelVolume)
    {
        this.inner = inner;
        Channel = channel;
        this.volume = volume;
        this.channelVolume = channelVolume;
    }

    public AudioChannel Channel { get; }
    public AudioClip Clip => inner.Clip;
    public bool IsPlaying => inner.IsPlaying;
    public bool Loop => inner.Loop;

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            inner.Volume = volume * channelVolume;
        }
    }

    public void SetChannelVolume(float value)
    {
        // Muting a channel keeps the source's volume: 0.5 * 0 sends 0, then 0.5 * 1 sends 0.5
        // again.
        channelVolume = value;
        inner.Volume = volume * channelVolume;
    }

    public void Stop() => inner.Stop();
}
