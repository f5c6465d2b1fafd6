namespace Pelloria.Platform;

/// <summary>The presses and releases a frame brings, given whether the button was held before.</summary>
public static class PointerSteps
{
    /// <summary>The frame's changes that really change the state (a press while held or a release
    /// while up is dropped), ending in the frame's held state; without a list, the change the
    /// held flag shows, if any.</summary>
    public static List<PointerChange> Of(InputFrame input, bool wasHeld)
    {
        var steps = new List<PointerChange>();
        var held = wasHeld;
        foreach (var change in input.PointerChanges)
        {
            if (change.Down == held) continue;
            steps.Add(change);
            held = change.Down;
        }
        // The held flag has the last word: a host that lost an event still ends in the right state.
        if (held != input.PointerHeld) steps.Add(new PointerChange(input.PointerHeld, input.PointerPosition));
        return steps;
    }
}
