namespace Pelloria.Platform;

/// <summary>A trigger callback found by the overlap pass, delivered after the pass ends.</summary>
internal readonly record struct ContactEvent(ContactPhase Phase, Area A, Area B);
