using System.Numerics;
using Pelloria.Game.Shell.Coins;

namespace Pelloria.Game.Ads;

/// <summary>
/// The buttons of a get-coins popup: watch a video for the video reward, or close. The popup that asked
/// for the video takes the answer: it pays the coins and closes itself.
/// </summary>
public sealed class CrossHandleObj : Component
{
    public const int VideoCoins = 20;

    /// <summary>The popup root this closes.</summary>
    public GameObject? MainPanel;

    public void AdsAddCoin() => Engine.RunState<MineSDKManager>().ShowReward(PayWhenWatched());

    public void CrossBtn_Click()
    {
        Engine.RunState<MineSDKManager>().ShowHiddenVideo(PayWhenWatched());
        Close();
        if (MainPanel != null) MainPanel.Transform.LocalScale = Vector3.One;
    }

    public void Cross22Btn_Click() => MainPanel?.SetActive(false);

    // The answer may come after the popup's scene has gone (a hidden video plays on): the coins
    // are paid all the same, into the engine that asked.
    private Action PayWhenWatched()
    {
        var engine = Engine;
        return () =>
        {
            CoinPurse.Earn(engine, VideoCoins);
            if (!IsDestroyed) Close();
        };
    }

    private void Close()
    {
        GameObject.SetActive(false);
        MainPanel?.SetActive(false);
    }
}
