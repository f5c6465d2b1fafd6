/*
 * Builds both notices from the same parts: Panel makes the card and medal, Bar the progress bar
 * and Count the outlined counter. Each builder packs its parts into a NoticeRig and passes it to
 * Rig before returning, because the notice reaches its labels, medal and bar only through that
 * rig. The panels come back switched off, and Tell fills in the texts, medal and bar at each
 * showing.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Achievements;

/// <summary>Builds the two hidden notice panels near the top of the screen: the medal at the
/// left, the name, a bar and the count in the task's units beside it; they never catch the pointer.</summary>
public static class NoticeContent
{
    private static readonly Vector2 Place = new(0, 822);
    private static readonly Vector2 Size = new(860, 260);
    private const float IconX = -300f;
    private const float TextX = 90f;
    private static readonly Vector2 BarSize = new(420, 46);

    public static AchivementUnlockNotification Completion(Transform canvas)
    {
        var (notice, icon) = Panel(canvas, "AchivementUnlockNotification", UiPiece.NoticePanel1);
        Label(notice.Transform, "Hooray", "Hooray!", new Vector2(TextX, 86), 48f, AchievementColors.Ink);
        var description = Label(notice.Transform, "descriptionText", "", new Vector2(TextX, 36), 42f, AchievementColors.Ink);
        var bar = Bar(notice, new Vector2(TextX, -16));
        // No added-amount label goes into this rig, so addingPoints stays null and Tell skips it.
        notice.Rig(new NoticeRig(icon, bar, description, Count(notice.Transform, "alreadyPoints", new Vector2(TextX, -64))));
        return notice;
    }

    public static AchivementUnlockNotification Progress(Transform canvas)
    {
        var (notice, icon) = Panel(canvas, "AchivementUpdateNotification", UiPiece.NoticePanel2);
        var description = Label(notice.Transform, "descriptionText", "", new Vector2(TextX, 60), 50f, AchievementColors.Ink);
        // Moved 30 left to make room for the added amount: centred on 60 and 420 wide, the bar
        // ends at 270, short of the amount's centre at 340.
        var bar = Bar(notice, new Vector2(TextX - 30, -8));
        var adding = Label(notice.Transform, "addingPoints", "", new Vector2(TextX + 250, -8), 54f, AchievementColors.Plus);
        adding.Outline = AchievementColors.NumberOutline;
        notice.Rig(new NoticeRig(icon, bar, description, Count(notice.Transform, "alreadyPoints", new Vector2(TextX, -70)), adding));
        return notice;
    }

    private static (AchivementUnlockNotification Notice, Image Icon) Panel(Transform canvas, string name, UiPiece look)
    {
        var image = SceneKit.Panel(canvas, name, Place, Size, Color.White, ArtKit.Shared.Ui.Get(look));
        image.RaycastTarget = false;
        var notice = image.GameObject.AddComponent<AchivementUnlockNotification>();
        // Starts with the incomplete medal of index 0; Tell replaces it when the key has an index,
        // otherwise the sprite stays as it was.
        var icon = Quiet(SceneKit.Panel(image.Transform, "NoticeIcon", new Vector2(IconX, 0), new Vector2(170, 170), Color.White, ArtKit.Shared.Ui.Achievement(0, false)));
        image.GameObject.SetActive(false);
        return (notice, icon);
    }

    private static Image Bar(AchivementUnlockNotification notice, Vector2 at)
    {
        // Back and fill share one place and size, so the fill covers the back by its FillAmount: 1
        // of 3 gives 140 of the 420 width.
        Quiet(SceneKit.Panel(notice.Transform, "NoticeBarBack", at, BarSize, Color.White, ArtKit.Shared.Ui.Get(UiPiece.ProgressBack)));
        var fill = Quiet(SceneKit.Panel(notice.Transform, "NoticeBar", at, BarSize, Color.White, ArtKit.Shared.Ui.Get(UiPiece.ProgressFill)));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    private static Label Count(Transform parent, string name, Vector2 position)
    {
        var label = Label(parent, name, "", position, 40f, Color.White);
        label.Outline = AchievementColors.NumberOutline;
        return label;
    }

    private static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The box height follows the font size: 50 gives 65.
    /// </summary>
    private static Label Label(Transform parent, string name, string text, Vector2 position, float fontSize, Color color) =>
        SceneKit.Label(parent, name, text, position, new Vector2(560, fontSize * 1.3f), fontSize, color);
}
