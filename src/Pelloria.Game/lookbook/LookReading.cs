namespace Pelloria.Game.LookBook;

/// <summary>What reading a look-book document gave: the look, or why there is none.</summary>
public sealed record LookReading(Look? Look, bool FromFuture = false)
{
    public static readonly LookReading Damaged = new((Look?)null);
    public static readonly LookReading FromTheFuture = new((Look?)null, true);
}
