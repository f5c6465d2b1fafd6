namespace Pelloria.Game.Rewind;

/// <summary>The scenes' way out through the try-on, and its "only a try" question, for a scene that may have none.</summary>
public static class TryOnLeaving
{
    /// <summary>Leaves once what was only tried is off; at once where the scene has no try-on.</summary>
    public static void ThenLeave(this TryOn? tryOn, Action leave)
    {
        if (tryOn != null) tryOn.Leave(leave);
        else leave();
    }

    /// <summary>True while a tried item's own button is being run.</summary>
    public static bool Busy(this TryOn? tryOn) => tryOn is { Trying: true };
}
