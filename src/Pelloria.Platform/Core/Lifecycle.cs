namespace Pelloria.Platform.Core;

/// <summary>
/// Calls the component callbacks in the engine's fixed order and keeps the list of
/// components that take part in frames.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> components = new();
    private readonly List<Component> awaitingStart = new();

    // Rebuilt only when the list changes, so the frame passes do not copy it each time; a
    // rebuild makes a new array, so a pass iterating the old one is never disturbed.
    private Component[]? snapshot;

    public Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>A snapshot of the live components, in creation order.</summary>
    public Component[] Snapshot() => snapshot ??= components.ToArray();

    public void ComponentAdded(Component c)
    {
        components.Add(c);
        snapshot = null;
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

    // A child that is hidden itself keeps its whole subtree out, at any depth.
    private void Walk(GameObject o, bool active)
    {
        foreach (var c in o.Components.ToArray())
        {
            if (active) Wake(c);
            else Sleep(c);
        }
        foreach (var child in o.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) Walk(child.GameObject, active);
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
        components.Remove(c);
        snapshot = null;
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
        engine.Guard(c, "OnEnable", c.OnEnable);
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
        engine.Guard(c, "OnDisable", c.OnDisable);
    }
}
