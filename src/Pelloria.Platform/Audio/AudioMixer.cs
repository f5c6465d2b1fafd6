namespace Pelloria.Platform;

/// <summary>The app-wide volume and the voices the audio sources play.</summary>
public sealed class AudioMixer
{
    private readonly Engine engine;

    internal AudioMixer(Engine engine) => this.engine = engine;

    /// <summary>Global output volume, 0 silences everything.</summary>
    public float MasterVolume
    {
        get => engine.Services.Audio.MasterVolume;
        set => engine.Services.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    internal void Tick() => engine.Services.Audio.Tick(engine.Time.UnscaledDeltaTime);
}
