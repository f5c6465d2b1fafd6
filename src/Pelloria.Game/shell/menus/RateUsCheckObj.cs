/*
 * Runs a rating panel from the tap to its closing. A star tap or a dismissal shows the thank-you
 * text and starts the Thanks routine, which a second later puts the stars and text back and hides
 * the panel with its backdrop. The objects it works on come from the rig handed over by Rig; until
 * then the accessors give empty arrays or null, and the steps that use them are skipped.
 */
using System.Collections;
using System.Numerics;
using Pelloria.Game.Ads;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The rate-us panel: a tapped star lights the stars up to it and opens the store page; then the panel thanks and closes.</summary>
public sealed class RateUsCheckObj : Component
{
    public const string RatedKey = "AppRate";

    private RateUsRig? rig;

    public GameObject[] SelectedStars_Img => rig?.SelectedStars_Img ?? [];
    public Button[] All_StarsBtn => rig?.All_StarsBtn ?? [];
    public GameObject? SuggestionBox => rig?.SuggestionBox;
    public GameObject? ThankYou_Text => rig?.ThankYou_Text;
    public GameObject? MainPanel => rig?.MainPanel;

    /// <summary>Takes what the builder made, once, before the card opens.</summary>
    public void Rig(RateUsRig made) => rig = made;

    private static readonly Vector3 ThanksSize = new(0.6f, 0.6f, 1f);

    public void StarClick(int i)
    {
        // The rating is recorded as the star is tapped, before the store page opens, so it says
        // nothing of what the player does there.
        Services.Preferences.SetInt(RatedKey, 1);
        SetStarsInteractable(false);
        // Star indexes start at 0: a tap on index 2 lights 0, 1 and 2. The length check keeps a
        // larger index inside the array.
        for (var k = 0; k <= i && k < SelectedStars_Img.Length; k++) SelectedStars_Img[k].SetActive(true);
        Log.Info("RatesUs Link");
        WebPages.Open(Engine, StorePage());
        ShowThanks(0.5f);
        StartRoutine(Thanks());
    }

    public void PostClick()
    {
        if (SuggestionBox != null)
        {
            SuggestionBox.SetActive(false);
            Tweens.Scale(SuggestionBox.Transform, Vector3.Zero, 0.2f).SetDelay(0.3f);
        }
        ShowThanks(0.2f);
        StartRoutine(Thanks());
    }

    public void CrossRAteUSClick() => PostClick();

    // The store link is built at start-up; before that the settings give the same page.
    private string StorePage()
    {
        var link = Engine.Instances.Get<AssignAdIds_CB>()?.rates_us;
        return string.IsNullOrEmpty(link) ? GameSetting.For(Engine).StorePageUrl : link;
    }

    private void ShowThanks(float delay)
    {
        if (ThankYou_Text == null) return;
        ThankYou_Text.SetActive(true);
        Tweens.Scale(ThankYou_Text.Transform, ThanksSize, 0.2f).SetDelay(delay);
    }

    private IEnumerator Thanks()
    {
        // The wait outlasts the slower entrance of the text, 0.5 s delay plus 0.2 s growth, so it
        // stands at full size for about 0.3 s.
        yield return new WaitSeconds(1f);
        SetStarsInteractable(true);
        foreach (var star in SelectedStars_Img) star.SetActive(false);
        if (ThankYou_Text != null)
        {
            ThankYou_Text.SetActive(false);
            Tweens.Scale(ThankYou_Text.Transform, Vector3.Zero, 0.2f);
        }
        GameObject.SetActive(false);
        if (MainPanel != null)
        {
            MainPanel.SetActive(false);
            MainPanel.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        }
    }

    private void SetStarsInteractable(bool interactable)
    {
        foreach (var star in All_StarsBtn) star.Interactable = interactable;
    }
}
