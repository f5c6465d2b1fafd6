namespace Kilnpoint.SelfCrossPromo;

/// <summary>What the rotating panel's builder made for its display: the picture with its play
/// button, the cross, the card for when there is no picture and the game's own badge.</summary>
public sealed record GifPanelRig(GameObject PromoImage, Button PlayBtn, GameObject CrossBTN, GameObject MoreGames, GameObject GameLogo);
