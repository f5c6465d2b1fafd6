/*
 * Builds the card tree that RewardVideoCard drives, and leaves it hidden until Play switches it
 * on. The builder hands the card its countdown label and progress bar through Rig, and ties the
 * cross to Close_Click; the timing and the result are the card's own work.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Ads;

/// <summary>Builds the bridge's video card on its own canvas, drawn above every scene and kept across loads.</summary>
public static class RewardVideoCardContent
{
    public const int OverlayOrder = 1000;

    public static RewardVideoCard Build(Engine engine)
    {
        var ui = ArtKit.Shared.Ui;
        var canvas = Canvas.Create(engine.Scenes.Persistent, "BridgeOverlay", OverlayOrder);
        var root = SceneKit.Rect(canvas.Transform, "RewardVideoCard", Vector2.Zero, new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        root.Stretch();
        var card = root.GameObject.AddComponent<RewardVideoCard>();
        var shade = root.GameObject.AddComponent<Image>();
        shade.Color = CoinColors.Dim;

        var board = SceneKit.Panel(root.Transform, "VideoBoard", new Vector2(0, 40), new Vector2(900, 1100), Color.White, ui.Get(UiPiece.Panel));
        SceneKit.Label(board.Transform, "VideoTitle", "Watch & win coins!", new Vector2(0, 430), new Vector2(820, 120), 70f, CoinColors.Ink);
        var screen = SceneKit.Panel(board.Transform, "VideoScreen", new Vector2(0, 60), new Vector2(740, 540), CoinColors.VideoScreen);
        var coin = SceneKit.Panel(screen.Transform, "VideoCoin", new Vector2(0, 40), new Vector2(260, 260), Color.White, ui.Get(UiPiece.Coin));
        // Swells to 1.15 and back without end, 0.45 s each way. It runs on real time because game
        // time is frozen while the card shows, which would stop the pulse.
        engine.Tweens.Scale(coin.Transform, 1.15f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetRealTime();
        // Shows the same constant that the payers give to CoinPurse.Earn, so the promised "+20"
        // and the coins paid stay equal.
        var reward = SceneKit.Label(screen.Transform, "VideoReward", "+" + CrossHandleObj.VideoCoins, new Vector2(0, -190), new Vector2(400, 110), 90f, CoinColors.Gold);
        reward.Outline = CoinColors.Ink;

        var back = SceneKit.Panel(board.Transform, "VideoProgress", new Vector2(0, -300), new Vector2(640, 70), Color.White, ui.Get(UiPiece.ProgressBack));
        var fill = SceneKit.Panel(back.Transform, "VideoProgressFill", Vector2.Zero, new Vector2(640, 70), Color.White, ui.Get(UiPiece.ProgressFill));
        // Lets the card's FillAmount set the visible width: 2 s into a 5 s video it is 0.4, or 256
        // of the 640 units.
        fill.FillMethod = FillMethod.Horizontal;
        // The label starts empty because the countdown routine writes the number once Play runs.
        card.Rig(SceneKit.Label(board.Transform, "VideoCountdown", "", new Vector2(0, -420), new Vector2(300, 120), 84f, CoinColors.Ink), fill);

        var close = SceneKit.Button(board.Transform, new ButtonLook("VideoCloseBtn", "", new Vector2(380, 500), new Vector2(150, 150), Color.White, ui.Get(UiPiece.Close)), card.Close_Click);
        close.GameObject.Transform.SetAsLastSibling();
        root.GameObject.SetActive(false);
        return card;
    }
}
