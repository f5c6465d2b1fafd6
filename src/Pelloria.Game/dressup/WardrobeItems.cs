namespace Pelloria.Game.DressUp;

/// <summary>The wardrobe's nine catalogues, in the order of the category buttons.</summary>
public sealed record WardrobeItems(
    Sprite[] Dresses, Sprite[] Crowns, Sprite[] Earings, Sprite[] Braceletes, Sprite[] Gloves,
    Sprite[] Wonds, Sprite[] Necklaces, Sprite[] Shrugs, Sprite[] Shoes);
