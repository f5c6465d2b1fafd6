namespace Pelloria.Game.Shell.Coins;

/// <summary>What the coin bar's builder made for it: the total's label, the bursts of an add and a
/// spend, the popups' backdrop and the popup a tap on the bar opens (the earn-coins card, when
/// there are no videos).</summary>
public sealed record CoinBarRig(Label CoinsText, CoinBurst CoinAdd, CoinBurst CoinSub, GameObject MainPanel, GameObject NeedCoin_Popup,
    EarnCoinsCard? EarnCard);
