/*
 * Builds the main menu's pop-ups as one tree: a dimming backdrop with the privacy and rate-us
 * cards as its children. Backdrop must run first, because the other two builders hang their cards
 * on its transform. The cards are returned switched off, and MainMenuContent switches the backdrop
 * off and passes all three objects to MainObj. Its Open then activates the backdrop and one card,
 * so closing a pop-up has to undo both.
 */
using Pelloria.Game.Ads;
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Parents;
using Pelloria.Game.Shell.Flow;
using Pelloria.Game.Shell.Coins;
using Pelloria.Game.Shell.Motion;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Shell.Menus;

/// <summary>The menu's pop-ups: the dimming backdrop, the privacy-policy card and the rate-us card.</summary>
public static class MenuPanels
{
    private static readonly Color Ink = Color.FromHex(0x5A2A5E);

    private static UiKit Ui => ArtKit.Shared.Ui;

    /// <summary>The dim behind the cards; larger than the screen so its swell never shows an edge.</summary>
    public static GameObject Backdrop(Transform ui)
    {
        // MainObj.Open tweens this node to 1.1 times its size, and the cards, being children, grow
        // with it: a width of 760 shows as 836.
        var dim = SceneKit.Panel(ui, "MainPanel", Vector2.Zero, new Vector2(1500, 2600), Color.FromHex(0x3A1F4A, 0.55f));
        dim.Sprite = null;
        dim.AddComponent<MainPanelEnable>();
        return dim.GameObject;
    }

    public static GameObject Privacy(Transform backdrop, MainObj menu)
    {
        var card = Card(backdrop, "PrivacyPolicy", UiPiece.Privacy, "Privacy Policy");
        // Without a configured page there is no site to visit: the card says it all itself.
        var hasSite = GameSetting.For(menu.Engine).PrivacyPolicyUrl.Length > 0;
        // The full statement needs a box twice as high as the short line, 120 against 60, hence
        // the smaller type and the lower Accept button below.
        var text = hasSite
            ? SceneKit.Label(card.Transform, "PrivacyText", "We keep your play safe.", new Vector2(0, -182), new Vector2(620, 60), 40f, Ink)
            : SceneKit.Label(card.Transform, "PrivacyText", PrivacyStatement.Text, new Vector2(0, -200), new Vector2(690, 120), 28f, Ink);
        text.Bold = false;
        // With a site, Accept sits at -272 to leave room for the link at -370. Without one, the
        // statement reaches down to -260, so Accept drops to -338, where its top edge is at -277.
        SceneKit.PictureButton(card.Transform, new ButtonLook("AcceptBtn", "Accept", new Vector2(0, hasSite ? -272 : -338), new Vector2(320, 122), Color.White, Ui.Get(UiPiece.PillButton)), Glyph.Tick, menu.Accept_Click);
        // Visiting the site stores the same consent key as Accept but leaves the card open.
        if (hasSite) LinkButton(card.Transform, "VisitSiteBtn", "Visit site", new Vector2(0, -370), menu.VisitSite_Click);
        var hide = card.AddComponent<HidePanel>();
        var close = CloseButton(card.Transform, hide.DeActive);
        // The cross is bound to a HidePanel on the card and another on the backdrop. A card left
        // active under a hidden backdrop would reappear beside the other card at the next Open. An
        // existing HidePanel on the backdrop is reused rather than doubled.
        var backdropHide = backdrop.GameObject.GetComponent<HidePanel>() ?? backdrop.GameObject.AddComponent<HidePanel>();
        close.Bind(backdropHide.DeActive);
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    public static GameObject RateUs(Transform backdrop, GameObject mainPanel)
    {
        var card = Card(backdrop, "RateUSPop", UiPiece.RateUs, "Rate us!");
        // Added before the buttons, since their handlers are this component's methods.
        var rate = card.AddComponent<RateUsCheckObj>();
        // ToArray matters: Star creates nodes, and the rig below reads this sequence twice. Left
        // lazy, it would build ten stars, and the lit pictures would belong to other buttons than
        // the ones in the rig.
        var stars = Enumerable.Range(0, 5).Select(i => Star(card.Transform, rate, i)).ToArray();
        var suggestion = Suggestion(card.Transform);
        SceneKit.PictureButton(card.Transform, new ButtonLook("SendBtn", "Send", new Vector2(0, -345), new Vector2(280, 110), UiColors.Pink, Ui.Get(UiPiece.PillButton)), Glyph.Tick, rate.PostClick);
        CloseButton(card.Transform, rate.CrossRAteUSClick);
        // Both arrays keep the star order, so the same index means the same star in each. Thanks
        // is built here, after the other children, so its plate lies over them.
        rate.Rig(new RateUsRig(stars.Select(s => s.Button).ToArray(), stars.Select(s => s.Lit).ToArray(), suggestion, Thanks(card.Transform), mainPanel));
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    private static Image Card(Transform parent, string name, UiPiece art, string title)
    {
        var card = SceneKit.Panel(parent, name, new Vector2(0, 20), new Vector2(760, 900), Color.White, Ui.Get(art));
        var heading = SceneKit.Label(card.Transform, name + "Title", title, new Vector2(0, 345), new Vector2(640, 100), 62f, Color.White);
        heading.Outline = SceneKit.CaptionEdge;
        return card;
    }

    /// <summary>
    /// Centred at (330, 410) on a card of 760 by 900, the cross overhangs the corner by 10 across
    /// and 20 up.
    /// </summary>
    private static Button CloseButton(Transform card, Action handler) =>
        SceneKit.Button(card, new ButtonLook("CloseBtn", "", new Vector2(330, 410), new Vector2(120, 120), Color.White, Ui.Get(UiPiece.Close)), handler);

    // A quiet text button for grown-ups, below the big one for the child.
    private static void LinkButton(Transform card, string name, string caption, Vector2 position, Action handler)
    {
        // The clear panel draws nothing but gives the caption a tap area of 320 by 70; its
        // RaycastTarget must stay on.
        var area = SceneKit.Panel(card, name, position, new Vector2(320, 70), Color.Clear);
        area.Sprite = null;
        area.AddComponent<Button>().Bind(handler);
        SceneKit.Label(area.Transform, name + "Text", caption, Vector2.Zero, new Vector2(320, 70), 40f, Color.FromHex(0x946BD8));
    }

    // The card's painted arc of five stars: each gets a tappable grey star on top that lights gold.
    private static readonly Vector2[] StarPlaces =
        [new(-243, 72), new(-122, 92), new(0, 112), new(122, 92), new(243, 72)];

    private static (Button Button, GameObject Lit) Star(Transform card, RateUsCheckObj rate, int i)
    {
        var arg = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The handler gets the index from zero while the node names count from one: "Star1" sends
        // 0. The index must also stay within StarPlaces, so 0 to 4.
        var button = SceneKit.Button(card, new ButtonLook("Star" + (i + 1), "", StarPlaces[i], new Vector2(136, 136), Color.White, Ui.Get(UiPiece.StarOff)), rate.StarClick, i);
        // Waiting for the thanks, the stars keep their look rather than greying out.
        button.DisabledTint = Color.White;
        // Same size and centre as its button, so it hides the grey star completely when shown;
        // with its raycast off, taps still reach the button beneath.
        var lit = SceneKit.Panel(button.Transform, "StarLit" + (i + 1), Vector2.Zero, new Vector2(136, 136), Color.White, Ui.Get(UiPiece.StarOn));
        lit.RaycastTarget = false;
        lit.GameObject.SetActive(false);
        return (button, lit.GameObject);
    }

    // Nothing in the game shows it; it waits hidden for a build that asks for written suggestions.
    private static GameObject Suggestion(Transform card)
    {
        var box = SceneKit.Panel(card, "SuggestionBox", new Vector2(0, -40), new Vector2(560, 150), Color.White);
        SceneKit.Label(box.Transform, "SuggestionHint", "Tell us what you like", Vector2.Zero, new Vector2(520, 120), 38f, Ink).Bold = false;
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    private static GameObject Thanks(Transform card)
    {
        var plate = SceneKit.Panel(card, "ThankYou_Text", new Vector2(0, -130), new Vector2(720, 230), UiColors.Sun, Ui.Get(UiPiece.PillButton));
        plate.RaycastTarget = false;
        var label = SceneKit.Label(plate.Transform, "ThankYouLabel", "Thank you!", new Vector2(0, 8), new Vector2(680, 200), 104f, Color.White);
        label.Outline = CoinColors.GoldDeep;
        // Showing the plate takes two steps, activating it and scaling it up; active at zero scale
        // it would still be invisible.
        plate.Transform.LocalScale = Vector3.Zero;
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }
}
