namespace Pelloria.Platform.Physics;

/// <summary>Which trigger callback a contact raises in a step.</summary>
internal enum ContactPhase
{
    Started,
    Kept,
    Ended,
}
