namespace Pelloria.Art;

/// <summary>The particle pictures the tools spray.</summary>
public enum ParticleKind
{
    Foam,
    HairBit,
    Spray,
    Air,
    Steam,
    Water,
    Sparkle,
    Heart,
    Glint,
    Stream,
}
