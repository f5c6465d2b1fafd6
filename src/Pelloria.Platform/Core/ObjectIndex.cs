namespace Pelloria.Platform.Core;

/// <summary>
/// The loaded objects in hierarchy order (survivors first), rebuilt only after the hierarchy
/// changed, so finds, component queries, hit tests and drawing do not walk the tree each time.
/// Each rebuild makes new lists, so a caller iterating an older one is never disturbed.
/// </summary>
internal sealed class ObjectIndex
{
    private readonly Engine engine;
    private int version = 1;
    private int builtVersion;
    private List<GameObject> all = new();
    private List<GameObject> active = new();
    private List<(Graphic Graphic, Canvas Canvas)>? graphics;
    private List<Area>? areas;
    private Camera? mainCamera;
    private bool mainCameraKnown;

    public ObjectIndex(Engine engine) => this.engine = engine;

    /// <summary>Called whenever objects, parents, active flags, components or tags change.</summary>
    public void Invalidate() => version++;

    public IReadOnlyList<GameObject> All
    {
        get { Ensure(); return all; }
    }

    /// <summary>Objects active in the hierarchy, in hierarchy order.</summary>
    public IReadOnlyList<GameObject> Active
    {
        get { Ensure(); return active; }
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
            return graphics ??= UiOrder.Collect(active);
        }
    }

    /// <summary>Enabled areas on active objects, in hierarchy order.</summary>
    public IReadOnlyList<Area> Areas
    {
        get
        {
            Ensure();
            return areas ??= CollectAreas();
        }
    }

    private List<Area> CollectAreas()
    {
        var found = new List<Area>();
        foreach (var o in active)
            foreach (var c in o.Components)
                if (c is Area a && a.Enabled && !a.IsDestroyed) found.Add(a);
        return found;
    }

    private void Ensure()
    {
        if (builtVersion == version) return;
        var newAll = new List<GameObject>(all.Count);
        var newActive = new List<GameObject>(active.Count);
        Collect(engine.Scenes.Persistent, newAll, newActive);
        if (engine.Scenes.Active != null) Collect(engine.Scenes.Active, newAll, newActive);
        all = newAll;
        active = newActive;
        graphics = null;
        areas = null;
        mainCameraKnown = false;
        builtVersion = version;
    }

    private static void Collect(Scene scene, List<GameObject> into, List<GameObject> activeInto)
    {
        foreach (var root in scene.Roots) Walk(root, true, into, activeInto);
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
            foreach (var c in o.Components)
                if (c is Camera camera && camera.Enabled && !camera.IsDestroyed) return camera;
        }
        return null;
    }
}
