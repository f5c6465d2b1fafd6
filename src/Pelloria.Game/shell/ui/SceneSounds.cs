/*
 * Builds a scene's sound object and hands it what it plays. Add makes the SoundManagerObj, parents
 * two burst emitters to its object, then passes them with the kit's clips and a new AudioSource
 * through Rig. The bursts stay idle until they are told to play.
 */
using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Shell.Ui;

/// <summary>Gives a scene its sound manager: the kit's clicks, jingles and coin sounds, and two celebration bursts.</summary>
public static class SceneSounds
{
    public static SoundManagerObj Add(Scene scene)
    {
        var kit = ArtKit.Shared;
        var o = scene.CreateObject("SoundManager");
        var sounds = o.AddComponent<SoundManagerObj>();
        // Order matters: Play_Pr plays index 1, the hearts, while completions draw either at
        // random.
        ParticleEmitter[] bursts =
        [
            Burst(o.Transform, "SparkleBurst", kit.Particles.Get(ParticleKind.Sparkle), UiColors.Sun, UiColors.Pink, UiColors.Sky),
            Burst(o.Transform, "HeartBurst", kit.Particles.Get(ParticleKind.Heart), Color.White, UiColors.Pink, UiColors.Violet),
        ];
        // Until Rig runs the manager has no source, and GameSounds plays straight from the kit
        // instead.
        sounds.Rig(new SoundRig(o.AddComponent<AudioSource>(), [.. kit.Sounds.Clicks], [.. kit.Sounds.Jingles], kit.Sounds.CoinAdd, kit.Sounds.CoinSpend, bursts));
        return sounds;
    }

    // A one-off round burst over the middle of the screen, above the scene's sprites.
    private static ParticleEmitter Burst(Transform parent, string name, Sprite sprite, params Color[] colours)
    {
        var o = parent.GameObject.Engine.CreateObject(name, parent);
        var emitter = Emitters.AllRound(o, new Vector3(0f, 0.8f, 0f), sprite, 900, colours);
        emitter.PlayOnAwake = false;
        emitter.Loop = false;
        // With no steady rate, the 36 particles released at time 0 are all that one play emits.
        emitter.Rate = 0f;
        emitter.Duration = 1f;
        emitter.Bursts.Add(new ParticleBurst(0f, 36));
        emitter.Lifetime = new FloatRange(0.8f, 1.4f);
        emitter.StartSpeed = new FloatRange(2f, 4.5f);
        emitter.StartSize = new FloatRange(0.25f, 0.5f);
        emitter.EndSize = 0.4f;
        emitter.Gravity = 2.5f;
        emitter.ShapeRadius = 0.6f;
        emitter.Spin = new FloatRange(-120f, 120f);
        return emitter;
    }
}
