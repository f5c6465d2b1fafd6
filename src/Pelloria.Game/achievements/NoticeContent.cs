/*
 * Builds both notices through one shared panel helper and returns them switched off, for
 * AchievementsUi to hand to the updater. The completion notice has a fixed heading and a name
 * label, and leaves both number fields null. The progress notice fills all three label fields.
 */
using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;
using Pelloria.Platform;

namespace Pelloria.Game.Achievements;

/// <summary>Builds the two hidden notice panels near the top of the screen; they never catch the pointer.</summary>
public static class NoticeContent
{
    private static readonly Vector2 Place = new(0, 822);
    private static readonly Vector2 Size = new(860, 260);
    private const float TextX = 90f;

    public static AchivementUnlockNotification Completion(Transform canvas)
    {
        var notice = Panel(canvas, "AchivementUnlockNotification", UiPiece.NoticePanel1);
        Label(notice.Transform, "Hooray", "Hooray!", new Vector2(TextX, 52), 66f, AchievementColors.Ink);
        notice.descriptionText = Label(notice.Transform, "descriptionText", "", new Vector2(TextX, -38), 36f, AchievementColors.Ink);
        return notice;
    }

    public static AchivementUnlockNotification Progress(Transform canvas)
    {
        var notice = Panel(canvas, "AchivementUpdateNotification", UiPiece.NoticePanel2);
        notice.descriptionText = Label(notice.Transform, "descriptionText", "", new Vector2(TextX, 48), 54f, AchievementColors.Ink);
        // The two numbers sit side by side below the name, 90 either side of TextX: x is 0 here
        // and 180 for the added amount.
        notice.alreadyPoints = Label(notice.Transform, "alreadyPoints", "", new Vector2(TextX - 90, -48), 64f, Color.White);
        notice.alreadyPoints.Outline = AchievementColors.NumberOutline;
        notice.addingPoints = Label(notice.Transform, "addingPoints", "", new Vector2(TextX + 90, -48), 64f, AchievementColors.Plus);
        notice.addingPoints.Outline = AchievementColors.NumberOutline;
        return notice;
    }

    private static AchivementUnlockNotification Panel(Transform canvas, string name, UiPiece look)
    {
        var image = SceneKit.Panel(canvas, name, Place, Size, Color.White, ArtKit.Shared.Ui.Get(look));
        image.RaycastTarget = false;
        var notice = image.GameObject.AddComponent<AchivementUnlockNotification>();
        // Stays off until the updater activates it, since OnEnable begins a showing and its timer.
        image.GameObject.SetActive(false);
        return notice;
    }

    /// <summary>
    /// The box height follows the font size, so a 66 heading gets 92.4, while the width is 600 for
    /// every label.
    /// </summary>
    private static Label Label(Transform parent, string name, string text, Vector2 position, float fontSize, Color color) =>
        SceneKit.Label(parent, name, text, position, new Vector2(600, fontSize * 1.4f), fontSize, color);
}
