using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Ads;

/// <summary>The small switch of the cross-promotion overlay that the test panel's promotion button uses.</summary>
public sealed class ShowCrossPromotion_CB : Component
{
    /// <summary>A view of the running engine's ShowCrossPromotion_CB for code outside its scenes; components ask their own engine.</summary>
    public static ShowCrossPromotion_CB? instance => Published.Get<ShowCrossPromotion_CB>();

    /// <summary>The overlay.</summary>
    public GameObject? promo;

    protected override void Awake()
    {
        Engine.Instances.Set(this);
        HideCrossPromo();
    }

    public void ShowCrossPromo() => promo?.SetActive(true);

    public void HideCrossPromo() => promo?.SetActive(false);
}
