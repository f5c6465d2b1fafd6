using System.Collections;

namespace Pelloria.Game.Achievements;

/// <summary>A notice panel: slides down from the top, stays 2 s, slides back and lets the next notice in.</summary>
public sealed class AchivementUnlockNotification : Component
{
    public const float ShowSeconds = 2f;
    private const float SlideSeconds = 0.3f;
    private const float SlideHeight = 480f;

    private NoticeRig? rig;

    public Label? descriptionText => rig?.descriptionText;
    public Label? alreadyPoints => rig?.alreadyPoints;
    public Label? addingPoints => rig?.addingPoints;

    /// <summary>The achievement's medal and its bar in the task's units, so a child who cannot read sees what grew.</summary>
    public Image? icon => rig?.icon;
    public Image? bar => rig?.bar;

    /// <summary>Takes what the builder made, once, before the notice shows.</summary>
    public void Rig(NoticeRig made) => rig = made;

    private RectTransform? rect;
    private float restY;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        restY = rect?.AnchoredPosition.Y ?? 0f;
    }

    protected override void OnEnable()
    {
        SlideIn();
        StartRoutine(DeActiveObject());
    }

    public IEnumerator DeActiveObject()
    {
        yield return new WaitSeconds(ShowSeconds);
        var updater = Engine.Instances.Get<AchievementUpdater>();
        if (updater != null)
        {
            updater.playing = false;
            updater.StartShowNotification();
        }
        GameObject.SetActive(false);
    }

    /// <summary>Shows the achievement's medal, name and bar, with its counter in the task's own units
    /// ("1 of 3 girls") and, on a progress notice, what this report added ("+1").</summary>
    public void Tell(string key, float before, float after)
    {
        var now = AchievementCatalog.ProgressOf(key, after);
        var was = AchievementCatalog.ProgressOf(key, before);
        var i = AchievementCatalog.IndexOf(key);
        var complete = now is { } n && n.Done >= n.Total;
        if (descriptionText != null) descriptionText.Text = AchievementCatalog.NameOf(key);
        if (alreadyPoints != null) alreadyPoints.Text = now?.Text ?? ShortNumber.Text(after);
        var gained = (now?.Done ?? 0) - (was?.Done ?? 0);
        if (addingPoints != null) addingPoints.Text = gained > 0 ? "+" + gained.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        if (bar != null) bar.FillAmount = now?.Fraction ?? 0f;
        if (icon != null && i >= 0) icon.Sprite = Art.ArtKit.Shared.Ui.Achievement(i, complete);
    }

    private void SlideIn()
    {
        if (rect == null) return;
        Tweens.Kill(rect);
        rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, restY + SlideHeight);
        Tweens.AnchoredPositionY(rect, restY, SlideSeconds).SetEase(Ease.OutBack);
        Tweens.AnchoredPositionY(rect, restY + SlideHeight, SlideSeconds).SetEase(Ease.InBack).SetDelay(ShowSeconds - SlideSeconds - 0.05f);
    }
}
