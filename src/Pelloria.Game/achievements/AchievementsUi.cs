using System.Numerics;
using Pelloria.Art;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Achievements;

/// <summary>
/// The achievement pieces of the scenes: the one kept-alive object (store, reports, the two
/// notices and the panel, drawn above every scene) and each scene's trophy button.
/// </summary>
public static class AchievementsUi
{
    public const string RootName = "RGF_GameData";
    public const int SortOrder = 100;
    private static readonly Vector2 ButtonPlace = new(405, 860);

    /// <summary>Creates the kept-alive object once per run; a second call finds it there.</summary>
    public static void BuildPersistent(Scene scene)
    {
        if (scene.Engine.Instances.Get<AchievementUpdater>() != null) return;
        var canvas = SceneKit.Canvas(scene, RootName, SortOrder);
        var root = canvas.GameObject;
        root.AddComponent<RGF_GameData>();
        var updater = root.AddComponent<AchievementUpdater>();
        AchievementPanelContent.Build(root.Transform);
        updater.achivementUnlockNotification = NoticeContent.Completion(root.Transform);
        updater.achivementUpdateNotification = NoticeContent.Progress(root.Transform);
    }

    /// <summary>Hides or shows the notices and the panel without stopping them: a photo is taken
    /// with them out of the picture, and they carry on where they were.</summary>
    public static void SetDrawn(Engine engine, bool drawn)
    {
        var canvas = engine.Instances.Get<AchievementUpdater>()?.GetComponent<Canvas>();
        if (canvas != null) canvas.Enabled = drawn;
    }

    /// <summary>The trophy button with its badge at the top right; it opens the panel and counts a look for "GoldFree".</summary>
    public static AchivementButton AddButton(SceneFrame frame)
    {
        var holder = SceneKit.Rect(frame.Ui, "AchPanelBtn", ButtonPlace, new Vector2(10, 10));
        var rule = holder.GameObject.AddComponent<AchPanelBtn>();
        var icon = SceneKit.Panel(holder.Transform, "AchBtn", Vector2.Zero, new Vector2(190, 190), Color.White, ArtKit.Shared.Ui.Achievement(0, true));
        icon.Transform.LocalScale = Vector3.Zero;
        AchPanelBtn.CatchPointerWhenShown(icon.GameObject);
        rule.AchBtn = icon.GameObject;
        var achievements = icon.GameObject.AddComponent<AchivementButton>();
        achievements.achievementPanel = PanelOf(frame.Scene.Engine);
        var button = icon.GameObject.AddComponent<Button>();
        button.Bind(achievements.LevelUp);
        button.Bind(achievements.ShowPanel_Click);

        var badge = SceneKit.Panel(icon.Transform, "notificationCircle", new Vector2(66, 66), new Vector2(84, 84), Color.White, ArtKit.Shared.Ui.Get(UiPiece.BadgeCircle));
        badge.RaycastTarget = false;
        achievements.notificationCircleText = SceneKit.Label(badge.Transform, "notificationCircleText", "0", new Vector2(0, 2), new Vector2(84, 60), 46f, AchievementColors.Ink);
        achievements.notificationCircle = badge.GameObject;
        badge.GameObject.SetActive(false);
        return achievements;
    }

    private static GameObject? PanelOf(Engine engine) =>
        engine.Instances.Get<AchievementUpdater>()?.Transform.Find("AchievementPanel")?.GameObject;
}
