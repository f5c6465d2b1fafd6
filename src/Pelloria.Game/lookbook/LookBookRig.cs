namespace Pelloria.Game.LookBook;

/// <summary>What the look book's builder made for its controller: the panel, the six slots with
/// their pictures, frames and put-away badges, the page buttons and label, the empty page and the
/// two headings.</summary>
public sealed record LookBookRig(GameObject Panel, LookSlots Slots, GameObject PrevBtn, GameObject NextBtn, Label PageText,
    GameObject Empty, GameObject TidyTitle, GameObject Heading);
