/*
 * Assembles the interstitial's object tree in one pass: a dimmed root, a board on it, and the
 * texts, picture and cross on the board. ShowInters calls Build at its first allowed interstitial
 * and keeps the returned component, so later ones reuse the tree.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Ads;

/// <summary>Builds the bridge's interstitial card on its own canvas, above every scene and kept across loads.</summary>
public static class HouseAdCardContent
{
    public const string RootName = "HouseAdCard";

    public static HouseAdCard Build(Engine engine)
    {
        var ui = ArtKit.Shared.Ui;
        // Takes the reward video card's order; ShowInters and ShowReward both refuse while either
        // card shows, so the two never compete.
        var canvas = Canvas.Create(engine.Scenes.Persistent, "BridgeInterstitial", RewardVideoCardContent.OverlayOrder);
        var root = SceneKit.Backdrop(canvas.Transform, RootName, CoinColors.Dim);
        // Built hidden: the card wakes when it is first shown.
        root.GameObject.SetActive(false);
        // Belongs on the root: Show activates the component's own object, so on a child the root
        // would stay inactive.
        var card = root.GameObject.AddComponent<HouseAdCard>();
        var board = SceneKit.Panel(root.Transform, "HouseAdBoard", new Vector2(0, 40), new Vector2(900, 1000), Color.White, ui.Get(UiPiece.Panel));
        SceneKit.Label(board.Transform, "HouseAdTitle", "More salon fun!", new Vector2(0, 360), new Vector2(800, 120), 72f, CoinColors.Ink);
        var screen = SceneKit.Panel(board.Transform, "HouseAdPicture", new Vector2(0, 20), new Vector2(700, 480), CoinColors.VideoScreen);
        SceneKit.Panel(screen.Transform, "HouseAdStar", Vector2.Zero, new Vector2(260, 260), Color.White, ui.Get(UiPiece.StarOn));
        SceneKit.Label(board.Transform, "HouseAdText", "New looks are on the way.", new Vector2(0, -330), new Vector2(800, 100), 48f, CoinColors.Ink);
        // Close_Click, which Update also calls after ShownSeconds, only deactivates the root.
        SceneKit.Button(board.Transform, new ButtonLook("HouseAdCloseBtn", "", new Vector2(380, 450), new Vector2(150, 150), Color.White, ui.Get(UiPiece.Close)), card.Close_Click);
        return card;
    }
}
