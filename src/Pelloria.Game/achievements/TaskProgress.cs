using System.Globalization;

namespace Pelloria.Game.Achievements;

/// <summary>An achievement's counter told in the task's own units: "1 of 3 girls".</summary>
public readonly record struct TaskProgress(int Done, int Total, string Unit)
{
    // Reports of a third of a step (a colour pick) add up to a whole one without a float falling short.
    private const float Slack = 1e-3f;

    /// <summary>The counter in units of <paramref name="step"/> counter points each, never past the total.</summary>
    public static TaskProgress Of(float counter, float target, float step, string unit)
    {
        var total = Math.Max(1, (int)MathF.Round(target / step));
        var done = Math.Clamp((int)MathF.Floor(counter / step + Slack), 0, total);
        return new TaskProgress(done, total, unit);
    }

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float Fraction => Done / (float)Total;

    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Done} of {Total} {Unit}");
}
