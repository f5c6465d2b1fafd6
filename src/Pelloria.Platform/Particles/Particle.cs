using System.Numerics;

namespace Pelloria.Platform.Particles;

/// <summary>One live particle of an emitter, in world or emitter space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;
}
