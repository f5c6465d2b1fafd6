using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Pelloria.Platform.Input;

/// <summary>
/// The primary pointer (mouse, or touch mapped onto it): went down, held, went up this frame,
/// its position in design pixels and in world units through the main camera. A press goes down
/// the hit list front to back (UI above the world, then draw order): each object is offered it
/// until one takes it; an interface element that nobody took still covers what lies beneath.
/// Drags, the release and the click go to the object that took the press. What the interface
/// did not take is also the world's (<see cref="ForWorld"/>).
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
    private bool passing;
    private readonly List<PointerChange> steps = new();
    // One for the routing, one for questions asked meanwhile (a handler aiming at a button), so
    // an answer never overwrites the hits the routing is still going through.
    private readonly HitTester hitTester;
    private readonly HitTester asked;

    // The components an event goes to, as they were when it began (handlers may add or remove some);
    // kept between events, as over and drag come every frame.
    private readonly List<Component> receivers = new();
    private bool sending;

    internal Pointer(Engine engine)
    {
        this.engine = engine;
        hitTester = new HitTester(engine);
        asked = new HitTester(engine);
        ForWorld = new WorldPointer(this);
    }

    /// <summary>The pointer as the world sees it: only what the interface did not take.</summary>
    public WorldPointer ForWorld { get; }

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
        if (Pressed == o) { Pressed = null; dragging = false; passing = false; }
        if (Hovered == o) Hovered = null;
    }

    /// <summary>Every object under a design-pixel point, topmost first.</summary>
    public IReadOnlyList<GameObject> HitsAt(Vector2 designPixel) => [.. asked.HitsAt(designPixel)];

    /// <summary>The object a press at the design pixel is offered first (it hovers there): the topmost
    /// hit, or its nearest ancestor with a pointer handler; null when nothing there catches the pointer.</summary>
    public GameObject? ReceiverAt(Vector2 designPixel) => Target(asked.HitsAt(designPixel).FirstOrDefault());

    /// <summary>Called by the object holding the press, during its drag callbacks: the press leaves
    /// it (its drag ends and the pointer goes up for it, with no click) and becomes the world's from
    /// this frame, as a tool dragged out of a tray onto the world.</summary>
    public void PassToWorld()
    {
        if (Pressed != null) passing = true;
    }

    internal void Dispatch()
    {
        ForWorld.NewFrame();
        // Changes before the frame's last one (a tap inside one frame) play first, each where it happened.
        var now = Position;
        for (var i = 0; i < steps.Count - 1; i++)
        {
            Position = steps[i].Position ?? now;
            var hits = hitTester.HitsAt(Position);
            MoveHover(Target(hits.FirstOrDefault()));
            if (steps[i].Down) Press(hits);
            else Release(hits);
        }
        Position = now;
        var last = steps.Count > 0 ? steps[^1] : (PointerChange?)null;
        var hitList = IsInside || Held || last != null ? hitTester.HitsAt(Position) : Array.Empty<GameObject>();
        var hit = Target(hitList.FirstOrDefault());
        UpdateHover(hit);
        if (last is { Down: true }) Press(hitList);
        if (Held && Pressed != null) Drag();
        if (passing) HandOver();
        if (last is { Down: false }) Release(hitList);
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

    private void Press(IReadOnlyList<GameObject> hits)
    {
        Pressed = null;
        pressPosition = Position;
        dragging = false;
        passing = false;
        foreach (var hit in hits)
        {
            var receiver = Target(hit)!;
            if (!Offer(receiver) && !IsInterface(hit)) continue;
            Pressed = receiver;
            // A world object that takes the press (a tool picked up) leaves the world its pointer.
            if (!IsInterface(receiver)) ForWorld.Down();
            return;
        }
        ForWorld.Down();
    }

    private static bool IsInterface(GameObject o) => o.GetComponent<RectTransform>() != null;

    private void HandOver()
    {
        passing = false;
        var pressed = Pressed;
        Pressed = null;
        if (pressed != null)
        {
            if (dragging) Send(pressed, c => c.OnEndDrag(Event()), "OnEndDrag");
            Send(pressed, c => c.OnPointerUp(), "OnPointerUp");
        }
        dragging = false;
        if (Held) ForWorld.Down();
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

    private void Release(IReadOnlyList<GameObject> hits)
    {
        ForWorld.Up();
        var pressed = Pressed;
        Pressed = null;
        if (pressed == null) return;
        if (dragging) Send(pressed, c => c.OnEndDrag(Event()), "OnEndDrag");
        dragging = false;
        Send(pressed, c => c.OnPointerUp(), "OnPointerUp");
        if (!pressed.IsDestroyed && IsUnder(pressed, hits)) Send(pressed, c => c.OnPointerClick(), "OnPointerClick");
    }

    // Released over the pressed object, with no interface element between it and the finger.
    private static bool IsUnder(GameObject pressed, IReadOnlyList<GameObject> hits)
    {
        foreach (var hit in hits)
        {
            if (Target(hit) == pressed) return true;
            if (IsInterface(hit)) return false;
        }
        return false;
    }

    private PointerEvent Event() => new(Position, Delta, pressPosition, World);

    // The object that handles a hit: the hit object or its nearest ancestor with a pointer handler.
    private static GameObject? Target(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (Handles(components[i].GetType())) return t.GameObject;
        }
        return hit;
    }

    /// <summary>True when a component of the object takes pointer events: a button, a flyer, a dragged panel.</summary>
    internal static bool CatchesTaps(GameObject o) => o.Components.Any(c => c.IsActiveAndEnabled && Handles(c.GetType()));

    private static bool Handles(Type type) => HandlesPointer.GetOrAdd(type, static t => PointerMethods.Any(name =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component)));

    // Every enabled component hears the press; the object takes it when any of them does.
    private bool Offer(GameObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var taken = false;
        foreach (var c in target.Components.ToArray())
        {
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                taken |= c.OnPointerDown();
            }
            catch (Exception e)
            {
                engine.Report(c, "OnPointerDown", e);
                taken = true;
            }
        }
        return taken;
    }

    private void Send(GameObject target, Action<Component> callback, string name)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        // A handler that makes the pointer send again (rare) gets a copy of its own.
        if (sending)
        {
            SendTo([.. target.Components], callback, name);
            return;
        }
        sending = true;
        receivers.Clear();
        receivers.AddRange(target.Components);
        try
        {
            SendTo(receivers, callback, name);
        }
        finally
        {
            sending = false;
        }
    }

    private void SendTo(List<Component> components, Action<Component> callback, string name)
    {
        foreach (var c in components)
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
