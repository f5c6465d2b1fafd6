using System.Globalization;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// The card that asks before coins are spent: the thing's picture, its price in coins and two big
/// picture buttons, buy and not now. Only buy goes on, and only once per asking; not now, the
/// cross or Escape close the card and spend nothing.
/// </summary>
public sealed class PurchaseCard : Component
{
    public Image? Picture;
    public Label? PriceText;

    /// <summary>The dimming backdrop the card sits on; it opens and closes with the card.</summary>
    public GameObject? Backdrop;

    private Action? onBuy;

    /// <summary>Opens the card for a thing that costs price coins; buy calls onBuy.</summary>
    public void Ask(Sprite? picture, int price, Action buy)
    {
        onBuy = buy;
        if (Picture != null)
        {
            Picture.Sprite = picture;
            Picture.GameObject.SetActive(picture != null);
        }
        if (PriceText != null) PriceText.Text = price.ToString(CultureInfo.InvariantCulture);
        Backdrop?.SetActive(true);
        GameObject.SetActive(true);
    }

    public void Buy_Click()
    {
        var buy = onBuy;
        Close();
        buy?.Invoke();
    }

    public void NotNow_Click() => Close();

    private void Close()
    {
        onBuy = null;
        GameObject.SetActive(false);
        Backdrop?.SetActive(false);
    }
}
