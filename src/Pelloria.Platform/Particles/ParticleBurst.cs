namespace Pelloria.Platform.Particles;

/// <summary>A number of particles emitted at once, seconds after each play cycle starts.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
