using System.Numerics;
using Pelloria.Art;
using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>The salon's foam bubble template and its cut-hair emitter, drawn above the hair.</summary>
public static class SalonEffects
{
    public const string FoamTemplateName = "FoamTemplate";
    public const string CutHairName = "HairPar";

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

    /// <summary>Bits of hair that burst out and fall each time it is played, in the colour it is given.</summary>
    public static ParticleEmitter CutHair(Scene scene)
    {
        var o = scene.CreateObject(CutHairName);
        o.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
        var bits = o.AddComponent<ParticleEmitter>();
        bits.Sprite = ArtKit.Shared.Particles.Get(ParticleKind.HairBit);
        bits.SortingOrder = Order;
        bits.PlayOnAwake = false;
        bits.Loop = false;
        bits.Rate = 0f;
        bits.Duration = 0.1f;
        bits.Bursts.Add(new ParticleBurst(0f, 3));
        bits.Lifetime = new FloatRange(0.8f, 1.4f);
        bits.StartSpeed = new FloatRange(0.8f, 2.4f);
        bits.StartSize = new FloatRange(0.18f, 0.32f);
        bits.Direction = 270f;
        bits.Spread = 150f;
        bits.Gravity = 6f;
        bits.Spin = new FloatRange(-300f, 300f);
        bits.MaxParticles = 400;
        return bits;
    }
}
