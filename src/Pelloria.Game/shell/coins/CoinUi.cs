using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// Builds a scene's coin bar and its popups: the dimming backdrop, the need-coins popup of the
/// bar and, for scenes with locks, the get-coins popup of the lock procedure. Build it after the
/// scene's other UI so the popups draw on top.
/// </summary>
public sealed class CoinUi
{
    private static readonly Vector2 BarPosition = new(-330, 880);

    private CoinUi(CoinsHandlerObj bar, GameObject mainPanel)
    {
        Bar = bar;
        MainPanel = mainPanel;
    }

    public CoinsHandlerObj Bar { get; }
    public GameObject MainPanel { get; }

    private static UiKit Kit => ArtKit.Shared.Ui;

    public static CoinUi Build(SceneFrame frame)
    {
        var barImage = SceneKit.Panel(frame.Ui, "CoinBar", BarPosition, new Vector2(340, 110), Color.White, Kit.Get(UiPiece.CoinBar));
        var bar = barImage.GameObject.AddComponent<CoinsHandlerObj>();
        barImage.GameObject.AddComponent<Button>().Bind(bar.CoinBar_Click);
        bar.CoinsText = SceneKit.Label(barImage.Transform, "CoinsText", "0", new Vector2(40, 2), new Vector2(220, 90), 60f, Color.White);
        bar.CoinsText.Outline = CoinColors.GoldDeep;
        bar.CoinAdd = Burst(barImage.Transform, "CoinAdd", 1f);
        bar.CoinSub = Burst(barImage.Transform, "CoinSub", -1f);

        var mainPanel = SceneKit.Backdrop(frame.Ui, "MainPanel", CoinColors.Dim).GameObject;
        mainPanel.AddComponent<PopupBackdrop>();
        bar.MainPanel = mainPanel;
        var need = VideoPopup(mainPanel, "NeedCoin_Popup", "More coins!", "Watch a video, get 20 coins!");
        for (var i = 0; i < 3; i++)
            SceneKit.Panel(need.Transform, "NeedCoin" + i, new Vector2((i - 1) * 130, i == 1 ? 10 : -10), new Vector2(120, 120), Color.White, Kit.Get(UiPiece.Coin));
        bar.NeedCoin_Popup = need.GameObject;
        mainPanel.SetActive(false);
        return new CoinUi(bar, mainPanel);
    }

    /// <summary>Adds the lock procedure's popups and hands them to the locks.</summary>
    public void AddLockPopups(CoinLocks locks, string itemWord)
    {
        locks.MainPanel = MainPanel;
        var popup = VideoPopup(MainPanel, "GetCoinVideo_Popup", "Not enough coins", $"This {itemWord} costs");
        var price = SceneKit.Label(popup.Transform, "PopUp_coinText", "0", new Vector2(-40, 40), new Vector2(220, 120), 96f, CoinColors.Gold);
        price.Outline = CoinColors.GoldDeep;
        SceneKit.Panel(popup.Transform, "PriceCoin", new Vector2(110, 40), new Vector2(110, 110), Color.White, Kit.Get(UiPiece.Coin));
        SceneKit.Label(popup.Transform, "GetCoinVideo_Hint", "Watch a video for more!", new Vector2(0, -45), new Vector2(720, 80), 44f, CoinColors.Ink);
        locks.PopUp_coinText = price;
        locks.GetCoinVideo_Popup = popup.GameObject;

        var unlock = SceneKit.Panel(MainPanel.Transform, "OnCoinUnlock_Pop", Vector2.Zero, new Vector2(820, 640), Color.White, Kit.Get(UiPiece.Popup));
        SceneKit.Label(unlock.Transform, "UnlockText", "Unlocked!", Vector2.Zero, new Vector2(700, 140), 80f, CoinColors.Ink);
        unlock.GameObject.SetActive(false);
        locks.OnCoinUnlock_Pop = unlock.GameObject;
    }

    private static CoinBurst Burst(Transform bar, string name, float lift)
    {
        var burst = SceneKit.Rect(bar, name, new Vector2(-115, 0), new Vector2(10, 10)).GameObject.AddComponent<CoinBurst>();
        burst.CoinSprite = Kit.Get(UiPiece.Coin);
        burst.Lift = lift;
        return burst;
    }

    /// <summary>A popup offering 20 coins for a video, with a close cross; hidden.</summary>
    private static Image VideoPopup(GameObject mainPanel, string name, string title, string text)
    {
        var popup = SceneKit.Panel(mainPanel.Transform, name, new Vector2(0, 60), new Vector2(820, 640), Color.White, Kit.Get(UiPiece.Popup));
        var cross = popup.GameObject.AddComponent<CrossHandleObj>();
        cross.MainPanel = mainPanel;
        SceneKit.Label(popup.Transform, name + "Title", title, new Vector2(-20, 220), new Vector2(640, 110), 64f, CoinColors.Ink);
        SceneKit.Label(popup.Transform, name + "Text", text, new Vector2(0, 130), new Vector2(740, 90), 46f, CoinColors.Ink);
        var watch = SceneKit.Button(popup.Transform, new ButtonLook("WatchBtn", "Watch +20", new Vector2(-20, -170), new Vector2(560, 170), Color.White, Kit.Get(UiPiece.PillButton)), cross.AdsAddCoin);
        SceneKit.Panel(watch.Transform, "WatchCoin", new Vector2(215, 4), new Vector2(90, 90), Color.White, Kit.Get(UiPiece.Coin));
        SceneKit.Button(popup.Transform, new ButtonLook("CloseBtn", "", new Vector2(375, 285), new Vector2(130, 130), Color.White, Kit.Get(UiPiece.Close)), cross.Cross22Btn_Click);
        popup.GameObject.SetActive(false);
        return popup;
    }
}
