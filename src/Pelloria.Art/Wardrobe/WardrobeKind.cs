namespace Pelloria.Art;

/// <summary>The nine wardrobe categories, in the order of the wardrobe's category buttons.</summary>
public enum WardrobeKind
{
    Dress,
    Crown,
    Earring,
    Bracelet,
    Gloves,
    Wand,
    Necklace,
    Shrug,
    Shoes,
}
