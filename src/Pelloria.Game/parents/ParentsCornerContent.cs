/*
 * Lays out the parents' corner once and leaves it hidden, with its buttons wired to a
 * ParentsCornerObj. That controller sits on a root that stays active, while the panel beneath it
 * is what opens and closes. The menu button goes through the parental gate first, and passing it
 * fills in the volumes, the calm-motion words and the photo folder before the panel shows. Rig
 * hands over the parts the controller updates, so it must run before the corner opens and before
 * AddLookBook, which needs the card.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.LookBook;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>Lays out the parents' corner on the menu: its button, the card of settings and the start-over question.</summary>
public static class ParentsCornerContent
{
    private const float Wide = 820f;

    private static UiKit Kit => ArtKit.Shared.Ui;

    /// <summary>The grown-ups' button at the top left of the menu, and the corner it opens (hidden).</summary>
    public static ParentsCornerObj Build(Transform ui)
    {
        var root = SceneKit.Rect(ui, "ParentsCorner", Vector2.Zero, new Vector2(1080, 1920));
        var corner = root.GameObject.AddComponent<ParentsCornerObj>();
        // The button hangs from the menu's own node, not from the panel, so it stays in view while
        // the corner is closed.
        ParentsUi.Pill(ui, "ParentsBtn", "Parents", new Vector2(-340, 850), new Vector2(320, 120), UiColors.Sky, corner.ParentsBtn_Click);

        var panel = SceneKit.Rect(root.Transform, "ParentsPanel", Vector2.Zero, new Vector2(1080, 1920));
        ParentsUi.Dimmer(panel.Transform, "ParentsDim");
        var card = ParentsUi.Card(panel.Transform, "ParentsCard", new Vector2(0, -10), new Vector2(960, 1800)).Transform;
        ParentsUi.Heading(card, "ParentsTitle", "Parents' corner", new Vector2(0, 735));
        ParentsUi.Close(card, new Vector2(410, 830), corner.Close_Click);

        var music = Slider(card, "Music", AudioChannel.Music, 615);
        var effects = Slider(card, "Effects", AudioChannel.Effects, 415);

        Section(card, "CalmTitle", "Calm motion", 250);
        ParentsUi.Text(card, "CalmHint", "Pulses, shakes, bounces and flying coins become gentle fades.", new Vector2(0, 185), new Vector2(Wide, 60), 34f);
        // The pill's own text stays empty because its words change: the label below shows On or
        // Off, and the controller recolours the pill to match, each time the corner opens or the
        // switch is pressed.
        var calm = ParentsUi.Pill(card, "CalmBtn", "", new Vector2(0, 90), new Vector2(480, 120), UiColors.Sky, corner.CalmMotion_Click);
        var calmText = SceneKit.Label(calm.Transform, "CalmText", "", Vector2.Zero, new Vector2(460, 110), 48f, Color.White);
        calmText.Outline = Color.FromHex(0x7A3A80, 0.6f);

        Section(card, "PicturesTitle", "Photos are saved in", -55);
        // Empty until the corner opens, when the controller writes the gallery's folder here.
        var picturesText = ParentsUi.Text(card, "PicturesText", "", new Vector2(0, -130), new Vector2(Wide, 80), 30f);
        ParentsUi.Pill(card, "OpenPicturesBtn", "Open folder", new Vector2(-210, -228), new Vector2(380, 116), UiColors.Sky, corner.OpenPictures_Click);

        Section(card, "PrivacyTitle", "Privacy", -360);
        ParentsUi.Text(card, "PrivacyStatement", PrivacyStatement.Text, new Vector2(0, -460), new Vector2(Wide, 150), 32f);

        ParentsUi.Pill(card, "StartOverBtn", "Start over", new Vector2(-210, -700), new Vector2(380, 120), UiColors.Of(Palette.Coral), corner.StartOver_Click);
        ParentsUi.Pill(card, "DoneBtn", "Done", new Vector2(210, -700), new Vector2(380, 120), Color.White, corner.Close_Click);

        // Confirm runs here, after the card is complete, so its panel is a later sibling and lies
        // over the card. The panel is passed as the rig's Corner, the object that Close_Click
        // hides.
        corner.Rig(new ParentsCornerRig(panel.GameObject, card, Confirm(panel.Transform, corner), music, effects, calm, calmText, picturesText));
        panel.GameObject.SetActive(false);
        // Above what the menu has so far, its own button included.
        root.Transform.SetAsLastSibling();
        return corner;
    }

    /// <summary>The grown-ups' way to put looks away: the look book opened from inside the corner.</summary>
    public static void AddLookBook(ParentsCornerObj corner, LookBookObj book)
    {
        // Sits at the right of "Open folder", at the same height and size: centres at -210 and 210
        // with widths of 380 leave a gap of 40. Before Rig the card is null and no button is
        // added.
        if (corner.Card is { } card) ParentsUi.Pill(card, "TidyLooksBtn", "Remove looks", new Vector2(210, -228), new Vector2(380, 116), UiColors.Sky, book.Tidy_Click);
    }

    private static void Section(Transform card, string name, string text, float y)
    {
        var label = SceneKit.Label(card, name, text, new Vector2(0, y), new Vector2(Wide, 70), 46f, UiColors.Violet);
        label.Outline = Color.White;
    }

    /// <summary>
    /// Builds one volume row from its heading's height y. The touch area is centred 70 lower, so
    /// music at 615 has its area at 545, reaching from 470 to 620, and effects at 415 reaches up to
    /// 420, which keeps the two areas apart.
    /// </summary>
    private static VolumeSlider Slider(Transform card, string title, AudioChannel channel, float y)
    {
        var name = title + "Slider";
        // This clear panel carries the VolumeSlider and is the row's touch surface, taller than
        // the track so that a finger need not land exactly on the bar.
        var area = SceneKit.Panel(card, name, new Vector2(0, y - 70), new Vector2(Wide, 150), Color.Clear);
        area.Sprite = null;
        var slider = area.GameObject.AddComponent<VolumeSlider>();
        var heading = SceneKit.Label(card, name + "Title", title, new Vector2(0, y), new Vector2(Wide, 70), 46f, UiColors.Violet);
        heading.Align = TextAlign.MiddleLeft;
        heading.Outline = Color.White;
        // Shares the heading's rectangle; the opposite alignments keep the title at the left end
        // and the percentage at the right.
        var percent = SceneKit.Label(card, name + "Percent", "", new Vector2(0, y), new Vector2(Wide, 70), 42f, ParentsUi.Soft);
        percent.Align = TextAlign.MiddleRight;

        var track = SceneKit.Panel(area.Transform, name + "Track", Vector2.Zero, new Vector2(Wide - 80, 60), Color.White, Kit.Get(UiPiece.ProgressBack));
        // The track, fill and knob ignore touches so that they don't take them from the area that
        // holds the slider.
        track.RaycastTarget = false;
        // 20 units shorter and lower than the track, which leaves a 10-unit rim around a full bar.
        var fill = SceneKit.Panel(track.Transform, name + "Fill", Vector2.Zero, new Vector2(Wide - 100, 40), Color.White, Kit.Get(UiPiece.ProgressFill));
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        var knob = SceneKit.Panel(area.Transform, name + "Knob", Vector2.Zero, new Vector2(110, 110), Color.White, Kit.Get(UiPiece.RoundButton));
        knob.RaycastTarget = false;
        slider.Rig(new SliderRig(channel, track.GetComponent<RectTransform>()!, fill, knob.GetComponent<RectTransform>()!, percent));
        return slider;
    }

    /// <summary>
    /// Builds the start-over question, hidden until the card's "Start over" is pressed. That first
    /// press just shows this panel; the reset itself hangs on the second button here, so one stray
    /// tap can't wipe the progress from view.
    /// </summary>
    private static GameObject Confirm(Transform panel, ParentsCornerObj corner)
    {
        var root = SceneKit.Rect(panel, "ConfirmPanel", Vector2.Zero, new Vector2(1080, 1920));
        ParentsUi.Dimmer(root.Transform, "ConfirmDim");
        var card = ParentsUi.Card(root.Transform, "ConfirmCard", Vector2.Zero, new Vector2(880, 680)).Transform;
        ParentsUi.Heading(card, "ConfirmTitle", "Start over?", new Vector2(0, 230));
        ParentsUi.Text(card, "ConfirmText",
            "Coins, unlocks, achievements, saved looks and settings go back to the very beginning. The old ones are kept beside the new, never deleted.",
            new Vector2(0, 50), new Vector2(760, 220), 38f);
        ParentsUi.Pill(card, "ConfirmStartOverBtn", "Start over", new Vector2(-200, -185), new Vector2(360, 120), UiColors.Of(Palette.Coral), corner.ConfirmStartOver_Click);
        ParentsUi.Pill(card, "KeepPlayingBtn", "Keep playing", new Vector2(200, -185), new Vector2(360, 120), Color.White, corner.KeepPlaying_Click);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
