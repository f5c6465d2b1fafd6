namespace Pelloria.Platform;

/// <summary>
/// Calls the component callbacks in the engine's fixed order and keeps the list of
/// components that take part in frames.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> components = new();
    private readonly List<Component> awaitingStart = new();

    public Lifecycle(Engine engine) => this.engine = engine;

    /// <summary>A snapshot of the live components, in creation order.</summary>
    public Component[] Snapshot() => components.ToArray();

    public void ComponentAdded(Component c)
    {
        components.Add(c);
        var scene = c.GameObject.Scene;
        if (scene.IsBuilding) return;
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    public void SceneBuilt(Scene scene)
    {
        foreach (var o in scene.AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components.ToArray()) Wake(c);
        }
    }

    public void ActiveChanged(GameObject root, bool active)
    {
        if (root.Scene.IsBuilding) return;
        foreach (var o in root.SelfAndDescendants())
        {
            if (o != root && !o.ActiveSelf) continue;
            foreach (var c in o.Components.ToArray())
            {
                if (active) Wake(c);
                else Sleep(c);
            }
        }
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
            if (c.IsStarted || c.IsDestroyed) continue;
            if (!c.IsActiveAndEnabled) { awaitingStart.Add(c); continue; }
            c.IsStarted = true;
            engine.Guard(c, "Start", c.Start);
        }
    }

    public void Destroy(GameObject o)
    {
        foreach (var child in o.Transform.Children.ToArray()) Destroy(child.GameObject);
        foreach (var c in o.Components.ToArray()) DestroyComponent(c);
        o.IsDestroyed = true;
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
        components.Remove(c);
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
        engine.Routines.StopAll(c);
        engine.Pointer.Forget(c.GameObject);
        engine.Guard(c, "OnDisable", c.OnDisable);
    }
}
