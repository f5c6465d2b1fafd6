namespace Pelloria.Game.Hair;

/// <summary>
/// On a button of the tool panel: a drag that starts on the button sideways is a swipe over the
/// panel, so it goes on to the panel's <see cref="TableImg"/>; on a tool button, a drag that leaves
/// upwards picks the tool and hands the finger to the hair, so one stroke picks and uses it (the
/// page stays). The button keeps its taps.
/// </summary>
public sealed class SwipeToPanel : Component
{
    /// <summary>A drag up out of this button picks its tool; off on the locks over locked tools.</summary>
    public bool PicksTool;

    private TableImg? panel;
    private bool swiping;

    private TableImg? Panel => panel ??= FindPanel();

    protected override void OnBeginDrag(PointerEvent e)
    {
        var moved = e.Position - e.PressPosition;
        // Design pixels grow downwards: a drag up that is steeper than it is wide heads for the hair.
        swiping = -moved.Y <= MathF.Abs(moved.X);
        if (swiping)
        {
            Panel?.Drag_Begin();
            return;
        }
        if (!PicksTool || GetComponent<Button>() is not { Interactable: true } button) return;
        button.Click();
        Pointer.PassToWorld();
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (swiping) Panel?.Dragging();
    }

    private TableImg? FindPanel()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<TableImg>() is { } table) return table;
        return null;
    }
}
