namespace Pelloria.Platform.Physics;

/// <summary>A trigger callback found by the overlap pass, delivered after the pass ends.
/// Kept and ended events name the contact they belong to; started ones create it.</summary>
internal readonly record struct ContactEvent(ContactPhase Phase, Area A, Area B, Contact? Contact);
