namespace Pelloria.Game.Shell.Coins;

/// <summary>The popups of the lock procedure that the coin screens build: their backdrop, the
/// "unlocked" notice, the not-enough-coins popup with its price label, the card that asks before
/// buying and, without videos, the earn-coins card.</summary>
public sealed record LockPopups(GameObject MainPanel, GameObject OnCoinUnlock_Pop, GameObject GetCoinVideo_Popup, Label? PopUp_coinText,
    PurchaseCard BuyCard, EarnCoinsCard? EarnCard);
