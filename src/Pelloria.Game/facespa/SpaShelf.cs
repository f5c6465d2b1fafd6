namespace Pelloria.Game.FaceSpa;

/// <summary>The shelf of steps as its builder made it: the strip, its five step buttons, and the
/// plate fruits beside the girl.</summary>
public sealed record SpaShelf(RectTransform Container, GameObject[] AllBtns, GameObject[] PlateFruits);
