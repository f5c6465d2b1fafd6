namespace Pelloria.Platform.Routines;

/// <summary>Yield to resume on the first frame the condition holds.</summary>
public sealed record WaitUntil(Func<bool> Condition);
