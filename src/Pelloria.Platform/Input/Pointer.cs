using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Pelloria.Platform;

/// <summary>
/// The primary pointer (mouse, or touch mapped onto it): went down, held, went up this frame,
/// its position in design pixels and in world units through the main camera. It routes
/// pointer callbacks to the topmost object under it: UI above the world, then draw order.
/// </summary>
public sealed class Pointer
{
    private const float DragThreshold = 10f;
    // Shared by every engine of the process, so it must take lookups from several threads at once.
    private static readonly ConcurrentDictionary<Type, bool> HandlesPointer = new();
    private static readonly string[] PointerMethods =
    {
        "OnPointerDown", "OnPointerDrag", "OnPointerUp", "OnPointerClick", "OnPointerEnter", "OnPointerOver",
        "OnPointerExit", "OnBeginDrag", "OnDrag", "OnEndDrag",
    };

    private readonly Engine engine;
    private bool wasHeld;
    private Vector2 lastPosition;
    private Vector2 pressPosition;
    private bool dragging;
    private readonly List<PointerChange> steps = new();

    internal Pointer(Engine engine) => this.engine = engine;

    public bool WentDown { get; private set; }
    public bool Held { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>Design pixels, origin top left (last known position when outside).</summary>
    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public bool IsInside { get; private set; }

    /// <summary>The pointer in world units through the main camera.</summary>
    public Vector3 World => engine.MainCamera?.ScreenToWorld(Position) ?? UiWorld(Position);

    /// <summary>The object that the pointer went down on, while held.</summary>
    public GameObject? Pressed { get; private set; }

    /// <summary>The object under the pointer this frame.</summary>
    public GameObject? Hovered { get; private set; }

    /// <summary>The UI-space world point for a design pixel (the canvas mapping).</summary>
    public static Vector3 UiWorld(Vector2 designPixel) =>
        new((designPixel.X - Camera.DesignWidth / 2f) / Canvas.PixelsPerUnit,
            (Camera.DesignHeight / 2f - designPixel.Y) / Canvas.PixelsPerUnit, 0f);

    internal void Apply(InputFrame input)
    {
        IsInside = input.PointerPosition.HasValue;
        var position = input.PointerPosition ?? Position;
        Delta = position - lastPosition;
        lastPosition = position;
        Position = position;
        Held = input.PointerHeld;
        PointerSteps.Fill(steps, input, wasHeld);
        WentDown = false;
        WentUp = false;
        foreach (var step in steps)
        {
            WentDown |= step.Down;
            WentUp |= !step.Down;
        }
        wasHeld = Held;
    }

    internal void Forget(GameObject o)
    {
        if (Pressed == o) { Pressed = null; dragging = false; }
        if (Hovered == o) Hovered = null;
    }

    /// <summary>Every object under a design-pixel point, topmost first.</summary>
    public IReadOnlyList<GameObject> HitsAt(Vector2 designPixel) => HitTester.HitsAt(engine, designPixel);

    /// <summary>The object a press at the design pixel goes to: the topmost hit, or its nearest
    /// ancestor with a pointer handler; null when nothing there catches the pointer.</summary>
    public GameObject? ReceiverAt(Vector2 designPixel) => Target(HitTester.HitsAt(engine, designPixel).FirstOrDefault());

    internal void Dispatch()
    {
        // Changes before the frame's last one (a tap inside one frame) play first, each where it happened.
        var now = Position;
        for (var i = 0; i < steps.Count - 1; i++)
        {
            Position = steps[i].Position ?? now;
            var at = ReceiverAt(Position);
            MoveHover(at);
            if (steps[i].Down) Press(at);
            else Release(at);
        }
        Position = now;
        var last = steps.Count > 0 ? steps[^1] : (PointerChange?)null;
        var hit = IsInside || Held || last != null ? ReceiverAt(Position) : null;
        UpdateHover(hit);
        if (last is { Down: true }) Press(hit);
        if (Held && Pressed != null) Drag();
        if (last is { Down: false }) Release(hit);
    }

    private void UpdateHover(GameObject? hit)
    {
        MoveHover(hit);
        if (Hovered != null) Send(Hovered, c => c.OnPointerOver(), "OnPointerOver");
    }

    private void MoveHover(GameObject? hit)
    {
        if (hit == Hovered) return;
        if (Hovered != null) Send(Hovered, c => c.OnPointerExit(), "OnPointerExit");
        Hovered = hit;
        if (hit != null) Send(hit, c => c.OnPointerEnter(), "OnPointerEnter");
    }

    private void Press(GameObject? hit)
    {
        Pressed = hit;
        pressPosition = Position;
        dragging = false;
        if (hit != null) Send(hit, c => c.OnPointerDown(), "OnPointerDown");
    }

    private void Drag()
    {
        var pressed = Pressed!;
        Send(pressed, c => c.OnPointerDrag(), "OnPointerDrag");
        if (!dragging && Vector2.Distance(Position, pressPosition) >= DragThreshold)
        {
            dragging = true;
            Send(pressed, c => c.OnBeginDrag(Event()), "OnBeginDrag");
        }
        else if (dragging)
        {
            Send(pressed, c => c.OnDrag(Event()), "OnDrag");
        }
    }

    private void Release(GameObject? hit)
    {
        var pressed = Pressed;
        Pressed = null;
        if (pressed == null) return;
        if (dragging) Send(pressed, c => c.OnEndDrag(Event()), "OnEndDrag");
        dragging = false;
        Send(pressed, c => c.OnPointerUp(), "OnPointerUp");
        if (hit == pressed && !pressed.IsDestroyed) Send(pressed, c => c.OnPointerClick(), "OnPointerClick");
    }

    private PointerEvent Event() => new(Position, Delta, pressPosition, World);

    // The object that handles a hit: the hit object or its nearest ancestor with a pointer handler.
    private static GameObject? Target(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.GameObject.Components.Any(c => Handles(c.GetType()))) return t.GameObject;
        return hit;
    }

    /// <summary>True when a component of the object takes pointer events: a button, a flyer, a dragged panel.</summary>
    internal static bool CatchesTaps(GameObject o) => o.Components.Any(c => c.IsActiveAndEnabled && Handles(c.GetType()));

    private static bool Handles(Type type) => HandlesPointer.GetOrAdd(type, static t => PointerMethods.Any(name =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component)));

    private void Send(GameObject target, Action<Component> callback, string name)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsActiveAndEnabled) continue;
            // Guarded inline, without a closure per component: over and drag come every frame.
            try
            {
                callback(c);
            }
            catch (Exception e)
            {
                engine.Report(c, name, e);
            }
        }
    }
}
