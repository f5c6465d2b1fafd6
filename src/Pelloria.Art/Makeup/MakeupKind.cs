namespace Pelloria.Art;

/// <summary>The make-up catalogues of the make-up table.</summary>
public enum MakeupKind
{
    Blush,
    Shade,
    Lipstick,
    EyeBrow,
    EyeLiner,
    EyeLash,
    RightLens,
    LeftLens,
}
