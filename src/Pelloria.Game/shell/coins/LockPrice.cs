using System.Globalization;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// What a lock costs, as data on the lock object: the lock procedure reads it from here, and
/// the lock's label only shows it.
/// </summary>
public sealed class LockPrice : Component
{
    private int price;
    private Label? priceText;

    /// <summary>Coins the item costs; the lock procedure refuses a negative one.</summary>
    public int Price
    {
        get => price;
        set
        {
            price = value;
            Show();
        }
    }

    /// <summary>What the lock sells, as the card that asks before buying shows it (none: the
    /// picture on the item's button).</summary>
    public Sprite? Picture { get; set; }

    /// <summary>The label on the lock that shows the price.</summary>
    public Label? PriceText
    {
        get => priceText;
        set
        {
            priceText = value;
            Show();
        }
    }

    private void Show()
    {
        if (priceText != null) priceText.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}
