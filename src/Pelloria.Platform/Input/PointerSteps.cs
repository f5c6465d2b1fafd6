namespace Pelloria.Platform.Input;

/// <summary>The presses and releases a frame brings, given whether the button was held before.</summary>
public static class PointerSteps
{
    /// <summary>Fills the list with the frame's changes that really change the state (a press while
    /// held or a release while up is dropped), ending in the frame's held state; without a list of
    /// changes, the one change the held flag shows, if any. Reuses the list: a frame allocates nothing.</summary>
    public static void Fill(List<PointerChange> steps, InputFrame input, bool wasHeld)
    {
        steps.Clear();
        var held = wasHeld;
        for (var i = 0; i < input.PointerChanges.Count; i++)
        {
            var change = input.PointerChanges[i];
            if (change.Down == held) continue;
            steps.Add(change);
            held = change.Down;
        }
        // The held flag has the last word: a host that lost an event still ends in the right state.
        if (held != input.PointerHeld) steps.Add(new PointerChange(input.PointerHeld, input.PointerPosition));
    }
}
