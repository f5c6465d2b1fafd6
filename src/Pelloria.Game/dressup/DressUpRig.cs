using Pelloria.Game.Rewind;

namespace Pelloria.Game.DressUp;

/// <summary>What the wardrobe's builder made, handed to its controller once.</summary>
public sealed record DressUpRig(
    Transform AllCharParent, GameObject[] AllChar, WardrobeItems Items, GameObject[] AllGrids,
    GameObject NextBtn, LookHistory History, TryOn Trying);
