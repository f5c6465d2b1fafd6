using System.Numerics;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>The buttons of a get-coins popup: watch a video for 20 coins, or close.</summary>
public sealed class CrossHandleObj : Component
{
    public const int VideoCoins = 20;

    /// <summary>The popup root this closes.</summary>
    public GameObject? MainPanel;

    public void AdsAddCoin() => MineSDKManager.Instance.ShowReward(RewardCoins);

    public void CrossBtn_Click()
    {
        MineSDKManager.Instance.ShowHiddenVideo(RewardCoins);
        GameObject.SetActive(false);
        if (MainPanel == null) return;
        MainPanel.SetActive(false);
        MainPanel.Transform.LocalScale = Vector3.One;
    }

    public void Cross22Btn_Click() => MainPanel?.SetActive(false);

    private static void RewardCoins() => CoinPurse.Earn(GameRun.Engine, VideoCoins);
}
