namespace Pelloria.Game.Hair;

/// <summary>The nine tool sounds of the hair salon, as their builder made them.</summary>
public sealed record HairToolSoundSet(
    AudioSource ShampoSound, AudioSource ShowerSound, AudioSource DryerSound, AudioSource CombSound, AudioSource GrowSound,
    AudioSource ScssorSound, AudioSource TrimmerSound, AudioSource CurlSound, AudioSource SpraySound)
{
    /// <summary>All nine, for stopping them together.</summary>
    public IEnumerable<AudioSource> All =>
        [ShampoSound, ShowerSound, DryerSound, CombSound, GrowSound, ScssorSound, TrimmerSound, CurlSound, SpraySound];
}
