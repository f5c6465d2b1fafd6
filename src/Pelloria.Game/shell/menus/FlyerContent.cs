using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The rewarded-video flyer of the selection screens and the placement component its tap asks.</summary>
public static class FlyerContent
{
    /// <summary>Waypoints along the top strip, between the coin bar and the trophy button and above the
    /// title, so the flyer covers no title, no button and no girl.</summary>
    private static readonly Vector2[] Waypoints = { new(-40, 860), new(60, 875), new(150, 855), new(230, 870) };

    /// <summary>Builds the flyer, only where a video can pay: on a channel without adverts there is none.</summary>
    public static flyingAnim? Build(SceneFrame frame)
    {
        if (!CoinUi.VideosPay(frame.Scene.Engine)) return null;
        frame.Scene.CreateObject("WatchRewardedVideoAd").AddComponent<WatchRewardedVideoAd_CB>();
        var points = Waypoints.Select((p, i) => SceneKit.Rect(frame.Ui, "FlyPos" + i, p, new Vector2(10, 10)).GameObject).ToArray();
        var body = SceneKit.Panel(frame.Ui, "Flyer", Waypoints[0], new Vector2(150, 150), Color.White, ArtKit.Shared.Ui.Get(UiPiece.Coin));
        var badge = SceneKit.Label(body.Transform, "FlyerText", "+" + CrossHandleObj.VideoCoins, new Vector2(0, -2), new Vector2(140, 80), 48f, Color.White);
        badge.Outline = CoinColors.GoldDeep;
        var caller = body.GameObject.AddComponent<RewardVideoAdCaller_CB>();
        caller.RewardInteger = 1;
        var flyer = body.GameObject.AddComponent<flyingAnim>();
        flyer.Pos = points;
        body.Engine.Tweens.Scale(body.Transform, 1.12f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return flyer;
    }
}
