namespace Pelloria.Game.Shell.Menus;

/// <summary>What the rate-us card's builder made for it: the five star buttons and their lit
/// pictures, the suggestion box, the thanks and the menu's dimming backdrop.</summary>
public sealed record RateUsRig(Button[] All_StarsBtn, GameObject[] SelectedStars_Img, GameObject SuggestionBox, GameObject ThankYou_Text,
    GameObject MainPanel);
