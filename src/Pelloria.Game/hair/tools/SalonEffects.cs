using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>The salon's foam bubble template and its cut-hair emitter, drawn above the hair.</summary>
public static class SalonEffects
{
    public const string FoamTemplateName = "FoamTemplate";
    public const string CutHairName = "HairPar";
    public const string SparkleName = "ColourSparkle";

    /// <summary>Above every rank a strand can take, below nothing of the girl's that foam may cover.</summary>
    public const int Order = 170;

    /// <summary>A hidden bubble with its pop off, for the shampoo to copy.</summary>
    public static GameObject FoamTemplate(Scene scene)
    {
        var template = scene.CreateObject(FoamTemplateName);
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtKit.Shared.Particles.Get(ParticleKind.Foam);
        renderer.SortingOrder = Order;
        template.AddComponent(new BubbleWork { Enabled = false });
        template.SetActive(false);
        return template;
    }

    /// <summary>Bits of hair that burst out and fall, in the colour they are given.</summary>
    private static readonly EffectLook CutHairLook = new(ParticleKind.HairBit, Rate: 0f, Direction: 270f, Spread: 150f,
        Speed: new(0.8f, 2.4f), Gravity: 6f, Life: new(0.8f, 1.4f), Size: new(0.18f, 0.32f), EndSize: 1f, Radius: 0f,
        Spin: new(-300f, 300f));

    /// <summary>A few stars twinkling out all round.</summary>
    private static readonly EffectLook SparkleLook = new(ParticleKind.Sparkle, Rate: 0f, Direction: 0f, Spread: 360f,
        Speed: new(0.4f, 1.2f), Gravity: 0f, Life: new(0.3f, 0.55f), Size: new(0.22f, 0.4f), EndSize: 1f, Radius: 0f,
        Spin: new(-180f, 180f));

    /// <summary>Bits of hair that burst out and fall each time it is played, in the colour it is given.</summary>
    public static ParticleEmitter CutHair(Scene scene) => Burst(scene, CutHairName, CutHairLook, 3, 400);

    /// <summary>A short twinkle where a new colour lands on a strand, played once per strand it changes.</summary>
    public static ParticleEmitter ColourSparkle(Scene scene) => Burst(scene, SparkleName, SparkleLook, 4, 120);

    /// <summary>An emitter parked out of view that throws a few particles each time it is played.</summary>
    private static ParticleEmitter Burst(Scene scene, string name, EffectLook look, int count, int most)
    {
        var o = scene.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        var emitter = look.On(o, Order);
        emitter.Loop = false;
        emitter.Duration = 0.1f;
        emitter.Bursts.Add(new ParticleBurst(0f, count));
        emitter.MaxParticles = most;
        return emitter;
    }
}
