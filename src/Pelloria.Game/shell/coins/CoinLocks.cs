using System.Globalization;

namespace Pelloria.Game.Shell.Coins;

/// <summary>
/// The lock procedure of every scene that sells items for coins (girls, tools, make-up, clothes).
/// A lock is a button on top of the item's button; its object name is the preference key of the
/// unlock and its <see cref="LockPrice"/> holds the price. A press never spends by itself: with
/// coins enough it opens the <see cref="BuyCard"/>, whose buy runs the unlock; short of coins it
/// opens the coins card at once. The owning controller forwards its lock members here.
/// </summary>
public sealed class CoinLocks
{
    public const string FirstTimeKey = "FirstTime";

    private readonly Component owner;
    private readonly Action? afterUnlock;

    /// <param name="owner">The controller whose engine and services the procedure uses.</param>
    /// <param name="afterUnlock">The controller's own extra step after a successful unlock.</param>
    public CoinLocks(Component owner, Action? afterUnlock = null)
    {
        this.owner = owner;
        this.afterUnlock = afterUnlock;
    }

    private LockPopups? popups;

    public GameObject[] On_Coins_Lock = Array.Empty<GameObject>();
    public GameObject? MainPanel => popups?.MainPanel;
    public GameObject? OnCoinUnlock_Pop => popups?.OnCoinUnlock_Pop;
    public GameObject? Obj_OnCoin;
    public GameObject? GetCoinVideo_Popup => popups?.GetCoinVideo_Popup;
    public Label? PopUp_coinText => popups?.PopUp_coinText;

    /// <summary>A lock not yet bought was pressed: its item may be tried before it is bought.</summary>
    public Action<GameObject>? Tried;

    /// <summary>A lock was bought.</summary>
    public Action<GameObject>? Bought;

    /// <summary>The card that asks before buying; without one a press buys at once.</summary>
    public PurchaseCard? BuyCard => popups?.BuyCard;

    /// <summary>Without videos, the card that shows the missing coins and how to earn them.</summary>
    public EarnCoinsCard? EarnCard => popups?.EarnCard;

    /// <summary>Takes the popups the coin screen built, once, before the scene starts.</summary>
    public void Rig(LockPopups made) => popups = made;
    private int coinNeeds;
    private GameObject? currBtn;

    private Engine Engine => owner.Engine;

    /// <summary>Marks the first run and hides the locks of items already bought.</summary>
    public void SetUp()
    {
        var preferences = Engine.Services.Preferences;
        if (preferences.GetInt(FirstTimeKey) == 0) preferences.SetInt(FirstTimeKey, 1);
        foreach (var lockObject in On_Coins_Lock)
        {
            if (preferences.GetInt(lockObject.Name) != 1) continue;
            lockObject.SetActive(false);
            OpenItem(lockObject);
        }
    }

    /// <summary>A lock was pressed: read its price and ask first (or say what is missing).</summary>
    public void GetName_Click()
    {
        currBtn = Engine.SelectedObject;
        // A negative price would pay the player instead of charging.
        if (currBtn?.GetComponent<LockPrice>() is not { Price: >= 0 } price)
        {
            Engine.Log.Error($"lock {currBtn?.Name ?? "(none)"}: no valid price, press ignored");
            return;
        }
        coinNeeds = price.Price;
        if (PopUp_coinText != null) PopUp_coinText.Text = coinNeeds.ToString(CultureInfo.InvariantCulture);
        Obj_OnCoin = currBtn;
        var lockObject = currBtn;
        var cost = coinNeeds;
        var preferences = Engine.Services.Preferences;
        var buyNow = BuyCard == null && CoinStore.Of(preferences).Total >= cost;
        // Whatever does not buy at once (the card asks, or coins are short) lets the item be tried first.
        if (!buyNow && preferences.GetInt(lockObject.Name) != 1) Tried?.Invoke(lockObject);
        if (BuyCard == null || CoinStore.Of(preferences).Total < cost) Unlock_Procedure_Coins();
        else BuyCard.Ask(PictureOf(lockObject), cost, () =>
        {
            (Obj_OnCoin, coinNeeds) = (lockObject, cost);
            Unlock_Procedure_Coins();
        });
    }

    /// <summary>Buys the lock in <see cref="Obj_OnCoin"/>, or offers a video when coins are short.</summary>
    public void Unlock_Procedure_Coins()
    {
        var preferences = Engine.Services.Preferences;
        // An item already bought is never paid for twice.
        if (Obj_OnCoin != null && preferences.GetInt(Obj_OnCoin.Name) != 1)
        {
            if (CoinStore.Of(preferences).Total < coinNeeds) OfferVideo();
            else Buy(Obj_OnCoin);
        }
        OnCoinUnlock_Pop?.SetActive(false);
    }

    private void OfferVideo()
    {
        if (EarnCard != null) EarnCard.Open(coinNeeds - CoinStore.Of(Engine.Services.Preferences).Total);
        else
        {
            MainPanel?.SetActive(true);
            GetCoinVideo_Popup?.SetActive(true);
        }
        Engine.Services.Device.Vibrate();
    }

    // The lock's own picture, else the item under the lock as its button shows it: the picture
    // on a round tool button, else the button's own, else the padlock.
    private static Sprite PictureOf(GameObject lockObject)
    {
        if (lockObject.GetComponent<LockPrice>()?.Picture is { } own) return own;
        var item = lockObject.Transform.Parent?.GameObject;
        var icon = item?.SelfAndDescendants().FirstOrDefault(o => o.Name == "Icon")?.GetComponent<Image>();
        if (icon?.Sprite is { } picture) return picture;
        return item?.GetComponent<Image>() is { Sprite: { } sprite, Color.A: > 0f } ? sprite : Art.ArtKit.Shared.Ui.Get(Art.UiPiece.LockBadge);
    }

    private void Buy(GameObject lockObject)
    {
        CoinPurse.Spend(Engine, coinNeeds);
        Engine.Services.Preferences.SetInt(lockObject.Name, 1);
        lockObject.SetActive(false);
        MainPanel?.SetActive(false);
        OpenItem(lockObject);
        Bought?.Invoke(lockObject);
        afterUnlock?.Invoke();
    }

    private static void OpenItem(GameObject lockObject)
    {
        if (lockObject.Transform.Parent?.GameObject.GetComponent<Button>() is { } item) item.Interactable = true;
    }
}
