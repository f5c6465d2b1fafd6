namespace Pelloria.Game.Shell.Ui;

/// <summary>What a scene's sound builder made for its sound manager: the source, the click and
/// jingle clips, the coin sounds and the celebration bursts.</summary>
public sealed record SoundRig(AudioSource A_Source, AudioClip[] Clicks, AudioClip[] AnimSounds, AudioClip CoinAd, AudioClip CoinSub,
    ParticleEmitter[] AllParticles);
