/*
 * Puts together the advert test panel as one object tree under the persistent scene, so a scene
 * load does not take it away. TestPanelKeys.OpenPanel calls Build on the first opening only and
 * keeps the returned root; later openings and closings just switch that root on and off. Build
 * wires each button to a method of the TestAdCalls component on the root, and the closing cross to
 * the TestPanelKeys that asked. The promo overlay hangs under the same root, so it is hidden along
 * with the panel.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Ads;

/// <summary>Builds the developer's advert test panel on its own canvas, kept across loads and
/// drawn above the scenes (below the bridge's video card), with its cross-promotion overlay.</summary>
public static class TestPanelContent
{
    /// <summary>
    /// Has to stay below RewardVideoCardContent.OverlayOrder (1000), or a video card shown while
    /// the panel is open would be covered by it.
    /// </summary>
    public const int OverlayOrder = 900;
    public const string RootName = "TestAdPanel";
    public const string PromoName = "CrossPromoOverlay";

    private static readonly Color Ink = CoinColors.Ink;
    private static readonly Vector2 ButtonSize = new(420, 130);

    public static GameObject Build(Engine engine, TestPanelKeys keys)
    {
        var ui = ArtKit.Shared.Ui;
        var canvas = Canvas.Create(engine.Scenes.Persistent, "TestAdCanvas", OverlayOrder);
        var root = SceneKit.Backdrop(canvas.Transform, RootName, CoinColors.Dim).GameObject;
        // Built hidden, so every component wakes with its fields already set.
        root.SetActive(false);
        // Needed before the button table below, whose handlers are bound to this very instance.
        var panel = root.AddComponent<TestAdCalls>();

        var board = SceneKit.Panel(root.Transform, "TestBoard", new Vector2(0, 0), new Vector2(1000, 1260), Color.White, ui.Get(UiPiece.Panel));
        SceneKit.Label(board.Transform, "TestTitle", "Ad test panel", new Vector2(0, 520), new Vector2(800, 110), 70f, Ink);
        SceneKit.Label(board.Transform, "ScoreTitle", "Score", new Vector2(-150, 390), new Vector2(300, 100), 56f, Ink);
        panel.Rig(SceneKit.Label(board.Transform, "RewardedText", "0", new Vector2(150, 390), new Vector2(300, 100), 64f, CoinColors.GoldDeep));

        var buttons = new (string Name, string Caption, Action Handler, Color Colour)[]
        {
            ("TestShowBanner", "Show banner", panel.ShowBanner, UiColors.Sky),
            ("TestHideBanner", "Hide banner", panel.HideBanner, UiColors.Sky),
            ("TestInterstitial", "Interstitial", panel.InterStitial, UiColors.Pink),
            ("TestGamePause", "Game pause", panel.GamePause, UiColors.Pink),
            ("TestGameEnd", "Game end", panel.GameEnd, UiColors.Pink),
            ("TestSelection", "Selection", panel.Selection, UiColors.Pink),
            ("TestVideoAd", "Video ad", panel.VideoAd, UiColors.Violet),
            ("TestPromotion", "Promotion", panel.ShowPromotion, UiColors.Violet),
            ("TestAddReward", "Add 300", panel.AddReward, UiColors.Go),
            ("TestShare", "Share", panel.TakeScreenShotAndShare, UiColors.Go),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, handler, colour) = buttons[i];
            // Two columns filled row by row; the integer division gives both buttons of a pair the
            // same row. Index 0 lands at (-225, 230) and index 9 at (225, -430), since 9 / 2 is 4
            // and 230 - 4 * 165 is -430. With buttons of 420 by 130 this leaves gaps of 30 across
            // and 35 down.
            var place = new Vector2(i % 2 == 0 ? -225 : 225, 230 - i / 2 * 165);
            SceneKit.Button(board.Transform, new ButtonLook(name, caption, place, ButtonSize, colour, ui.Get(UiPiece.PillButton)), handler);
        }
        SceneKit.Button(board.Transform, new ButtonLook("TestCloseBtn", "", new Vector2(430, 570), new Vector2(140, 140), Color.White, ui.Get(UiPiece.Close)), keys.ClosePanel);

        var promo = BuildPromo(root.Transform);
        var promotion = root.AddComponent<ShowCrossPromotion_CB>();
        promotion.promo = promo;
        // Added here and not in BuildPromo because its handler belongs to the component that is
        // made only after the overlay exists. The lookup goes by name, so "PromoBoard" must match
        // the name BuildPromo gives its board.
        SceneKit.Button(promo.Transform.Find("PromoBoard")!, new ButtonLook("PromoCloseBtn", "", new Vector2(330, 330), new Vector2(130, 130), Color.White, ui.Get(UiPiece.Close)), promotion.HideCrossPromo);
        root.SetActive(true);
        return root;
    }

    // A stand-in for the maker's promo window: the test only needs to see it open and close.
    private static GameObject BuildPromo(Transform parent)
    {
        var dim = SceneKit.Backdrop(parent, PromoName, CoinColors.Dim);
        var board = SceneKit.Panel(dim.Transform, "PromoBoard", Vector2.Zero, new Vector2(820, 800), Color.White, ArtKit.Shared.Ui.Get(UiPiece.Popup));
        SceneKit.Label(board.Transform, "PromoTitle", "More games", new Vector2(0, 180), new Vector2(700, 120), 72f, Ink);
        SceneKit.Label(board.Transform, "PromoText", "The maker's other games show here.", new Vector2(0, -20), new Vector2(700, 200), 44f, Ink);
        return dim.GameObject;
    }
}
