namespace Pelloria.Platform.Audio;

/// <summary>Which of the mixer's two volumes a sound follows.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
