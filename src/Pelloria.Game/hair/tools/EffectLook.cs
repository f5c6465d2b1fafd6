using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>How one tool effect's particles look and move: painted kind, emission, flight and growth.</summary>
internal sealed record EffectLook(ParticleKind Kind, float Rate, float Direction, float Spread, FloatRange Speed, float Gravity,
    FloatRange Life, FloatRange Size, float EndSize, float Radius, FloatRange Spin = default)
{
    /// <summary>An emitter with this look on the object, stopped until its tool plays it.</summary>
    public ParticleEmitter On(GameObject o, int order)
    {
        var emitter = o.AddComponent<ParticleEmitter>();
        emitter.Sprite = ArtKit.Shared.Particles.Get(Kind);
        emitter.SortingOrder = order;
        emitter.PlayOnAwake = false;
        emitter.Rate = Rate;
        emitter.Direction = Direction;
        emitter.Spread = Spread;
        emitter.StartSpeed = Speed;
        emitter.Gravity = Gravity;
        emitter.Lifetime = Life;
        emitter.StartSize = Size;
        emitter.EndSize = EndSize;
        emitter.ShapeRadius = Radius;
        emitter.Spin = Spin;
        return emitter;
    }
}
