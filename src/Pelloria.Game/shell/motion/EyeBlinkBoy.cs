using System.Collections;

namespace Pelloria.Game.Shell.Motion;

/// <summary>Closed eyelids drawn over the eyes that show now and then for a blink.</summary>
public sealed class EyeBlinkBoy : Component
{
    private bool EyeBool;
    private Routine? blinking;

    protected override void OnEnable()
    {
        // A re-show still due from an earlier switch-off would close the eyes mid-loop.
        CancelInvoke(Show);
        blinking = StartRoutine(Blink());
        Hide();
        EyeBool = true;
    }

    protected override void OnDisable() => Rest();

    protected override void OnDestroy() => Rest();

    // Switched off or removed, the eyes stay closed: a blink cut short must not leave them open.
    private void Rest()
    {
        EyeBool = false;
        StopRoutine(blinking);
        Show();
        Invoke(Show, 0.2f);
    }

    private IEnumerator Blink()
    {
        do
        {
            yield return new WaitSeconds(Random.Range(0.7f, 2f));
            Show();
            yield return new WaitSeconds(Random.Range(0.1f, 0.5f));
            Hide();
        }
        while (EyeBool);
    }

    private void Show() => SetShown(true);

    private void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = shown;
        if (GetComponent<Image>() is { } image) image.Enabled = shown;
    }
}
