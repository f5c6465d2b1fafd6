namespace Pelloria.Platform.Core;

/// <summary>
/// The loaded objects in hierarchy order (survivors first), rebuilt only after the hierarchy
/// changed, so finds, component queries, hit tests and drawing do not walk the tree each time.
/// A rebuild refills the same lists, so a busy frame allocates nothing, unless the lists went out
/// to code that may change the hierarchy while it walks them (<see cref="Lend"/>): those lists are
/// left as they are and the rebuild makes new ones.
/// </summary>
internal sealed class ObjectIndex
{
    private readonly Engine engine;
    private int version = 1;
    private int builtVersion;
    private List<GameObject> all = new();
    private List<GameObject> active = new();
    private readonly List<(Graphic Graphic, Canvas Canvas)> graphics = new();
    private readonly List<Area> areas = new();
    private readonly List<Camera> cameras = new();
    private readonly List<(GameObject Owner, IWorldDrawable Drawable)> drawables = new();
    private readonly UiOrder uiOrder = new();
    private bool graphicsKnown;
    private bool areasKnown;
    private bool drawnKnown;
    private bool lent;
    private Camera? mainCamera;
    private bool mainCameraKnown;

    public ObjectIndex(Engine engine) => this.engine = engine;

    /// <summary>Called whenever objects, parents, active flags, components or tags change.</summary>
    public void Invalidate() => version++;

    /// <summary>Moves on with every <see cref="Invalidate"/>; never 0, so a cache stamped 0 is stale.</summary>
    public int Version => version;

    /// <summary>Every loaded object, for the engine's own loops, which change nothing as they walk.</summary>
    public IReadOnlyList<GameObject> All
    {
        get { Ensure(); return all; }
    }

    /// <summary>Objects active in the hierarchy, in hierarchy order, for the engine's own loops.</summary>
    public IReadOnlyList<GameObject> Active
    {
        get { Ensure(); return active; }
    }

    /// <summary>The lists as they are now for code that may change the hierarchy while it walks
    /// them (game code): the next rebuild leaves these lists alone.</summary>
    public (IReadOnlyList<GameObject> All, IReadOnlyList<GameObject> Active) Lend()
    {
        Ensure();
        lent = true;
        return (all, active);
    }

    public Camera? MainCamera
    {
        get
        {
            Ensure();
            if (!mainCameraKnown)
            {
                mainCamera = FirstCamera(tagged: true) ?? FirstCamera(tagged: false);
                mainCameraKnown = true;
            }
            return mainCamera;
        }
    }

    /// <summary>Enabled UI graphics in drawing order with their root canvas.</summary>
    public IReadOnlyList<(Graphic Graphic, Canvas Canvas)> Graphics
    {
        get
        {
            Ensure();
            if (!graphicsKnown) uiOrder.Collect(active, graphics);
            graphicsKnown = true;
            return graphics;
        }
    }

    /// <summary>Enabled areas on active objects, in hierarchy order.</summary>
    public IReadOnlyList<Area> Areas
    {
        get
        {
            Ensure();
            if (!areasKnown) CollectAreas();
            areasKnown = true;
            return areas;
        }
    }

    /// <summary>Enabled cameras on active objects, in hierarchy order.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            CollectDrawn();
            return cameras;
        }
    }

    /// <summary>Enabled world drawables on active objects with their objects, in hierarchy order.</summary>
    public IReadOnlyList<(GameObject Owner, IWorldDrawable Drawable)> WorldDrawables
    {
        get
        {
            CollectDrawn();
            return drawables;
        }
    }

    // What the drawing walks every frame, found again only after a change.
    private void CollectDrawn()
    {
        Ensure();
        if (drawnKnown) return;
        drawnKnown = true;
        cameras.Clear();
        drawables.Clear();
        foreach (var o in active)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Camera { Enabled: true, IsDestroyed: false } camera) cameras.Add(camera);
                if (components[i] is IWorldDrawable d && components[i].Enabled) drawables.Add((o, d));
            }
        }
    }

    private void CollectAreas()
    {
        areas.Clear();
        foreach (var o in active)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Area a && a.Enabled && !a.IsDestroyed) areas.Add(a);
        }
    }

    private void Ensure()
    {
        if (builtVersion == version) return;
        if (lent)
        {
            all = new List<GameObject>(all.Count);
            active = new List<GameObject>(active.Count);
            lent = false;
        }
        all.Clear();
        active.Clear();
        Collect(engine.Scenes.Persistent, all, active);
        if (engine.Scenes.Active != null) Collect(engine.Scenes.Active, all, active);
        graphicsKnown = false;
        areasKnown = false;
        drawnKnown = false;
        mainCameraKnown = false;
        builtVersion = version;
    }

    private static void Collect(Scene scene, List<GameObject> into, List<GameObject> activeInto)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++) Walk(roots[i], true, into, activeInto);
    }

    private static void Walk(GameObject o, bool parentActive, List<GameObject> into, List<GameObject> activeInto)
    {
        if (o.IsDestroyed) return;
        into.Add(o);
        var isActive = parentActive && o.ActiveSelf;
        if (isActive) activeInto.Add(o);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].GameObject, isActive, into, activeInto);
    }

    private Camera? FirstCamera(bool tagged)
    {
        foreach (var o in active)
        {
            if (tagged && o.Tag != "MainCamera") continue;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Camera camera && camera.Enabled && !camera.IsDestroyed) return camera;
        }
        return null;
    }
}
