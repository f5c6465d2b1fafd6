using Pelloria.Platform;

namespace Pelloria.Game.Hair;

/// <summary>
/// On a button of the tool panel: a drag that starts on the button is a swipe over the panel,
/// so it goes on to the panel's <see cref="TableImg"/> (the button keeps its taps).
/// </summary>
public sealed class SwipeToPanel : Component
{
    private TableImg? panel;

    private TableImg? Panel => panel ??= FindPanel();

    protected override void OnBeginDrag(PointerEvent e) => Panel?.Drag_Begin();

    protected override void OnDrag(PointerEvent e) => Panel?.Dragging();

    private TableImg? FindPanel()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<TableImg>() is { } table) return table;
        return null;
    }
}
