using System.Collections;
using System.Globalization;

namespace Pelloria.Game.Ads;

/// <summary>
/// The desktop bridge's rewarded "video": a card that counts down on real time (the game's time
/// is frozen while it shows) and reports "1" when it runs to the end or "0" when closed early.
/// </summary>
public sealed class RewardVideoCard : Component
{
    public Label? CountdownText { get; private set; }
    public Image? ProgressFill { get; private set; }

    /// <summary>Takes the countdown and the bar its builder made, once, before the card shows.</summary>
    public void Rig(Label countdown, Image progress) => (CountdownText, ProgressFill) = (countdown, progress);

    private Action<string>? report;
    private double startedAt;
    private float length;

    public bool Showing => report != null;

    public void Play(float seconds, Action<string> onResult)
    {
        report = onResult;
        length = seconds;
        startedAt = Time.RealElapsed;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        if (ProgressFill != null) ProgressFill.FillAmount = 0f;
        StartRoutine(Countdown(seconds));
    }

    /// <summary>The close button: the video ends early and pays nothing.</summary>
    public void Close_Click() => Finish("0");

    protected override void Update()
    {
        if (Showing && ProgressFill != null && length > 0f) ProgressFill.FillAmount = (float)((Time.RealElapsed - startedAt) / length);
    }

    private IEnumerator Countdown(float seconds)
    {
        for (var left = (int)MathF.Ceiling(seconds); left > 0; left--)
        {
            if (CountdownText != null) CountdownText.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return new WaitRealSeconds(Math.Min(1f, seconds - (left - 1)));
        }
        Finish("1");
    }

    private void Finish(string code)
    {
        var done = report;
        if (done == null) return;
        report = null;
        GameObject.SetActive(false);
        done(code);
    }
}
