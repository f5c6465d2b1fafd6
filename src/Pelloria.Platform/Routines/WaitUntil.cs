namespace Pelloria.Platform;

/// <summary>Yield to resume on the first frame the condition holds.</summary>
public sealed record WaitUntil(Func<bool> Condition);
