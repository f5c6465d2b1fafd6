/*
 * Lays out one trophy card and returns it inactive. Build puts an AchievementItem on the card,
 * creates the parts around it, and finally passes them to that item in one AchievementRowRig. The
 * claim button and the claimed mark are built hidden over the medal's place, so the item can
 * switch between them. Text and Number create labels, most of them empty until the row is filled
 * in.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Achievements;

/// <summary>Builds one hidden panel row: medal on the left, texts and bar in the middle, reward on the right.</summary>
public static class AchievementRowContent
{
    /// <summary>
    /// The panel also gives this height to its scroll list, which uses it to decide whether a row
    /// fits the view. At 210 against a row step of 230, neighbouring cards stay 20 apart.
    /// </summary>
    public static readonly Vector2 Size = new(880, 210);
    private const float IconX = -345f;
    private const float MiddleX = -10f;
    private const float BarY = -64f;

    private static UiKit Kit => ArtKit.Shared.Ui;

    public static GameObject Build(Transform parent, int i, Vector2 position)
    {
        var back = SceneKit.Panel(parent, "AchievementRow" + i, position, Size, AchievementColors.Row, PlainSprites.RoundedBox((int)Size.X, (int)Size.Y, 56));
        // Added before the claim button is built, because that button's handler is a method of
        // this item.
        var row = back.GameObject.AddComponent<AchievementItem>();
        var t = back.Transform;

        var slot = SceneKit.Rect(t, "achevmenticon", new Vector2(IconX, 0), new Vector2(170, 170));
        // The row index picks the medal picture, so rows must be built in the order of the
        // achievement definitions.
        var medal = SceneKit.Panel(slot.Transform, "AchievementIcon", Vector2.Zero, new Vector2(170, 170), Color.White, Kit.Achievement(i, false));

        var name = Text(t, "AchievementName", new Vector2(MiddleX, 62), new Vector2(480, 66), 50f, AchievementColors.Ink);
        var description = Text(t, "AchievementDescription", new Vector2(MiddleX, 8), new Vector2(480, 50), 31f, AchievementColors.SoftInk);

        var bar = SceneKit.Panel(t, "BakBar", new Vector2(MiddleX, BarY), new Vector2(440, 54), Color.White, Kit.Get(UiPiece.ProgressBack));
        // Shares the back's position and size, and is created after it as a sibling under the
        // card, so hiding one does not hide the other.
        var fill = SceneKit.Panel(t, "FillBAr", new Vector2(MiddleX, BarY), new Vector2(440, 54), Color.White, Kit.Get(UiPiece.ProgressFill));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        // "1 of 3 girls" across the bar: the count, "of", then the total with its unit.
        var current = Number(t, "curentProgress", new Vector2(MiddleX - 142, BarY), TextAlign.MiddleRight);
        // The only fixed word on the bar. The count before it is right-aligned and the total after
        // it left-aligned, so both grow away from "of" as their digits increase.
        Number(t, "ProgressSlash", new Vector2(MiddleX - 52, BarY), TextAlign.MiddleCenter).Text = "of";
        var target = Number(t, "target", new Vector2(MiddleX + 93, BarY), TextAlign.MiddleLeft);
        // Widens the label from Number's default 130 to make room for the unit. Around its centre
        // at 93 the box now starts at 93 - 115 = -22, just right of "of"; changing the width alone
        // would shift where the total begins.
        target.Rect.SizeDelta = new Vector2(230, 54);

        var reward = SceneKit.Rect(t, "rewardImage", new Vector2(330, 0), new Vector2(160, 190));
        SceneKit.Panel(reward.Transform, "RewardCoin", new Vector2(0, 28), new Vector2(110, 110), Color.White, Kit.Get(UiPiece.Coin));
        var rewardText = Number(reward.Transform, "rewardText", new Vector2(0, -62), TextAlign.MiddleCenter);
        rewardText.FontSize = 46f;

        var claim = ClaimButton(t, row, out var claimReward);
        // Runs last, once every part exists. The fill goes in twice: as an object that can be
        // shown or hidden, and as the image whose fill fraction shows progress.
        row.Rig(new AchievementRowRig
        {
            background = back, achevmenticon = slot, image = medal, name = name, Description = description,
            BakBar = bar.GameObject, FillBAr = fill.GameObject, progressSlider = fill, curentProgress = current, target = target,
            rewardText = rewardText, rewardImage = reward.GameObject, claimBtn = claim, claimRewardText = claimReward, claimedImage = Claimed(t),
        });
        // An inactive row does not count towards ScrollList's scroll range, which is measured from
        // active children only.
        back.GameObject.SetActive(false);
        return back.GameObject;
    }

    /// <summary>A bouncing green button with the reward on it, where the medal stood.</summary>
    private static GameObject ClaimButton(Transform row, AchievementItem item, out Label rewardLabel)
    {
        var button = SceneKit.Button(row, new ButtonLook("claimBtn", "", new Vector2(IconX + 5, 0), new Vector2(210, 150), UiColors.Go, PlainSprites.RoundedBox(210, 150, 64)), item.ClaimBtn);
        var word = Text(button.Transform, "ClaimWord", new Vector2(0, 34), new Vector2(200, 60), 44f, Color.White);
        word.Text = "Claim!";
        word.Outline = AchievementColors.NumberOutline;
        rewardLabel = Number(button.Transform, "claimRewardText", new Vector2(-22, -30), TextAlign.MiddleCenter);
        SceneKit.Panel(button.Transform, "ClaimCoin", new Vector2(62, -30), new Vector2(56, 56), Color.White, Kit.Get(UiPiece.Coin));
        // Swells to 1.08 in half a second and shrinks back in the next, without end. It is started
        // once here, so showing the button needs no new tween.
        button.Engine.Tweens.Scale(button.Transform, 1.08f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    /// <summary>A gold star with a cheer: this reward has been collected.</summary>
    private static GameObject Claimed(Transform row)
    {
        var mark = SceneKit.Rect(row, "claimedImage", new Vector2(IconX, 0), new Vector2(180, 180));
        SceneKit.Panel(mark.Transform, "ClaimedStar", new Vector2(0, 16), new Vector2(130, 130), Color.White, Kit.Get(UiPiece.StarOn));
        Text(mark.Transform, "ClaimedWord", new Vector2(0, -66), new Vector2(180, 50), 38f, UiColors.Go).Text = "Got it!";
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    /// <summary>
    /// Starts with no text and sets no outline; callers add what they need to the returned label.
    /// </summary>
    private static Label Text(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color) =>
        SceneKit.Label(parent, name, "", position, size, fontSize, color);

    private static Label Number(Transform parent, string name, Vector2 position, TextAlign align)
    {
        // Every number starts at this box and font size; the total's width and the reward's font
        // size are changed by Build afterwards.
        var label = SceneKit.Label(parent, name, "", position, new Vector2(130, 54), 38f, Color.White);
        label.Outline = AchievementColors.NumberOutline;
        label.Align = align;
        return label;
    }
}
