namespace Pelloria.Game.Hair;

/// <summary>The salon's tool sounds start only when they are not already playing.</summary>
public static class ToolSound
{
    public static void PlayIfSilent(AudioSource? sound)
    {
        if (sound is { IsPlaying: false }) sound.Play();
    }
}
