using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Shell.Ui;

/// <summary>A scene's sound effects: clicks, completion jingles with a burst of sparkles, coin sounds.</summary>
public sealed class SoundManagerObj : Component
{
    /// <summary>A view of the running engine's SoundManagerObj for code outside its scenes; components ask their own engine.</summary>
    public static SoundManagerObj? instance => Published.Get<SoundManagerObj>();

    private SoundRig? rig;

    public AudioSource? A_Source => rig?.A_Source;
    public AudioClip[] Clicks => rig?.Clicks ?? [];
    public AudioClip[] AnimSounds => rig?.AnimSounds ?? [];
    public ParticleEmitter[] AllParticles => rig?.AllParticles ?? [];
    public AudioClip? CoinAd => rig?.CoinAd;
    public AudioClip? CoinSub => rig?.CoinSub;

    /// <summary>Takes what the builder made, once, before the scene starts.</summary>
    public void Rig(SoundRig made) => rig = made;

    // The game takes one touch at a time from here on; the desktop has a single pointer,
    // so there is no second touch to switch off.
    protected override void Awake() => Engine.Instances.Set(this);

    /// <summary>Plays the clip once over whatever the source is playing.</summary>
    public void Play_BtnEffect(AudioClip clip)
    {
        var source = A_Source!;
        source.Clip = clip;
        source.PlayOneShot(clip);
    }

    /// <summary>A completion: the clip plus one of the celebration bursts.</summary>
    public void Play_CompEffect(AudioClip clip)
    {
        Play_BtnEffect(clip);
        AllParticles[Random.Range(0, AllParticles.Length)].Play();
    }

    /// <summary>Restarts the source on the clip at 0.75, which stays for the scene's later effects.</summary>
    public void Play_Loop(AudioClip clip)
    {
        var source = A_Source!;
        source.Clip = clip;
        source.Volume = 0.75f;
        source.Play();
    }

    public void Play_Pr() => AllParticles[1].Play();

    /// <summary>A click drawn from <see cref="Clicks"/>.</summary>
    public void PlayRandomClick() => Play_BtnEffect(Clicks[Random.Range(0, Clicks.Length)]);

    /// <summary>A completion drawn from <see cref="AnimSounds"/>.</summary>
    public void PlayRandomCompletion() => Play_CompEffect(AnimSounds[Random.Range(0, AnimSounds.Length)]);
}
