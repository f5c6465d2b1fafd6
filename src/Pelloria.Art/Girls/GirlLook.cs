using SkiaSharp;

namespace Pelloria.Art;

/// <summary>What makes one girl herself: her skin, eyes, default hair and default outfit.</summary>
public sealed record GirlLook(
    string Name,
    SKColor Skin,
    SKColor Eyes,
    int HairColour,
    string HairStyle,
    float HairLength,
    int Dress,
    int EyeBrows,
    bool Freckles);
