namespace Pelloria.Platform.Animation;

/// <summary>
/// A move to another state, taken when every condition it has holds: its trigger is set (and
/// then used up) and its bool parameter has the wanted value.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for any state.</summary>
    public string? From { get; }
    public string To { get; }
    public string? Trigger { get; set; }
    public string? Bool { get; set; }
    public bool BoolValue { get; set; } = true;

    public override string ToString() => $"{From ?? "any"} -> {To}";
}
