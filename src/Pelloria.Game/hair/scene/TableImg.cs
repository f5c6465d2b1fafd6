namespace Pelloria.Game.Hair;

/// <summary>
/// The tool panel's swipe: a drag that moves the finger sideways flips one page, the next page
/// for a swipe to the left and the page before for a swipe to the right; a drag straight up or
/// down flips nothing and stays ready.
/// </summary>
public sealed class TableImg : Component
{
    /// <summary>The pointer's world x at the last drag event.</summary>
    public float x;

    /// <summary>A page flip is still allowed in this drag.</summary>
    public bool onetime = true;

    /// <summary>The salon whose pages the swipe flips, handed over when the panel is built.</summary>
    public MainController? Salon;

    protected override void Start() => onetime = true;

    protected override void OnBeginDrag(PointerEvent e) => Drag_Begin();

    protected override void OnDrag(PointerEvent e) => Dragging();

    public void Drag_Begin()
    {
        x = Pointer.World.X;
        onetime = true;
    }

    public void Dragging()
    {
        if (!onetime) return;
        var c = Pointer.World.X;
        if (c > x)
        {
            Salon?.Right_Click();
            onetime = false;
        }
        else if (c < x)
        {
            Salon?.Left_Click();
            onetime = false;
        }
        x = c;
    }
}
