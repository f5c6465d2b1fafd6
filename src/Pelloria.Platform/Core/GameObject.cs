namespace Pelloria.Platform.Core;

/// <summary>
/// A node of a scene: name, tag, layer, active flag, a transform and components.
/// Create objects through <see cref="Scene.CreateObject"/> or <see cref="Component.CreateObject"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool destroyed;
    private string tag = "Untagged";

    // Whether the object is active in the hierarchy, as of an index version: every change of an
    // active flag, a parent or a destroy moves the version on, so the walk up runs once per change.
    private int activeVersion;
    private bool activeInHierarchy;

    internal GameObject(Engine engine, Scene scene, string name, long creationOrder)
    {
        Engine = engine;
        Scene = scene;
        Name = name;
        CreationOrder = creationOrder;
        Transform = new Transform(this);
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            Engine.Index.Invalidate();
        }
    }
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The scene whose load will end this object (the keep-across-loads scene for survivors).</summary>
    public Scene Scene { get; internal set; }
    public long CreationOrder { get; }
    public bool IsDestroyed
    {
        get => destroyed;
        internal set
        {
            destroyed = value;
            Engine.Index.Invalidate();
        }
    }
    internal bool DestroyRequested { get; set; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent is active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            var version = Engine.Index.Version;
            if (activeVersion != version)
            {
                activeInHierarchy = activeSelf && !destroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
                activeVersion = version;
            }
            return activeInHierarchy;
        }
    }

    internal int RootIndex => Transform.Parent == null ? Scene.RootIndexOf(this) : -1;

    /// <summary>Shows or hides the object; callbacks fire for every component whose
    /// effective state changes.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        Engine.Index.Invalidate();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Engine.Lifecycle.ActiveChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Attaches a component built elsewhere (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>First component of type T on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in Transform.Children.ToArray())
            foreach (var c in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Every object of this subtree, this one first, depth first (a snapshot).</summary>
    public IReadOnlyList<GameObject> SelfAndDescendants()
    {
        var list = new List<GameObject>();
        AddSubtree(list);
        return list;
    }

    private void AddSubtree(List<GameObject> into)
    {
        into.Add(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.AddSubtree(into);
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        Engine.Index.Invalidate();
    }

    internal void DetachRoot()
    {
        Scene.RemoveRoot(this);
        Engine.Index.Invalidate();
    }

    internal void AttachRoot()
    {
        Scene.AddRoot(this);
        Engine.Index.Invalidate();
    }

    internal void HierarchyChanged(bool wasActive)
    {
        // A new parent carries the parent's scene, so the object ends with that scene.
        var parent = Transform.Parent;
        if (parent != null && parent.GameObject.Scene != Scene)
            foreach (var o in SelfAndDescendants()) o.Scene = parent.GameObject.Scene;
        if (wasActive != ActiveInHierarchy) Engine.Lifecycle.ActiveChanged(this, ActiveInHierarchy);
    }

    private void AttachComponent(Component component)
    {
        if (component.IsAttached) throw new InvalidOperationException("component is already attached");
        component.Attach(this);
        components.Add(component);
        Engine.Index.Invalidate();
        Engine.Lifecycle.ComponentAdded(component);
    }
}
