using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Shell.Coins;

/// <summary>A scene's coin bar: shows the total, changes it, and opens the get-coins popup when tapped.</summary>
public sealed class CoinsHandlerObj : Component
{
    public static CoinsHandlerObj? instance;

    public Label? CoinsText;
    private int AddCoin;
    private int SubCoin;
    public GameObject? MainPanel;
    public GameObject? NeedCoin_Popup;
    public CoinBurst? CoinAdd;
    public CoinBurst? CoinSub;

    protected override void Awake() => instance = this;

    protected override void Start() => ShowTotal();

    public void Coins_Add(int num)
    {
        AddCoin = Change(num, CoinAdd);
        Log.Info($"coins: +{num}, total {AddCoin}");
        GameSounds.CoinAd(Engine);
    }

    /// <summary>Spends coins; the caller has made sure the total suffices.</summary>
    public void Coins_Subtract(int num1)
    {
        SubCoin = Change(-num1, CoinSub);
        Log.Info($"coins: -{num1}, total {SubCoin}");
        GameSounds.CoinSub(Engine);
    }

    public void CoinBar_Click()
    {
        MainPanel?.SetActive(true);
        NeedCoin_Popup?.SetActive(true);
        GameSounds.Click(Engine);
    }

    private int Change(int delta, CoinBurst? burst)
    {
        var total = CoinStore.Change(Services.Preferences, delta);
        ShowTotal();
        burst?.Play();
        MainPanel?.SetActive(false);
        NeedCoin_Popup?.SetActive(false);
        return total;
    }

    private void ShowTotal()
    {
        if (CoinsText != null) CoinsText.Text = CoinStore.Total(Services.Preferences).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
