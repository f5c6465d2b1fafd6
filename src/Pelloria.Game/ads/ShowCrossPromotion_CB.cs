using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Pelloria.Game.Ads;

/// <summary>The small switch of the cross-promotion overlay that the test panel's promotion button uses.</summary>
public sealed class ShowCrossPromotion_CB : Component
{
    public static ShowCrossPromotion_CB? instance
    {
        get => Published.Get<ShowCrossPromotion_CB>();
        set => Published.Set(value);
    }

    /// <summary>The overlay.</summary>
    public GameObject? promo;

    protected override void Awake()
    {
        instance = this;
        HideCrossPromo();
    }

    public void ShowCrossPromo() => promo?.SetActive(true);

    public void HideCrossPromo() => promo?.SetActive(false);
}
