using System.Globalization;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// A scene's coin bar: it listens to the coin store and shows the total (with a burst) whenever
/// it changes, whoever changed it; a tap opens its get-coins popup.
/// </summary>
public sealed class CoinsHandlerObj : Component
{
    /// <summary>A view of the running engine's CoinsHandlerObj for code outside its scenes; components ask their own engine.</summary>
    public static CoinsHandlerObj? instance => Published.Get<CoinsHandlerObj>();

    private CoinBarRig? rig;
    // The totals after the bar's own last add and spend: recorded only.
    private int AddCoin;
    private int SubCoin;

    public Label? CoinsText => rig?.CoinsText;
    public GameObject? MainPanel => rig?.MainPanel;
    public GameObject? NeedCoin_Popup => rig?.NeedCoin_Popup;

    /// <summary>Without videos, the card that tells how coins are earned (opened in place of the video offer).</summary>
    public EarnCoinsCard? EarnCard => rig?.EarnCard;
    public CoinBurst? CoinAdd => rig?.CoinAdd;
    public CoinBurst? CoinSub => rig?.CoinSub;

    /// <summary>Takes what the builder made, once, before the bar is shown.</summary>
    public void Rig(CoinBarRig made) => rig = made;

    private CoinStore Store => CoinStore.Of(Services.Preferences);

    protected override void Awake() => Engine.Instances.Set(this);

    // Shown on every enabling (the scene's start among them), so a bar never shows a stale total.
    protected override void OnEnable()
    {
        Store.Changed += CoinsChanged;
        ShowTotal(Store.Total);
    }

    protected override void OnDisable() => Store.Changed -= CoinsChanged;

    public void Coins_Add(int num)
    {
        AddCoin = CoinPurse.Earn(Engine, num);
        ClosePopup();
    }

    /// <summary>Spends coins; the caller has made sure the total suffices.</summary>
    public void Coins_Subtract(int num1)
    {
        SubCoin = CoinPurse.Spend(Engine, num1);
        ClosePopup();
    }

    public void CoinBar_Click()
    {
        if (EarnCard != null) EarnCard.Open(0);
        else
        {
            MainPanel?.SetActive(true);
            NeedCoin_Popup?.SetActive(true);
        }
        GameSounds.Click(Engine);
    }

    private void CoinsChanged(int delta, int total)
    {
        ShowTotal(total);
        (delta < 0 ? CoinSub : CoinAdd)?.Play();
    }

    private void ClosePopup()
    {
        MainPanel?.SetActive(false);
        NeedCoin_Popup?.SetActive(false);
    }

    private void ShowTotal(int total)
    {
        if (CoinsText != null) CoinsText.Text = total.ToString(CultureInfo.InvariantCulture);
    }
}
