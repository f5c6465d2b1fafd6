namespace Pelloria.Platform;

/// <summary>Which of the mixer's two volumes a sound follows.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
