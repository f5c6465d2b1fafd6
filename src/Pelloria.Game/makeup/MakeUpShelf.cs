namespace Pelloria.Game.MakeUp;

/// <summary>The shelf of category buttons as its builder made it: the shelf, its two pages, the
/// arrows between them and the three painted kinds' buttons.</summary>
public sealed record MakeUpShelf(
    GameObject Container1, GameObject Cont1, GameObject Cont2, GameObject RightBtn, GameObject LeftBtn,
    Button BlushOnBtn, Button ShadeBtn, Button LisptickBtn);
