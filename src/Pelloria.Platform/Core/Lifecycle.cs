namespace Pelloria.Platform.Core;

/// <summary>
/// Calls the component callbacks in the engine's fixed order and keeps the list of
/// components that take part in frames.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> awaitingStart = new();
    private readonly Stack<List<Component>> spareComponents = new();
    private readonly Stack<List<Transform>> spareChildren = new();

    // The live components that have each frame callback, in creation order: a component joins the
    // lists of the callbacks it has, so the many without (renderers, bubbles) change none of them.
    private readonly List<Component>[] callers = [new(), new(), new()];

    // One per frame callback, rebuilt only when its list changes, so the frame passes do not copy
    // it each time; a rebuild makes a new array, so a pass iterating the old one is never disturbed.
    private readonly Component[]?[] snapshots = new Component[]?[3];

    public Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>A snapshot of the live components that have this callback, in creation order.</summary>
    public Component[] Snapshot(FrameCallback kind) => snapshots[(int)kind] ??= callers[(int)kind].ToArray();

    public void ComponentAdded(Component c)
    {
        for (var kind = 0; kind < callers.Length; kind++)
        {
            if (!FrameCallers.Calls(c, (FrameCallback)kind)) continue;
            callers[kind].Add(c);
            snapshots[kind] = null;
        }
        var scene = c.GameObject.Scene;
        if (scene.IsBuilding) return;
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    public void SceneBuilt(Scene scene)
    {
        var kept = scene.KeptWhileBuilding.Where(o => !o.IsDestroyed).SelectMany(o => o.SelfAndDescendants());
        foreach (var o in scene.AllObjects().Concat(kept.ToArray()))
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components.ToArray()) Wake(c);
        }
        scene.KeptWhileBuilding.Clear();
    }

    public void ActiveChanged(GameObject root, bool active)
    {
        if (root.Scene.IsBuilding) return;
        Walk(root, active);
    }

    // A child that is hidden itself keeps its whole subtree out, at any depth. The callbacks may
    // add or remove components and children, so each level walks copies, in lists kept for reuse
    // (an object shown and hidden by an animation would otherwise make garbage each time).
    private void Walk(GameObject o, bool active)
    {
        var components = RentComponents();
        components.AddRange(o.Components);
        foreach (var c in components)
        {
            if (active) Wake(c);
            else Sleep(c);
        }
        spareComponents.Push(components);
        var children = RentChildren();
        children.AddRange(o.Transform.Children);
        foreach (var child in children)
            if (child.GameObject.ActiveSelf) Walk(child.GameObject, active);
        spareChildren.Push(children);
    }

    private List<Component> RentComponents()
    {
        if (!spareComponents.TryPop(out var list)) return new List<Component>();
        list.Clear();
        return list;
    }

    private List<Transform> RentChildren()
    {
        if (!spareChildren.TryPop(out var list)) return new List<Transform>();
        list.Clear();
        return list;
    }

    public void EnabledChanged(Component c)
    {
        if (c.GameObject.Scene.IsBuilding || !c.GameObject.ActiveInHierarchy || c.IsDestroyed) return;
        if (c.Enabled) Wake(c);
        else Sleep(c);
    }

    /// <summary>Start for every live component that has not started, before its first update.</summary>
    public void RunStarts()
    {
        if (awaitingStart.Count == 0) return;
        var batch = awaitingStart.ToArray();
        awaitingStart.Clear();
        foreach (var c in batch)
        {
            // One hidden meanwhile left the queue when it slept; waking queues it again.
            if (c.IsStarted || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            // A scene built over frames starts whole: what its first parts made waits for the rest.
            if (c.GameObject.Scene.HasLaterParts)
            {
                awaitingStart.Add(c);
                continue;
            }
            c.IsStarted = true;
            engine.Guard(c, "Start", c.Start);
        }
    }

    public void Destroy(GameObject o)
    {
        foreach (var child in o.Transform.Children.ToArray()) Destroy(child.GameObject);
        foreach (var c in o.Components.ToArray()) DestroyComponent(c);
        o.IsDestroyed = true;
        engine.Pointer.Forget(o);
        engine.Index.Invalidate();
        if (o.Transform.Parent == null) o.DetachRoot();
        else o.Transform.Parent.RemoveChildForDestroy(o.Transform);
    }

    public void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Sleep(c);
        c.IsDestroyed = true;
        if (c.IsAwake) engine.Guard(c, "OnDestroy", c.OnDestroy);
        engine.Routines.StopAll(c);
        engine.Delays.Cancel(c, null);
        engine.Tweens.OwnerDestroyed(c);
        engine.Instances.Forget(c);
        for (var kind = 0; kind < callers.Length; kind++)
        {
            if (!FrameCallers.Calls(c, (FrameCallback)kind)) continue;
            callers[kind].Remove(c);
            snapshots[kind] = null;
        }
        awaitingStart.Remove(c);
        c.GameObject.RemoveComponent(c);
    }

    public void UnloadScene(Scene scene)
    {
        scene.IsUnloaded = true;
        foreach (var root in scene.Roots.ToArray())
            if (!root.IsDestroyed) Destroy(root);
    }

    private void Wake(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.IsAwake)
        {
            c.IsAwake = true;
            engine.Guard(c, "Awake", c.Awake);
        }
        if (!c.Enabled || c.IsLive || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        c.IsLive = true;
        Enable(c);
        if (!c.IsStarted && !awaitingStart.Contains(c)) awaitingStart.Add(c);
    }

    private void Sleep(Component c)
    {
        if (!c.IsLive) return;
        c.IsLive = false;
        // Waking it again queues it again; left in the queue it would be copied every frame.
        if (!c.IsStarted) awaitingStart.Remove(c);
        engine.Routines.StopAll(c);
        // Only a hidden object drops the press; a disabled component just stops hearing it.
        if (!c.GameObject.ActiveInHierarchy) engine.Pointer.Forget(c.GameObject);
        Disable(c);
    }

    // Guarded inline, without a delegate per call: showing or hiding an object calls these for
    // every component below it, and an animation may do that every few seconds.
    private void Enable(Component c)
    {
        try
        {
            c.OnEnable();
        }
        catch (Exception e)
        {
            engine.Report(c, "OnEnable", e);
        }
    }

    private void Disable(Component c)
    {
        try
        {
            c.OnDisable();
        }
        catch (Exception e)
        {
            engine.Report(c, "OnDisable", e);
        }
    }
}
