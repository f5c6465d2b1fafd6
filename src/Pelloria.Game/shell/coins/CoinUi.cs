using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Builds a scene's coin bar and its popups: the dimming backdrop, the card that asks before
/// buying, and the coins cards: on a channel with videos the need-coins popup of the bar and, for
/// scenes with locks, the get-coins popup of the lock procedure; on a channel without videos one
/// card that tells how coins are earned. Build it after the scene's other UI so the popups draw
/// on top.
/// </summary>
public sealed class CoinUi
{
    private static readonly Vector2 BarPosition = new(-330, 880);
    private static readonly Vector2 CardPlace = new(0, 60);
    private static readonly Vector2 CardSize = new(820, 640);
    private static readonly Vector2 BigButton = new(210, 210);

    private readonly EarnCoinsCard? earnCard;

    private CoinUi(CoinsHandlerObj bar, GameObject mainPanel, PurchaseCard card, EarnCoinsCard? earnCard)
    {
        Bar = bar;
        MainPanel = mainPanel;
        Card = card;
        this.earnCard = earnCard;
    }

    public CoinsHandlerObj Bar { get; }
    public GameObject MainPanel { get; }

    /// <summary>The card that asks before coins are spent.</summary>
    public PurchaseCard Card { get; }

    private static UiKit Kit => ArtKit.Shared.Ui;

    /// <summary>Whether this run's advert channel has videos that pay coins.</summary>
    public static bool VideosPay(Engine engine) => !GameSetting.Of(engine).IsNoAd();

    /// <param name="frame">The scene.</param>
    /// <param name="toActivities">The scene's way to the activity choice, for the earn-coins card's
    /// play button (none: the card only closes, as on the activity choice itself).</param>
    public static CoinUi Build(SceneFrame frame, Action? toActivities = null)
    {
        var barImage = SceneKit.Panel(frame.Ui, "CoinBar", BarPosition, new Vector2(340, 110), Color.White, Kit.Get(UiPiece.CoinBar));
        var bar = barImage.GameObject.AddComponent<CoinsHandlerObj>();
        barImage.GameObject.AddComponent<Button>().Bind(bar.CoinBar_Click);
        var total = SceneKit.Label(barImage.Transform, "CoinsText", "0", new Vector2(40, 2), new Vector2(220, 90), 60f, Color.White);
        total.Outline = CoinColors.GoldDeep;
        var (add, spend) = (Burst(barImage.Transform, "CoinAdd", 1f), Burst(barImage.Transform, "CoinSub", -1f));

        var mainPanel = SceneKit.Backdrop(frame.Ui, "MainPanel", CoinColors.Dim).GameObject;
        mainPanel.AddComponent<PopupBackdrop>();
        EarnCoinsCard? earn = null;
        GameObject need;
        if (VideosPay(frame.Scene.Engine))
        {
            var video = VideoPopup(mainPanel, "NeedCoin_Popup", "More coins!", $"Watch a video, get {CrossHandleObj.VideoCoins} coins!");
            CoinPile(video.Transform, "NeedCoin");
            need = video.GameObject;
        }
        else
        {
            earn = EarnCard(mainPanel, toActivities);
            need = earn.GameObject;
        }
        bar.Rig(new CoinBarRig(total, add, spend, mainPanel, need, earn));
        var card = BuyCard(mainPanel);
        mainPanel.SetActive(false);
        return new CoinUi(bar, mainPanel, card, earn);
    }

    /// <summary>Adds the lock procedure's popups and hands them to the locks.</summary>
    public void AddLockPopups(CoinLocks locks, string itemWord)
    {
        var (popup, price) = earnCard != null ? (earnCard.GameObject, earnCard.MissingText) : NotEnoughCoins(itemWord);
        var unlock = SceneKit.Panel(MainPanel.Transform, "OnCoinUnlock_Pop", Vector2.Zero, CardSize, Color.White, Kit.Get(UiPiece.Popup));
        SceneKit.Label(unlock.Transform, "UnlockText", "Unlocked!", Vector2.Zero, new Vector2(700, 140), 80f, CoinColors.Ink);
        unlock.GameObject.SetActive(false);
        locks.Rig(new LockPopups(MainPanel, unlock.GameObject, popup, price, Card, earnCard));
    }

    // With videos: the price of the item and the offer of a video.
    private (GameObject Popup, Label? Price) NotEnoughCoins(string itemWord)
    {
        var popup = VideoPopup(MainPanel, "GetCoinVideo_Popup", "Not enough coins", $"This {itemWord} costs");
        var price = SceneKit.Label(popup.Transform, "PopUp_coinText", "0", new Vector2(-40, 40), new Vector2(220, 120), 96f, CoinColors.Gold);
        price.Outline = CoinColors.GoldDeep;
        SceneKit.Panel(popup.Transform, "PriceCoin", new Vector2(110, 40), new Vector2(110, 110), Color.White, Kit.Get(UiPiece.Coin));
        SceneKit.Label(popup.Transform, "GetCoinVideo_Hint", "Watch a video for more!", new Vector2(0, -45), new Vector2(720, 80), 44f, CoinColors.Ink);
        return (popup.GameObject, price);
    }

    private static CoinBurst Burst(Transform bar, string name, float lift)
    {
        var burst = SceneKit.Rect(bar, name, new Vector2(-115, 0), new Vector2(10, 10)).GameObject.AddComponent<CoinBurst>();
        burst.CoinSprite = Kit.Get(UiPiece.Coin);
        burst.Lift = lift;
        return burst;
    }

    /// <summary>The thing's picture at the left, its price with a coin at the right, not now and buy below.</summary>
    private static PurchaseCard BuyCard(GameObject mainPanel)
    {
        var popup = SceneKit.Panel(mainPanel.Transform, "BuyCard", CardPlace, CardSize, Color.White, Kit.Get(UiPiece.Popup));
        var card = popup.GameObject.AddComponent<PurchaseCard>();
        card.Backdrop = mainPanel;
        var frame = SceneKit.Panel(popup.Transform, "BuyPictureFrame", new Vector2(-160, 110), new Vector2(280, 280), CoinColors.Veil, PlainSprites.RoundedBox(128, 128, 36));
        frame.RaycastTarget = false;
        card.Picture = SceneKit.Panel(frame.Transform, "BuyPicture", Vector2.Zero, new Vector2(250, 250), Color.White);
        card.Picture.PreserveAspect = true;
        card.Picture.RaycastTarget = false;
        card.PriceText = PriceRow(popup.Transform, "BuyPrice", new Vector2(150, 110));
        SceneKit.Button(popup.Transform, new ButtonLook("BuyCardCloseBtn", "", new Vector2(-185, -165), BigButton, Color.White, Kit.Get(UiPiece.Close)), card.NotNow_Click);
        SceneKit.Button(popup.Transform, new ButtonLook("BuyBtn", "", new Vector2(185, -165), BigButton, Color.White, Kit.Get(UiPiece.Buy)), card.Buy_Click);
        popup.GameObject.SetActive(false);
        return card;
    }

    /// <summary>How coins are earned, for a channel without videos: the missing coins, a salon's
    /// Next giving coins, and a big play button to the activity choice; a close cross.</summary>
    private static EarnCoinsCard EarnCard(GameObject mainPanel, Action? toActivities)
    {
        var popup = SceneKit.Panel(mainPanel.Transform, "EarnCoinsCard", CardPlace, CardSize, Color.White, Kit.Get(UiPiece.Popup));
        var card = popup.GameObject.AddComponent<EarnCoinsCard>();
        card.Backdrop = mainPanel;
        card.ToActivities = toActivities;
        var missing = SceneKit.Rect(popup.Transform, "MissingRow", new Vector2(0, 185), new Vector2(600, 130));
        SceneKit.Panel(missing.Transform, "MissingLock", new Vector2(-200, 0), new Vector2(100, 115), Color.White, Kit.Get(UiPiece.LockBadge)).RaycastTarget = false;
        card.MissingText = PriceRow(missing.Transform, "MissingCoins", new Vector2(60, 0));
        card.MissingText.Text = "0";
        card.MissingRow = missing.GameObject;
        var pile = SceneKit.Rect(popup.Transform, "CoinsRow", new Vector2(0, 185), new Vector2(600, 130));
        CoinPile(pile.Transform, "EarnCoin");
        card.CoinsRow = pile.GameObject;

        // A salon's Next pays: the Next pill, an arrow, coins with the +10 Next gives.
        var next = SceneKit.Panel(popup.Transform, "EarnNext", new Vector2(-215, 25), new Vector2(250, 137), Color.White, Kit.Get(UiPiece.NextWay));
        next.RaycastTarget = false;
        var word = SceneKit.Label(next.Transform, "EarnNextText", "Next", new Vector2(42, 4), new Vector2(140, 90), 42f, SceneKit.CaptionInk);
        word.Outline = SceneKit.CaptionEdge;
        var arrow = SceneKit.Panel(popup.Transform, "EarnArrow", new Vector2(-40, 25), new Vector2(70, 70), Color.White, Kit.Get(UiPiece.ArrowRight));
        arrow.RaycastTarget = false;
        PriceRow(popup.Transform, "EarnPay", new Vector2(175, 25)).Text = "+" + Activity.ActivityExit.NextCoins;

        SceneKit.Button(popup.Transform, new ButtonLook("EarnPlayBtn", "", new Vector2(0, -180), new Vector2(300, 140), Color.White, Kit.Get(UiPiece.Next)), card.Play_Click);
        SceneKit.Button(popup.Transform, new ButtonLook("EarnCoinsCloseBtn", "", new Vector2(375, 285), new Vector2(130, 130), Color.White, Kit.Get(UiPiece.Close)), card.Close_Click);
        popup.GameObject.SetActive(false);
        return card;
    }

    /// <summary>Three coins in a row, the middle one raised.</summary>
    private static void CoinPile(Transform parent, string name)
    {
        for (var i = 0; i < 3; i++)
            SceneKit.Panel(parent, name + i, new Vector2((i - 1) * 130, i == 1 ? 10 : -10), new Vector2(120, 120), Color.White, Kit.Get(UiPiece.Coin)).RaycastTarget = false;
    }

    /// <summary>A number in gold with a coin after it; returns the number's label.</summary>
    private static Label PriceRow(Transform parent, string name, Vector2 at)
    {
        var label = SceneKit.Label(parent, name + "Text", "0", at + new Vector2(-55, 0), new Vector2(220, 120), 96f, CoinColors.Gold);
        label.Outline = CoinColors.GoldDeep;
        SceneKit.Panel(parent, name + "Coin", at + new Vector2(110, 0), new Vector2(110, 110), Color.White, Kit.Get(UiPiece.Coin)).RaycastTarget = false;
        return label;
    }

    /// <summary>A popup offering 20 coins for a video, with a close cross; hidden.</summary>
    private static Image VideoPopup(GameObject mainPanel, string name, string title, string text)
    {
        var popup = SceneKit.Panel(mainPanel.Transform, name, CardPlace, CardSize, Color.White, Kit.Get(UiPiece.Popup));
        var cross = popup.GameObject.AddComponent<CrossHandleObj>();
        cross.MainPanel = mainPanel;
        SceneKit.Label(popup.Transform, name + "Title", title, new Vector2(-20, 220), new Vector2(640, 110), 64f, CoinColors.Ink);
        SceneKit.Label(popup.Transform, name + "Text", text, new Vector2(0, 130), new Vector2(740, 90), 46f, CoinColors.Ink);
        var watch = SceneKit.Button(popup.Transform, new ButtonLook("WatchBtn", "Watch +" + CrossHandleObj.VideoCoins, new Vector2(-20, -170), new Vector2(560, 170), Color.White, Kit.Get(UiPiece.PillButton)), cross.AdsAddCoin);
        SceneKit.Panel(watch.Transform, "WatchCoin", new Vector2(215, 4), new Vector2(90, 90), Color.White, Kit.Get(UiPiece.Coin));
        SceneKit.Button(popup.Transform, new ButtonLook("CloseBtn", "", new Vector2(375, 285), new Vector2(130, 130), Color.White, Kit.Get(UiPiece.Close)), cross.Cross22Btn_Click);
        popup.GameObject.SetActive(false);
        return popup;
    }
}
