namespace Pelloria.Game.FaceSpa;

/// <summary>What goes on the girl's face as its builder made it: the node carried on her head, the
/// targets' parent, the foam and mask layers, the drops and the face fruits.</summary>
public sealed record SpaFaceLayers(
    Transform FaceLayers, GameObject AllMask, GameObject FaceSoap, GameObject FaceMask,
    SpriteRenderer[] Drops, GameObject[] FaceFruits);
