/*
 * Plays one notice per activation: enabling the object starts the slides and a timer side by side.
 * When the timer ends, the updater's queue is released and the object is turned off. The next
 * SetActive(true) then begins a new showing.
 */
using System.Collections;
using Pelloria.Platform;

namespace Pelloria.Game.Achievements;

/// <summary>A notice panel: slides down from the top, stays 2 s, slides back and lets the next notice in.</summary>
public sealed class AchivementUnlockNotification : Component
{
    public const float ShowSeconds = 2f;
    private const float SlideSeconds = 0.3f;
    private const float SlideHeight = 480f;

    public Label? descriptionText;
    public Label? alreadyPoints;
    public Label? addingPoints;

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
        var updater = AchievementUpdater.Instance;
        if (updater != null)
        {
            // Cleared first, because StartShowNotification returns at once while playing is set.
            // The next notice waits 0.1 s, so this panel is off before it can be turned on again.
            updater.playing = false;
            updater.StartShowNotification();
        }
        GameObject.SetActive(false);
    }

    private void SlideIn()
    {
        if (rect == null) return;
        Tweens.Kill(rect);
        rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, restY + SlideHeight);
        Tweens.AnchoredPositionY(rect, restY, SlideSeconds).SetEase(Ease.OutBack);
        // Starts at 2 - 0.3 - 0.05 = 1.65 s and ends at 1.95 s, just before the object is turned
        // off.
        Tweens.AnchoredPositionY(rect, restY + SlideHeight, SlideSeconds).SetEase(Ease.InBack).SetDelay(ShowSeconds - SlideSeconds - 0.05f);
    }
}
